namespace Voxmire.Platform;

/// <summary>The interface as a whole: what lies under a point, and its two steps in the frame.</summary>
public static class Ui
{
    /// <summary>Whether the free mouse pointer or any finger is over the interface, or is holding part of it.</summary>
    public static bool IsPointerOver => UiInput.IsPointerOver;

    /// <summary>Whether a press at this screen point would go to the interface.</summary>
    public static bool Covers(Vector2 screenPoint) => HitAt(screenPoint) != null;

    /// <summary>The frontmost control, or visual that blocks the pointer, at a screen point.</summary>
    public static SceneObject? HitAt(Vector2 screenPoint)
    {
        for (int i = UiRoot.All.Count - 1; i >= 0; i--)
        {
            if (HitIn(UiRoot.All[i].Owner, UiPlacement.Outermost, screenPoint) is { } hit)
                return hit;
        }

        return null;
    }

    /// <summary>Whether the object is active, on a root canvas and in no disabled one.</summary>
    public static bool IsShown(SceneObject part) =>
        part is { IsDestroyed: false, Active: true } && part.Get<UiCanvas>() is not { Enabled: false }
        && (part.Get<UiRoot>() != null || (part.Parent is { } parent && IsShown(parent)));

    internal static void HandleInput()
    {
        FitWindow();
        UiInput.Step();
    }

    internal static void Draw()
    {
        FitWindow();
        int generation = GlyphAtlas.Generation;
        DrawRoots(Drawing.Interface);

        // The atlas filled up and started afresh, so the glyphs drawn before that point at nothing.
        if (generation != GlyphAtlas.Generation)
            DrawRoots(Drawing.Interface);
    }

    private static void FitWindow()
    {
        for (int i = 0; i < UiRoot.All.Count; i++)
            UiRoot.All[i].FitWindow();
    }

    private static void DrawRoots(DrawList2D list)
    {
        list.Clear();
        for (int i = 0; i < UiRoot.All.Count; i++)
            DrawTree(list, UiRoot.All[i].Owner, UiPlacement.Outermost);
    }

    private static void DrawTree(DrawList2D list, SceneObject owner, UiPlacement placement)
    {
        if (!owner.Active)
            return;

        owner.Get<UiStack>()?.Arrange();
        if (!placement.Enter(owner) || placement.Alpha <= 0f)
            return;

        if (owner.Get<UiVisual>() is { Enabled: true, Alpha: > 0f } visual && !placement.IsClippedAway)
        {
            list.Clip = placement.Clip;
            visual.Draw(list, placement);
        }

        foreach (Transform child in owner.Transform.Children)
            DrawTree(list, child.Owner, placement);
    }

    private static SceneObject? HitIn(SceneObject owner, UiPlacement placement, Vector2 point)
    {
        if (!owner.Active || !placement.Enter(owner) || !placement.TakesPointer || placement.Clip?.Contains(point) == false)
            return null;

        for (int i = owner.Transform.Children.Length - 1; i >= 0; i--)
        {
            if (HitIn(owner.Transform.Children[i].Owner, placement, point) is { } hit)
                return hit;
        }

        bool blocks = owner.Get<UiControl>() is { Enabled: true } || owner.Get<UiVisual>() is { Enabled: true, BlocksPointer: true };
        return blocks && placement.Contains(point) ? owner : null;
    }
}
