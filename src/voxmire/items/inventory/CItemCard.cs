using System.Globalization;

namespace Voxmire;

/// <summary>What inventory cards and armour cells share: a framed icon with an amount, which pulses when it is tapped.</summary>
public abstract class CItemCard : CGameBehaviour
{
    private const float C_PULSE_TIME = 0.1f;
    private const float C_ROW_HEIGHT = 74f;
    private const float C_GRID_FOOT = 25f;

    private static readonly Vector3 scaleSize = new(1.2f);

    [Wired] public UiImage frameImage = null!;
    [Wired] public UiImage itemImage = null!;
    [Wired] public UiText itemAmountText = null!;

    private Tween? tween;

    public EBlockType Type { get; protected set; }

    /// <summary>What a slot or card shows as its count: nothing for none, and nothing where items are not counted.</summary>
    public static string AmountText(int pAmount) =>
        pAmount > 0 && CInventoryManager.AreItemsCounted ? pAmount.ToString(CultureInfo.InvariantCulture) : "";

    /// <summary>Makes a grid's scrolled content high enough for its cards.</summary>
    public static void FitGrid(UiRect pContent, int pCards, int pColumns) =>
        pContent.Height = ((float)pCards / pColumns + 1f) * C_ROW_HEIGHT + pContent.Owner.Parent!.Require<UiRect>().Area.Y + C_GRID_FOOT;

    /// <summary>The tap handler.</summary>
    public abstract void Select();

    public void SetFrameImage(Sprite pFrame) => frameImage.Sprite = pFrame;

    public void ChangeAmountText(int pAmount)
    {
        if (pAmount > 0)
            itemAmountText.Text = pAmount.ToString(CultureInfo.InvariantCulture);
    }

    public virtual void Hide() => Owner.Active = false;

    /// <summary>Shows the card as cell number <paramref name="pIndex"/> of a grid that fills row by row.</summary>
    public void ShowInGrid(UiRect pContent, int pIndex, int pColumns, Vector2 pStart, float pPitch)
    {
        if (Owner.Parent != pContent.Owner)
            Transform.AttachTo(pContent.Transform, keepWorldPlace: false);
        (int row, int column) = Math.DivRem(pIndex, pColumns);
        Transform.LocalScale = Vector3.One;
        Owner.Require<UiRect>().Offset = pStart + new Vector2(column, -row) * pPitch;
        Owner.Active = true;
    }

    /// <summary>Takes the card off the screen now; its object goes at the end of the frame.</summary>
    public void Discard()
    {
        Hide();
        Owner.Destroy();
    }

    public override bool Equals(object? obj) => obj is CItemCard other && other.GetType() == GetType() && other.Type == Type;

    public override int GetHashCode() => (int)Type;

    /// <summary>A negative amount hides the label.</summary>
    protected void ShowItem(EBlockType pType, int pAmount)
    {
        Type = pType;
        itemImage.Sprite = CConfigBlocks.GetBlockSprite(pType);
        itemAmountText.Owner.Active = pAmount >= 0;
        itemAmountText.Text = AmountText(pAmount);
    }

    protected void Pulse()
    {
        if (!Enabled || Owner.IsDoomed)
            return;

        tween?.Cancel();
        tween = Transform.TweenScale(scaleSize, C_PULSE_TIME).Then(() => tween = Transform.TweenScale(Vector3.One, C_PULSE_TIME));
    }
}
