namespace Voxmire;

/// <summary>The publisher's objects that last for the whole run, and its hooks on the screens.</summary>
public static class PublisherSetup
{
    private const int TOAST_ORDER = 110;

    public static void Build()
    {
        new SceneObject(nameof(TimeData)).Add<TimeData>();
        Toast();
        if (CLaunch.Options.DemoAds)
            PlaceholderSetup.Build();
        new SceneObject(nameof(PubInit)).Add<PubInit>();
    }

    /// <summary>Puts a hook on a screen, with its ad frame at the right edge, beside the window.</summary>
    public static SceneObject Hook<T>(this CMenuManager pManager, EGameMenuId pScreen) where T : CNativeAdHook, new()
    {
        CMenuBase screen = pManager.Owner.GetAllBelow<CMenuBase>(includeInactive: true).First(menu => menu.GetMenuId() == (int)pScreen);
        screen.Hook<T>(screen.AddUi("AdFrame").Sized(148f, 240f).At(UiAnchor.Right, -12f));
        return screen.Owner;
    }

    public static T Hook<T>(this Component pScreen, UiRect pFrame) where T : CNativeAdHook, new() =>
        pScreen.Owner.Add(new T { WaKuang = pFrame.Owner, WaKuangBtn = pFrame.AddUi("AdButton").AlongBottom(32f, 10f, 14f).Owner });

    private static void Toast()
    {
        var root = UiRoot.Create("Toast", TOAST_ORDER);
        UiImage box = root.Panel(ESkin.Pill).Tinted(Palette.Ink with { A = 0.92f }).Sized(620f, 56f).At(UiAnchor.Bottom, 0f, 150f).Hidden();
        root.Owner.Add(new DialogMgr { dialog = box.Owner, info = box.Label().Fill(24f, 0f, 24f, 0f) });
    }
}
