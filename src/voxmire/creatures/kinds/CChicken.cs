namespace Voxmire;

/// <summary>An animal that may have an egg in the morning, which is then found with its drops.</summary>
public sealed class CChicken : CFriendlyNpc
{
    public float eggProbability = 0.6f;

    private bool hasEgg;

    public override void OnDayStart()
    {
        if (alive)
            hasEgg = Rng.Fraction() < eggProbability;
    }

    public override List<SReward> GetRewards() => hasEgg ? [.. base.GetRewards(), new SReward(EBlockType.Egg, 1)] : base.GetRewards();

    protected override void OnEnable()
    {
        base.OnEnable();
        hasEgg = false;
    }
}
