namespace Voxmire;

/// <summary>The cover that both scenes show while a world is being prepared.</summary>
public static class LoadingScreen
{
    public static CUILoadingScreen Build(Component pParent)
    {
        var cover = pParent.AddUi("Loading");
        cover.Backdrop().Tinted(Palette.Ink);
        return cover.Owner.Add(new CUILoadingScreen { progressText = cover.Label("0 %", ETextStyle.Title) });
    }
}
