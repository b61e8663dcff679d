namespace Voxmire.Testing;

public sealed partial class TestGame
{
    /// <summary>The height of the cells that make the floor of <see cref="OnFlatGround"/>, above all terrain.</summary>
    public const int FloorY = 70;

    /// <summary>The player stands at x = z = 0 and looks along +z, on a level floor of earth with nothing on it.</summary>
    public static TestGame OnFlatGround(
        CVoxmire.EGameMode mode = CVoxmire.EGameMode.SurvivalMode,
        Action<CConfigDebug>? debug = null,
        IDataFolder? data = null,
        int radius = 15,
        EBlockType? holding = null)
    {
        var game = InNewWorld(mode, debug, data);
        game.Fill(EBlockType.Ground, new CPosition3(-radius, FloorY, -radius), new CPosition3(radius, FloorY, radius));
        game.Position = new Vector3(0f, FloorY + 1.5f, 0f);
        if (holding is { } item)
            game.Hold(item);
        game.StepSeconds(0.5f);
        return game;
    }

    /// <summary>Sets every cell of a box, both corners included, and rebuilds the chunks at once.</summary>
    public void Fill(EBlockType type, CPosition3 from, CPosition3 to)
    {
        for (int x = from.x; x <= to.x; x++)
        {
            for (int y = from.y; y <= to.y; y++)
            {
                for (int z = from.z; z <= to.z; z++)
                    World.CreateBlock(type, new CPosition3(x, y, z), SDirectionInfo.defaultDirection, ESource.PlayerOrNPC, null);
            }
        }
        World.UpdateChunksInQueue();
    }

    /// <summary>Puts a block on the floor straight ahead of the place where the player started.</summary>
    public CPosition3 PlaceAhead(EBlockType type, int distance = 2, int height = 1)
    {
        var cell = new CPosition3(0, FloorY + height, distance);
        Fill(type, cell, cell);
        return cell;
    }

    public EBlockType TypeAt(CPosition3 cell) => World.GetBlock(cell, pOnlyNonEmpty: true)?.type ?? EBlockType.None;

    /// <summary>Turns the player and his eyes to a point.</summary>
    public void LookAt(Vector3 target)
    {
        var eyes = Game.playeraCamera3D.Transform;
        var angles = Rotations.Facing(target - eyes.Position).ToAngles();
        Game.playerTransform.Angles = new Vector3(0f, angles.Y, 0f);
        eyes.LocalAngles = new Vector3(angles.X, 0f, 0f);
    }
}
