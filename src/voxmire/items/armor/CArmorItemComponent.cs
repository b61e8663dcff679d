namespace Voxmire;

/// <summary>A cell of the armour page: one of the four worn slots, or a piece in the grid.</summary>
public sealed class CArmorItemComponent : CItemCard
{
    private const float C_EMPTY_ALPHA = 0.22f;

    /// <summary>What an empty worn slot shows.</summary>
    public Sprite? defaultIcon;

    public CArmorManager? armorManager;

    // Beside a worn slot: what it holds and the points that gives.
    public UiText? nameText;
    public UiText? powerText;

    /// <summary>True on the four worn slots.</summary>
    public bool IsEquiped { get; init; }

    public void Init(CArmorManager pParent, EBlockType pType, int pItemAmount)
    {
        armorManager = pParent;
        ShowItem(pType, pItemAmount);
        itemImage.Alpha = 1f;
        nameText?.Text = CItemNames.Of(pType);
        powerText?.Text = FormattableString.Invariant($"+{CConfigArmor.armorPower.GetValueOrDefault(pType)} %");
        if (!IsEquiped)
            Owner.Name = $"ItemA{pType}";
    }

    public override void Select()
    {
        if (armorManager == null)
        {
            CDebug.LogWarning("Položka nemá přiřazenou stránku brnění (armorManager)");
            return;
        }

        armorManager.SelectedItem(this);
        if (Type != EBlockType.None)
            Pulse();
    }

    public void Reset()
    {
        Type = EBlockType.None;
        itemAmountText.Text = "";
        nameText?.Text = "";
        powerText?.Text = "";
        itemImage.Sprite = defaultIcon;
        itemImage.Alpha = C_EMPTY_ALPHA;
    }
}
