namespace Voxmire.Testing;

public sealed partial class TestGame
{
    public CNpcManager Creatures => Game.npcManager;

    /// <summary>Stands a creature on the floor of <see cref="OnFlatGround"/>, or this far above it, facing the player.</summary>
    public CNpcBase Spawn(ENpcType type, float x, float z, float height = 0f)
    {
        var place = new Vector3(x, FloorY + 0.52f + height, z);
        var npc = Creatures.GenerateNPC(type, place, false, false, false, ignoreConditions: true)
            ?? throw new InvalidOperationException($"No {type} could be put at {place}.");
        npc.SetLookingDirection(Position with { Y = place.Y });
        return npc;
    }

    /// <summary>The player hits something with a weapon, wherever it is.</summary>
    public bool Strike(IDamageable target, EBlockType weapon = EBlockType.StoneSword) =>
        target.GetDamage(CConfigWeapons.GetWeaponInfo(weapon).CreateDamageInfo(Game.playerTransform, Player), false);
}
