namespace Voxmire;

/// <summary>One input on a card: its icon, and how many the player holds of how many a run takes.</summary>
public sealed class CItemNeed : CGameBehaviour
{
    [Wired] public UiImage icon = null!;
    [Wired] public UiText amountText = null!;

    public void Show(SResource pNeeded, int pHeld)
    {
        Owner.Active = pNeeded.blockType != EBlockType.None;
        icon.Sprite = CConfigBlocks.GetBlockSprite(pNeeded.blockType);
        amountText.Text = $"{pHeld}/{pNeeded.amount}";
        amountText.Color = pHeld >= pNeeded.amount ? Palette.Good : Palette.Bad;
    }
}
