using System.Text.Json.Serialization;

namespace Voxmire;

/// <summary>One chest in the world record: its stacks and its cell.</summary>
public struct CSerializedChest
{
    public List<ChestItem> items;
    public float x, y, z;

    [JsonIgnore]
    public Vector3 position
    {
        readonly get => new(x, y, z);
        set => (x, y, z) = (value.X, value.Y, value.Z);
    }
}
