/*
 * Carries the placed chests between the running world and the world record's JSON.
 * CSerializedWorld refills the list, copies it through Snapshot and has it checked through Check,
 * which opens the protected Validate to it.
 */
using System.Runtime.InteropServices;

namespace Voxmire;

/// <summary>The placed chests, as the world record holds them.</summary>
public sealed class CSerializedChests : JsonSerializableBase
{
    public List<CSerializedChest> chests = [];

    public CSerializedChests Init()
    {
        chests = [];
        return this;
    }

    public List<CPosition3> GetChestsPositions() => chests.ConvertAll(chest => (CPosition3)chest.position);

    /// <summary>The chests take over this record's item lists.</summary>
    public List<CObjectChest> GetChestObjects() => chests.ConvertAll(chest => new CObjectChest(chest.position) { items = chest.items });

    public override void Save(string pFilePath) => SaveToJson(pFilePath);

    /// <summary>
    /// Copies each item as well as each list, so later changes to the live stacks do not reach the
    /// snapshot.
    /// </summary>
    internal override CSerializedChests Snapshot() => new()
    {
        chests = chests.ConvertAll(chest => chest with { items = chest.items.ConvertAll(item => new ChestItem(item.type, item.amount)) }),
    };

    internal void Check() => Validate();

    protected override void Validate()
    {
        chests ??= [];
        // By reference, as a chest is a struct: a list put in place of null must land in the
        // stored element.
        foreach (ref CSerializedChest chest in CollectionsMarshal.AsSpan(chests))
        {
            chest.items ??= [];
            Require(AreFinite(chest.x, chest.y, chest.z), "A chest's place is not a number.");
            Require(chest.items.TrueForAll(item => item is not null && Enum.IsDefined(item.type)), "A chest holds an unknown type.");
        }

        Require(AreDistinct(GetChestsPositions()), "Two chests share a cell.");
    }
}
