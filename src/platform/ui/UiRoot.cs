namespace Voxmire.Platform;

/// <summary>The canvas that covers the window: 768 units high and as wide as the window's shape makes it, but never under 1024.</summary>
public sealed class UiRoot : UiCanvas
{
    public static readonly Vector2 ReferenceSize = new(1024f, 768f);

    private static readonly List<UiRoot> Shown = [];

    private int order;

    static UiRoot() => Statics.OnReset(Shown.Clear);

    /// <summary>Screen pixels to a canvas unit.</summary>
    public static float Scale => MathF.Min(WindowSize.X / ReferenceSize.X, WindowSize.Y / ReferenceSize.Y);

    /// <summary>The enabled roots, from the back to the front.</summary>
    public static IReadOnlyList<UiRoot> All => Shown;

    private static Vector2 WindowSize => Vector2.Max(App.ScreenSize, Vector2.One);

    /// <summary>A new canvas, drawn over those of a lower order.</summary>
    public static UiRoot Create(string name, int order = 0)
    {
        var owner = new SceneObject(name, active: false);
        UiRoot root = owner.Add<UiRoot>();
        root.order = order;
        root.FitWindow();
        owner.Active = true;
        return root;
    }

    internal void FitWindow()
    {
        Vector2 size = WindowSize / Scale;
        if (Rect.Size == size && Transform.LocalScale.X == Scale)
            return;

        Transform.LocalScale = new Vector3(Scale);
        Rect.Offset = WindowSize / 2f;
        Rect.Size = size;
    }

    protected override void OnEnable() => Shown.Insert(Shown.FindLastIndex(other => other.order <= order) + 1, this);

    protected override void OnDisable() => Shown.Remove(this);
}
