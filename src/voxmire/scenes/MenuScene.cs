namespace Voxmire;

/// <summary>The scene of the main menu.</summary>
public static class MenuScene
{
    public static void Build()
    {
        // PENDING: the main menu controller, its screens and the backdrop.
        new SceneObject("Camera").Add<Camera>();
        Atmosphere.Sky = new Material();

        var messages = UiRoot.Create("Messages");
        messages.Owner.Add(new CStorageWatcher { tooltipController = messages.Tooltip().At(UiAnchor.Bottom, 0f, 60f) });
    }
}
