namespace Voxmire;

/// <summary>What the cards in the lists of the crafting page and the furnace page have in common.</summary>
public abstract class CProductionCard : CGameBehaviour
{
    [Wired] public UiImage image = null!;
    [Wired] public UiImage itemImage = null!;
    [Wired] public UiText nameText = null!;
    [Wired] public UiImage selectionFrame = null!;

    public EBlockType Type { get; set; }
    public float ProductTime { get; set; }

    /// <summary>The card was last shown as available.</summary>
    public bool IsActive { get; set; }

    public bool IsSelected
    {
        get => selectionFrame.Owner.Active;
        set => selectionFrame.Owner.Active = value;
    }

    public abstract void Select();

    /// <summary>Shows the card at this opacity, or hides it and changes nothing else.</summary>
    public void SetActive(bool isShown, bool pActive, float pIntensity)
    {
        Owner.Active = isShown;
        if (!isShown)
            return;

        IsActive = pActive;
        nameText.Color = pActive ? Palette.Text : Palette.Muted;
        ShowNeeds();
        if (pIntensity is < 0f or > 1f)
            Log.Info("Hodnota pruhlednosti musi byt v rozmezi 0 a 1");
        else
            SetOpacity(pIntensity);
    }

    protected override void OnCreate() => CAssert.AutoCheck(this);

    /// <summary>Brings up to date what the card says the player has and lacks.</summary>
    protected abstract void ShowNeeds();

    protected virtual void SetOpacity(float pAlpha) => image.Alpha = itemImage.Alpha = pAlpha;

    protected void ShowItem(SResource pItem)
    {
        Type = pItem.blockType;
        itemImage.Sprite = CConfigBlocks.GetBlockSprite(Type);
        nameText.Text = pItem.amount > 1 ? $"{CItemNames.Of(Type)} ×{pItem.amount}" : CItemNames.Of(Type);
    }
}
