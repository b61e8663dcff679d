namespace Voxmire;

/// <summary>One card of an inventory grid or of a chest's.</summary>
public sealed class CInventoryItemComponent : CItemCard
{
    /// <summary>The card takes part in the layout.</summary>
    public bool isInInventory;

    /// <summary>The card is set aside while its piece is worn.</summary>
    public bool isEquiped;

    /// <summary>The grid that answers its taps.</summary>
    public CInventoryMenuScript inventoryMenuScript = null!;

    public EBlockType type => Type;

    public void Init(CInventoryMenuScript pParent, EBlockType pType, int pItemAmount, bool pEquiped)
    {
        inventoryMenuScript = pParent;
        isInInventory = true;
        isEquiped = pEquiped;
        Owner.Name = $"Item{pType}";
        ShowItem(pType, pItemAmount);
    }

    public override void Select()
    {
        inventoryMenuScript.SelectedItem(this);
        Pulse();
    }

    public override void Hide()
    {
        base.Hide();
        isInInventory = false;
    }

    public void Equip(bool pEquiped)
    {
        isEquiped = pEquiped;
        Owner.Active = !pEquiped;
    }
}
