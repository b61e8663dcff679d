/*
 * Carries the creatures to and from a JSON file, with a check that refuses unknown kinds or states
 * and broken numbers.
 */
namespace Voxmire;

/// <summary>The file "NPC": every active creature.</summary>
public sealed class SerializedNPCs : JsonSerializableBase
{
    public List<CSerializedNPC> npcs = [];

    public static SerializedNPCs? Load(string pFilePath) => LoadFromJson<SerializedNPCs>(pFilePath);

    public SerializedNPCs Init()
    {
        npcs = [];
        return this;
    }

    public override void Save(string pFilePath) => SaveToJson(pFilePath);

    /// <summary>
    /// The copy has a list of its own, so later additions to npcs don't reach it.
    /// </summary>
    internal override JsonSerializableBase Snapshot() => new SerializedNPCs { npcs = [.. npcs] };

    protected override void Validate()
    {
        // A null list counts as no creatures.
        npcs ??= [];
        foreach (CSerializedNPC npc in npcs)
        {
            Require(Enum.IsDefined(npc.type) && Enum.IsDefined(npc.state), "A creature is of an unknown kind or state.");
            // One NaN or infinity among the ten numbers fails the check.
            Require(
                AreFinite(npc.x, npc.y, npc.z, npc.rx, npc.ry, npc.rz, npc.rw, npc.vx, npc.vy, npc.vz),
                "A creature's place is not a number.");
        }
    }
}
