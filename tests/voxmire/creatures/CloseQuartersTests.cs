namespace Voxmire.Tests;

/// <summary>A monster that fights the player keeps its head where he can see it, and out of his eyes and body.</summary>
public sealed class CloseQuartersTests
{
    // Closer than this to the eyes, a face fills most of the picture; at zero the eyes are inside it.
    private const float NEAREST_FACE = 0.3f;

    // The body boxes may touch the player's capsule, but not sink into it.
    private const float DEEPEST_TOUCH = 0.1f;

    private const float PLAYER_RADIUS = 0.35f;
    private const float PLAYER_HEIGHT = 1.8f;

    public static TheoryData<ENpcType, int, bool> Fights()
    {
        var fights = new TheoryData<ENpcType, int, bool>();
        ENpcType[] melee = [ENpcType.Zombie, ENpcType.ZombieBasicPro, ENpcType.ZombieFatBoy, ENpcType.Bear, ENpcType.FingerDog,
            ENpcType.ZombieSpider, ENpcType.ZombieBee];
        foreach (ENpcType kind in melee)
        {
            fights.Add(kind, 0, false);
            fights.Add(kind, 0, true);
            fights.Add(kind, 1, false);
            fights.Add(kind, -1, true);
        }
        return fights;
    }

    /// <param name="rise">How many blocks higher the player stands than the monster.</param>
    /// <param name="fights">He walks at it and swings; otherwise he stands and looks straight at it.</param>
    [Theory]
    [MemberData(nameof(Fights))]
    public void A_monster_strikes_with_its_head_in_view_and_its_body_outside_the_player(ENpcType kind, int rise, bool fights)
    {
        using TestGame game = TestGame.OnFlatGround(radius: 16, holding: EBlockType.StoneSword);
        if (rise != 0)
        {
            int near = rise > 0 ? -16 : 1, far = rise > 0 ? 0 : 16;
            game.Fill(EBlockType.Ground, new CPosition3(-16, TestGame.FloorY + 1, near), new CPosition3(16, TestGame.FloorY + 1, far));
        }
        game.Position = new Vector3(0f, TestGame.FloorY + 1.5f + Math.Max(rise, 0), 0f);
        if (fights)
            game.Game.dayController.Init(game.Game.dayController.totalSeconds * 0.95f, false, 1, null);
        game.StepSeconds(1f);

        var monster = (CEnemyNpc)game.Spawn(kind, 0f, 2.5f, Math.Max(-rise, 0));
        monster.Transform.Position = monster.Transform.Position with { Z = 1f + monster.damageRange };
        monster.StartFollowPlayer();
        Camera eyes = game.Game.playeraCamera3D;
        BoxCollider head = monster.head!;

        (int strikes, int headOutOfView) = (0, 0);
        for (int frame = 0; frame < 600 && game.Player.alive && monster.alive; frame++)
        {
            game.LookAt(monster.Transform.Position with { Y = eyes.Transform.Position.Y });
            // He presses on a third of a second at a time, as one does who swings and steps in.
            if (fights && frame % 20 == 0)
                Array.ForEach([Key.W, Key.MouseLeft], game.KeyDown);
            else if (fights && frame % 20 == 10)
                Array.ForEach([Key.W, Key.MouseLeft], game.KeyUp);
            game.Step();

            Vector3[] corners = Corners(head).Select(head.Transform.PointToWorld).ToArray();
            float face = corners.Min(corner => Vector3.Distance(corner, eyes.Transform.Position));
            Assert.True(face > NEAREST_FACE, $"Frame {frame}: the {kind}'s head is {face:0.00} from the eyes.");
            float touch = Clearance(monster, game.Position);
            Assert.True(touch > -DEEPEST_TOUCH, $"Frame {frame}: the {kind} is {-touch:0.00} into the player.");

            if (monster.movingState == EMovingState.Attacking && game.Player.damageHandler!.Health < 100)
            {
                strikes++;
                headOutOfView += eyes.Sees(head.Transform.PointToWorld(head.Center)) ? 0 : 1;
            }
        }

        Assert.True(fights || strikes > 0, $"The {kind} never struck.");
        if (rise == 0 && !fights)
            Assert.Equal(0, headOutOfView);
    }

    private static IEnumerable<Vector3> Corners(BoxCollider box)
    {
        for (int corner = 0; corner < 8; corner++)
        {
            var sign = new Vector3((corner & 1) * 2 - 1, (corner >> 1 & 1) * 2 - 1, (corner >> 2 & 1) * 2 - 1);
            yield return box.Center + sign * box.Size / 2f;
        }
    }

    /// <summary>How far the monster's body box keeps outside the player's capsule, across the ground, where their heights meet.</summary>
    private static float Clearance(CNpcBase monster, Vector3 player)
    {
        BoxCollider hull = monster.mainCollider;
        Vector3 local = monster.Transform.PointToLocal(player) - hull.Center;
        if (MathF.Abs(local.Y) > (hull.Size.Y + PLAYER_HEIGHT) / 2f)
            return float.MaxValue;
        Vector2 half = new Vector2(hull.Size.X, hull.Size.Z) / 2f;
        Vector2 outside = Vector2.Max(Vector2.Abs(new Vector2(local.X, local.Z)) - half, Vector2.Zero);
        return outside.Length() - PLAYER_RADIUS;
    }
}
