namespace Voxmire;

/// <summary>A slot of the furnace's queue: it keeps the account of the job's fuel.</summary>
public sealed class CMeltingItemWaiting : CItemWaiting
{
    /// <summary>Energy left over from the fuel burnt so far. It is lost when the job ends.</summary>
    private int actualUsingEnergy;
    private int neededEnergyOnPiece;

    /// <summary>The fuel that was paid and is not burnt yet, in the order paid.</summary>
    public List<SResource> InsertedEnergy { get; } = [];

    public void SetParams(EBlockType pEnergy, int pEnergyAmount, SProduct pProduct, int pAmount)
    {
        actualUsingEnergy = 0;
        neededEnergyOnPiece = CConfigMelting.meltingCombosEnergy.GetValueOrDefault(pProduct.product.blockType);
        InsertedEnergy.Add(new SResource(pEnergy, pEnergyAmount));
        SetParams(pProduct, pAmount);
    }

    public void AddMultiplier(EBlockType pEnergy, int pEnergyAmount, int pMultiplier)
    {
        InsertedEnergy.Add(new SResource(pEnergy, pEnergyAmount));
        AddMultiplier(pMultiplier);
    }

    public override void SetItem(CItemWaiting item)
    {
        var job = (CMeltingItemWaiting)item;
        (actualUsingEnergy, neededEnergyOnPiece) = (job.actualUsingEnergy, job.neededEnergyOnPiece);
        InsertedEnergy.AddRange(job.InsertedEnergy);
        job.InsertedEnergy.Clear();
        base.SetItem(item);
    }

    public override void ResetTimer(bool pResetTimer)
    {
        if (pResetTimer)
            InsertedEnergy.Clear();
        base.ResetTimer(pResetTimer);
    }

    /// <summary>Draws the energy for one piece, and burns fuel when what is left over does not cover it.</summary>
    public void MeltItem()
    {
        actualUsingEnergy -= neededEnergyOnPiece;
        while (actualUsingEnergy < 0 && InsertedEnergy is [var fuel, ..])
        {
            actualUsingEnergy += CConfigMelting.meltingEnergy[fuel.blockType];
            if (fuel.amount > 1)
                InsertedEnergy[0] = fuel with { amount = fuel.amount - 1 };
            else
                InsertedEnergy.RemoveAt(0);
        }
    }
}
