namespace Voxmire;

/// <summary>One placed chest and its stacks.</summary>
public sealed class CObjectChest(Vector3 pPosition)
{
    public List<ChestItem> items = [];
    public Vector3 position = pPosition;

    // PENDING: the chest screen's grid, adding and taking stacks, equality and text form.
    public CSerializedChest Save() => new() { items = items, position = position };
}
