namespace Voxmire;

/// <summary>The tag that names the item under the pointer. There is one for the whole screen.</summary>
public sealed class CItemNameTag : CGameBehaviour
{
    private const float C_PADDING = 28f;
    private const float C_GAP = 4f;

    /// <summary>Anchored to the screen's bottom left corner, with its pivot at the middle of its lower edge.</summary>
    [Wired] public UiRect box = null!;

    [Wired] public UiText label = null!;

    private UiControl? source;
    private Func<EBlockType>? item;

    /// <summary>Names what the control holds for as long as the pointer stays on it.</summary>
    public void Follow(UiControl pControl, Func<EBlockType> pItem) => (source, item) = (pControl, pItem);

    protected override void OnLateFrame()
    {
        EBlockType type = source is { IsLive: true, Look: UiLook.Hover or UiLook.Pressed } ? item!() : EBlockType.None;
        box.Owner.Active = type != EBlockType.None;
        if (type == EBlockType.None)
            return;

        label.Text = CItemNames.Of(type);
        box.Width = label.MeasuredSize.X + C_PADDING;
        Rect target = source!.Rect.ScreenArea;
        float margin = box.Width / 2f + C_GAP;
        float x = Math.Clamp(target.Center.X / UiRoot.Scale, margin, Owner.Require<UiRect>().Area.Width - margin);
        box.Offset = new Vector2(x, target.Max.Y / UiRoot.Scale + C_GAP);
    }
}
