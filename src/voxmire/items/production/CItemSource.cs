using System.Globalization;

namespace Voxmire;

/// <summary>One slot of a page's panel: an item, an amount and the item's name.</summary>
public sealed class CItemSource : CGameBehaviour
{
    public Sprite? resourceDefaultSprite;
    [Wired] public UiImage sourceIcon = null!;
    [Wired] public UiText sourceAmount = null!;
    [Wired] public UiText sourceName = null!;

    public void SetResource(EBlockType pBlockType, int pAmount)
    {
        bool isEmpty = pBlockType == EBlockType.None;
        sourceIcon.Sprite = CConfigBlocks.GetBlockSprite(pBlockType);
        sourceIcon.Color = Color.White;
        sourceAmount.Text = isEmpty ? "" : $"{pAmount}";
        sourceAmount.Color = Palette.Text;
        sourceName.Text = CItemNames.Of(pBlockType);
    }

    /// <summary>Shows something that must be paid, in red when the player holds less.</summary>
    public void SetCost(SResource pCost, int pHeld)
    {
        SetResource(pCost.blockType, pCost.amount);
        if (pHeld < pCost.amount)
            sourceAmount.Color = Palette.Bad;
    }

    public void ResetResource()
    {
        SetResource(EBlockType.None, 0);
        sourceIcon.Sprite = resourceDefaultSprite;
        sourceIcon.Color = Palette.Faint with { A = 0.5f };
    }

    public void AddAmount(int pAmount) => sourceAmount.Text = $"{int.Parse(sourceAmount.Text, CultureInfo.InvariantCulture) + pAmount}";

    protected override void OnCreate() => CAssert.AutoCheck(this);
}
