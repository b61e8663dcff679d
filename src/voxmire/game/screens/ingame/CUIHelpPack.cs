namespace Voxmire;

/// <summary>The popup that offers a few items for a rewarded video. They are drawn afresh each time it shows.</summary>
public sealed class CUIHelpPack : Behaviour
{
    // One entry for each slot in every array.
    [Wired] public UiImage[] itemsImage = null!;
    [Wired] public UiText[] itemsAmount = null!;
    [Wired] public int[] itemsMaxAmount = null!;
    [Wired] public int[] itemsMinAmount = null!;

    /// <summary>None draws a type of the slot's category.</summary>
    [Wired] public EBlockType[] itemsBlockType = null!;
    [Wired] public EBlockCategory[] itemsBlockCategory = null!;

    public SResource[] items { get; private set; } = [];

    public void LoadItems()
    {
        for (int i = 0; i < items.Length; i++)
        {
            EBlockType type = itemsBlockType[i];
            if (type == EBlockType.None)
                type = CConfigBlocks.GetRandomBlock(itemsBlockCategory[i]);
            int amount = Math.Max(itemsMinAmount[i], (int)Rng.Float(itemsMinAmount[i], itemsMaxAmount[i]));
            items[i] = new SResource(type, amount);
            itemsImage[i].Sprite = CConfigBlocks.GetBlockSprite(type);
            itemsAmount[i].Text = $"{amount}x";
        }
    }

    public void AddItems()
    {
        foreach (SResource item in items)
            CGameController.Instance.playerManager.AddItem(item.blockType, item.amount, true);
    }

    public void OkButton()
    {
        CVoxmire.Instance.adController.ShowAdForHelpPack(AddItems);
        Close();
    }

    public void NoButton() => Close();

    protected override void OnCreate() => items = new SResource[itemsImage.Length];

    protected override void OnEnable() => LoadItems();

    private static void Close() => CGameController.Instance.menuManager.CloseCurrentMenu();
}
