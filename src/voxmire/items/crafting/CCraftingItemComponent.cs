/*
 * Fills one recipe's card and keeps it in step with the inventory and the station. Init runs after
 * the card is spawned and sets what stays the same: product, time, key figure and station.
 * ShowNeeds writes what changes, setting the inputs of one run against what the block manager
 * holds. Select passes the card on to the crafting manager, which owns the selection.
 */
namespace Voxmire;

/// <summary>A recipe's card: the product and its key figure, the inputs, the station and the time.</summary>
public sealed class CCraftingItemComponent : CProductionCard
{
    /// <summary>Without a station's icon over it, the time moves up to the middle of the card.</summary>
    private static readonly Vector3 timeVector1 = new(0f, 20f, 0f);

    [Wired] public UiImage abilityIcon = null!;
    [Wired] public UiImage sourceIcon = null!;
    [Wired] public UiText abilityNum = null!;
    [Wired] public UiText productTime = null!;
    [Wired] public Transform timeTransform = null!;

    /// <summary>For blocks, food, armour and weapons.</summary>
    [Wired] public Sprite[] abilityIcons = null!;

    /// <summary>The crafting table and the furnace.</summary>
    [Wired] public Sprite[] sourceIcons = null!;
    [Wired] public CItemNeed[] needs = null!;

    private CCraftingManager craftingManager = null!;

    public ECraftingCombo CraftCombo { get; set; }
    /// <summary>
    /// A copy of the flag in CConfigCrafting. SetFavorite writes both, and a change to one alone
    /// would leave them apart.
    /// </summary>
    public bool IsFavorite { get; set; }

    public void Init(ECraftingCombo pCraftCombo, EBlockType pType)
    {
        craftingManager = CGameController.Instance.crossMenu.GetCraftManager();
        // Set before ShowKeyFigure and ShowStation, which look up the tab and the station by it.
        CraftCombo = pCraftCombo;
        IsFavorite = CConfigCrafting.GetComboFavoriteInfo(pCraftCombo);

        SProduct yield = CConfigCrafting.GetProduct(pCraftCombo);
        ShowItem(new SResource(pType, yield.product.amount));
        ProductTime = yield.produceTime;
        productTime.WriteSeconds(ProductTime);
        ShowKeyFigure();
        ShowStation();
    }

    public override void Select() => craftingManager.OnSelectItem(this);

    protected override void ShowNeeds()
    {
        SResource[] inputs = CConfigCrafting.GetInputs(CraftCombo);
        for (int i = 0; i < needs.Length; i++)
        {
            // Slots past the last input get a default SResource: with two inputs, that is needs[2]
            // onward.
            SResource input = i < inputs.Length ? inputs[i] : default;
            needs[i].Show(input, craftingManager.blockManager.GetItemAmount(input.blockType));
        }
        sourceIcon.Color = craftingManager.CheckCraftComboSource(CraftCombo) ? Palette.Good : Palette.Bad;
    }

    protected override void SetOpacity(float pAlpha)
    {
        base.SetOpacity(pAlpha);
        abilityIcon.Alpha = pAlpha;
    }

    private void ShowKeyFigure()
    {
        (int Icon, int Value)? figure = CConfigCrafting.GetComboCategoryTab(CraftCombo) switch
        {
            ECraftingTab.Block => (0, CConfigBlocks.GetBlockData(Type)?.maxHealth ?? 0),
            ECraftingTab.Food => (1, CConfigBlocks.GetFoodData(Type)),
            ECraftingTab.Armor => (2, CConfigArmor.armorPower.GetValueOrDefault(Type)),
            ECraftingTab.Weapon => (3, CConfigWeapons.GetWeaponInfo(Type).damage),
            _ => null,
        };
        // A recipe on none of these tabs has no figure, so the pattern fails on null and the icon
        // and number stay untouched.
        if (figure is var (icon, value))
            (abilityIcon.Sprite, abilityNum.Text) = (abilityIcons[icon], $"{value}");
    }

    /// <summary>
    /// The time is shifted from where it stands, not set to a fixed place, so a second call for a
    /// recipe made by hand would move it up another 20.
    /// </summary>
    private void ShowStation()
    {
        ECraftingSource station = CConfigCrafting.GetComboSource(CraftCombo);
        sourceIcon.Enabled = station != ECraftingSource.None;
        if (sourceIcon.Enabled)
            sourceIcon.Sprite = sourceIcons[station == ECraftingSource.Furnace ? 1 : 0];
        else
            timeTransform.LocalPosition += timeVector1;
    }
}
