/*
 * Shows one pickup as an icon, a "+amount" and a name, then fades until it hides itself.
 * CUIItemPickedManager calls PickedItem on the notice whose turn it is and Move on the others, so
 * a reused notice starts afresh at the default height.
 */
namespace Voxmire;

/// <summary>One pickup notice. It fades by itself, and newer ones push it up.</summary>
public sealed class CUIItemPickedComponent : CGameBehaviour
{
    /// <summary>The background, whose alpha drives the fade.</summary>
    [Wired] public UiImage image = null!;

    [Wired] public UiImage itemImage = null!;
    [Wired] public UiText itemText = null!;
    [Wired] public UiText nameText = null!;

    /// <summary>Alpha lost in a second.</summary>
    public float fadeSpeed;

    public float defaultYPosition;
    public float moveYPosition;

    public void PickedItem(EBlockType pType, int pAmount)
    {
        itemImage.Sprite = CConfigBlocks.GetBlockSprite(pType);
        itemText.Text = FormattableString.Invariant($"+{pAmount}");
        nameText.Text = CItemNames.Of(pType);
        // Restores the alpha that the last fade used up; otherwise OnFrame would hide the notice
        // again.
        SetColor(Color.White);
        SetHeight(defaultYPosition);
        Owner.Active = true;
    }

    public void Move()
    {
        if (Owner.Active)
            SetHeight(Transform.LocalPosition.Y + moveYPosition);
    }

    protected override void OnFrame()
    {
        // From full alpha, a fadeSpeed of 0.5 lasts two seconds.
        float alpha = image.Alpha - fadeSpeed * Time.Delta;
        if (alpha > 0f)
            SetColor(image.Color with { A = alpha });
        else
            Owner.Active = false;
    }

    private void SetColor(Color pColor) => image.Color = itemImage.Color = itemText.Color = nameText.Color = pColor;

    private void SetHeight(float pY) => Transform.LocalPosition = new Vector3(Transform.LocalPosition.X, pY, 0f);
}
