/*
 * Holds the player's state as plain fields for JSON, with vector and rotation properties as views
 * over them. Load reads a record from a file and Save writes one, while Snapshot makes the
 * separate copy that can be written as play goes on. Validate fills in absent lists and refuses
 * values that contradict each other.
 */
using System.Text.Json.Serialization;

namespace Voxmire;

/// <summary>The file "player": where the player stands, how he fares and what he carries.</summary>
public sealed class CSerializedPlayer : JsonSerializableBase
{
    public const int BOTTOM_BAR_SIZE = 7;

    // Far outside any world, and still well inside what cell coordinates can count.
    private const float MAX_DISTANCE = 1e7f;

    public float x, y, z;
    public float rx, ry, rz, rw;
    public float crx, cry, crz, crw;
    public short health;
    public short food;
    public short armor;
    /// <summary>
    /// Paired by index with the values below: the amount of the type at 3 stands at 3 there.
    /// </summary>
    public List<EBlockType> inventoryItemsKeys = [];
    public List<SInventoryItem> inventoryItemsValues = [];
    public EBlockType[] bottomBarItems = new EBlockType[BOTTOM_BAR_SIZE];
    public int bottomBarItemSelected;

    [JsonIgnore]
    public Vector3 position
    {
        get => new(x, y, z);
        set => (x, y, z) = (value.X, value.Y, value.Z);
    }

    [JsonIgnore]
    public Quaternion rotation
    {
        get => CUtility.StoredRotation(rx, ry, rz, rw);
        set => (rx, ry, rz, rw) = (value.X, value.Y, value.Z, value.W);
    }

    [JsonIgnore]
    public Quaternion cameraRotation
    {
        get => CUtility.StoredRotation(crx, cry, crz, crw);
        set => (crx, cry, crz, crw) = (value.X, value.Y, value.Z, value.W);
    }

    public static CSerializedPlayer? Load(string pFilePath) => LoadFromJson<CSerializedPlayer>(pFilePath);

    public CSerializedPlayer Init()
    {
        inventoryItemsKeys = [];
        inventoryItemsValues = [];
        bottomBarItems = new EBlockType[BOTTOM_BAR_SIZE];
        return this;
    }

    public override void Save(string pFilePath) => SaveToJson(pFilePath);

    internal override JsonSerializableBase Snapshot()
    {
        // The clone brings the numbers over but shares the lists and the array, so each of these
        // is copied next.
        var copy = (CSerializedPlayer)MemberwiseClone();
        copy.inventoryItemsKeys = [.. inventoryItemsKeys];
        copy.inventoryItemsValues = [.. inventoryItemsValues];
        copy.bottomBarItems = [.. bottomBarItems];
        return copy;
    }

    protected override void Validate()
    {
        // A null in the JSON replaces the field's initializer, and the counts below need real
        // lists.
        inventoryItemsKeys ??= [];
        inventoryItemsValues ??= [];
        Require(AreFinite(x, y, z, rx, ry, rz, rw, crx, cry, crz, crw), "The player's place is not a number.");
        // Measured in a straight line from the origin: 8e6 along both x and z is about 1.13e7, and
        // is refused.
        Require(position.Length() < MAX_DISTANCE, "The player is far outside the world.");
        Require(inventoryItemsKeys.Count == inventoryItemsValues.Count, "The inventory's types and amounts do not pair up.");
        Require(AreDistinct(inventoryItemsKeys), "The inventory lists a type twice.");
        Require(inventoryItemsKeys.TrueForAll(Enum.IsDefined), "The inventory holds an unknown type.");
        Require(bottomBarItems is null or { Length: <= BOTTOM_BAR_SIZE }, "The bottom bar has too many slots.");
        // Null becomes seven default slots, and five saved slots keep their places and gain two
        // default ones. A longer bar is refused above, before this could cut it short.
        Array.Resize(ref bottomBarItems, BOTTOM_BAR_SIZE);
        Require(Array.TrueForAll(bottomBarItems, Enum.IsDefined), "The bottom bar holds an unknown type.");
        Require(bottomBarItemSelected is >= 0 and < BOTTOM_BAR_SIZE, "The selected slot is not on the bottom bar.");
    }
}
