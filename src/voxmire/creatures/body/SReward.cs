namespace Voxmire;

/// <summary>Something that a creature may drop when the player kills it.</summary>
public struct SReward(EBlockType pType, int pAmount, float pProbability = 1f)
{
    public EBlockType type = pType;
    public int amount = pAmount;
    public float probability = pProbability;
}
