namespace Voxmire;

/// <summary>A slot of the crafting queue: it remembers the recipe that was paid for.</summary>
public sealed class CCraftingItemWaiting : CItemWaiting
{
    public ECraftingCombo CraftCombo { get; private set; }

    public void SetParams(ECraftingCombo pCraftCombo, SProduct pProduct, int pAmount)
    {
        CraftCombo = pCraftCombo;
        SetParams(pProduct, pAmount);
    }

    public override void SetItem(CItemWaiting item)
    {
        CraftCombo = ((CCraftingItemWaiting)item).CraftCombo;
        base.SetItem(item);
    }

    public override void ResetTimer(bool pResetTimer)
    {
        CraftCombo = ECraftingCombo.None;
        base.ResetTimer(pResetTimer);
    }
}
