namespace Voxmire;

/// <summary>An amount of one item type.</summary>
public record struct SResource(EBlockType blockType, int amount)
{
    /// <summary>No item, whatever the argument.</summary>
    public SResource(int _) : this(EBlockType.None, 0)
    {
    }

    public static implicit operator SResource((EBlockType Type, int Amount) pPair) => new(pPair.Type, pPair.Amount);

    public readonly SResource Times(int pRuns) => new(blockType, amount * pRuns);
}
