namespace Voxmire;

/// <summary>One stack in a chest. The world record is read through the constructor, whose parameters must match the fields.</summary>
public sealed class ChestItem(EBlockType type, int amount)
{
    public EBlockType type = type;
    public int amount = amount;

    public override bool Equals(object? obj) => obj is ChestItem other && type == other.type && amount == other.amount;

    public override int GetHashCode() => (int)type;

    public override string ToString() => FormattableString.Invariant($"{type} [{amount}]");
}
