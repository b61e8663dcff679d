namespace Voxmire.Platform;

/// <summary>Where an object of the interface ends up on the screen, and what those above it in the tree impose on it.</summary>
internal struct UiPlacement
{
    public Matrix3x2 ToScreen;
    public Rect Area;
    public Rect? Clip;
    public float Alpha;
    public bool TakesPointer;

    /// <summary>The state above a root canvas.</summary>
    public static UiPlacement Outermost => new() { ToScreen = Matrix3x2.Identity, Alpha = 1f, TakesPointer = true };

    /// <summary>Neither turned nor scaled, so that edges and glyphs can be laid on whole pixels.</summary>
    public readonly bool IsPixelAligned =>
        MathF.Abs(ToScreen.M11 - UiRoot.Scale) + MathF.Abs(ToScreen.M22 - UiRoot.Scale) + MathF.Abs(ToScreen.M12) < 1e-4f;

    public readonly Rect ScreenArea
    {
        get
        {
            Vector2 centre = Vector2.Transform(Area.Center, ToScreen);
            Vector2 size = Vector2.Abs(ToScreen[0] * Area.Width) + Vector2.Abs(ToScreen[1] * Area.Height);
            return new Rect(centre - size / 2f, size);
        }
    }

    /// <summary>Whether clipping leaves nothing of the rectangle.</summary>
    public readonly bool IsClippedAway => Clip is { } clip && !clip.Overlaps(ScreenArea);

    public static UiPlacement Of(Component part) => Of(part.Owner);

    public readonly Vector2 FractionAt(Vector2 screenPoint) =>
        Matrix3x2.Invert(ToScreen, out Matrix3x2 toLocal) && Area is { Width: > 0f, Height: > 0f }
            ? (Vector2.Transform(screenPoint, toLocal) - Area.Min) / Area.Size
            : -Vector2.One;

    public readonly bool Contains(Vector2 screenPoint) => FractionAt(screenPoint) is { X: >= 0f and <= 1f, Y: >= 0f and <= 1f };

    /// <summary>Goes from a parent's placement to that of its child. False when the child is a disabled canvas.</summary>
    public bool Enter(SceneObject child)
    {
        UiRect? rect = null;
        bool shown = true;
        foreach (Component component in child.Components)
        {
            switch (component)
            {
                case UiRect found:
                    rect = found;
                    break;
                case UiCanvas canvas:
                    shown = canvas.Enabled;
                    break;
                case UiGroup { Enabled: true } group:
                    Alpha *= group.Alpha;
                    TakesPointer &= group.TakesPointer;
                    break;
            }
        }

        Area = rect?.Settle(Area) ?? Area;
        ToScreen = Flatten(child.Transform) * ToScreen;
        if (rect is { Clips: true })
            Clip = Clip?.Intersect(ScreenArea) ?? ScreenArea;
        return shown;
    }

    private static UiPlacement Of(SceneObject owner)
    {
        UiPlacement placement = owner.Parent is { } parent ? Of(parent) : Outermost;
        placement.Enter(owner);
        return placement;
    }

    /// <summary>The transform as seen from the front: a turn about x or y only foreshortens.</summary>
    private static Matrix3x2 Flatten(Transform transform)
    {
        Vector3 scale = transform.LocalScale;
        Vector3 right = Vector3.Transform(Vector3.UnitX, transform.LocalRotation) * scale.X;
        Vector3 up = Vector3.Transform(Vector3.UnitY, transform.LocalRotation) * scale.Y;
        return new Matrix3x2(right.X, right.Y, up.X, up.Y, transform.LocalPosition.X, transform.LocalPosition.Y);
    }
}
