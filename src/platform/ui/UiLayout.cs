namespace Voxmire.Platform;

/// <summary>Makes and places rectangles: <c>parent.AddUi&lt;UiImage&gt;("Icon").At(UiAnchor.Left, 8, 0).Sized(32)</c>.</summary>
public static class UiLayout
{
    /// <summary>A new child that fills this one, with a component on it.</summary>
    public static T AddUi<T>(this Component parent, string name)
        where T : Component, new() => parent.AddUi(name).Owner.Add<T>();

    /// <summary>A new, empty child that fills this one.</summary>
    public static UiRect AddUi(this Component parent, string name) => parent.Owner.AddChild(name).Add<UiRect>().Fill();

    /// <summary>Puts a point of the rectangle on the same point of its parent, then moves it right by x and up by y.</summary>
    public static T At<T>(this T part, Vector2 anchor, float x = 0f, float y = 0f)
        where T : Component => part.Place(anchor, anchor, anchor, new Vector2(x, y), null);

    /// <summary>Puts the rectangle's centre at a distance from a point of its parent.</summary>
    public static T CentredAt<T>(this T part, Vector2 anchor, float x = 0f, float y = 0f)
        where T : Component => part.Place(anchor, anchor, UiAnchor.Centre, new Vector2(x, y), null);

    /// <summary>Gives it a fixed size. One that was stretched over its parent is centred in it instead.</summary>
    public static T Sized<T>(this T part, float width, float height)
        where T : Component
    {
        UiRect rect = part.Owner.GetOrAdd<UiRect>();
        if (rect.IsStretched)
            part.At(UiAnchor.Centre);
        rect.Size = new Vector2(width, height);
        return part;
    }

    public static T Sized<T>(this T part, float side)
        where T : Component => part.Sized(side, side);

    public static T Fill<T>(this T part, float margin = 0f)
        where T : Component => part.Fill(margin, margin, margin, margin);

    /// <summary>Stretches it over its parent, inside the margins.</summary>
    public static T Fill<T>(this T part, float left, float top, float right, float bottom)
        where T : Component => part.Place(
            Vector2.Zero, Vector2.One, UiAnchor.Centre, new Vector2(left - right, bottom - top) / 2f, new(-left - right, -top - bottom));

    /// <summary>A band across the parent, <paramref name="inset"/> below its top edge.</summary>
    public static T AlongTop<T>(this T part, float height, float inset = 0f, float sides = 0f)
        where T : Component => part.Place(UiAnchor.TopLeft, UiAnchor.TopRight, UiAnchor.Top, new(0f, -inset), new(-2f * sides, height));

    public static T AlongBottom<T>(this T part, float height, float inset = 0f, float sides = 0f)
        where T : Component =>
        part.Place(UiAnchor.BottomLeft, UiAnchor.BottomRight, UiAnchor.Bottom, new(0f, inset), new(-2f * sides, height));

    public static T AlongLeft<T>(this T part, float width, float inset = 0f, float ends = 0f)
        where T : Component => part.Place(UiAnchor.BottomLeft, UiAnchor.TopLeft, UiAnchor.Left, new(inset, 0f), new(width, -2f * ends));

    public static T AlongRight<T>(this T part, float width, float inset = 0f, float ends = 0f)
        where T : Component =>
        part.Place(UiAnchor.BottomRight, UiAnchor.TopRight, UiAnchor.Right, new(-inset, 0f), new(width, -2f * ends));

    private static T Place<T>(this T part, Vector2 low, Vector2 high, Vector2 pivot, Vector2 offset, Vector2? size)
        where T : Component
    {
        UiRect rect = part.Owner.GetOrAdd<UiRect>();
        rect.Anchor(low, high);
        rect.Pivot = pivot;
        rect.Offset = offset;
        rect.Size = size ?? rect.Size;
        return part;
    }
}
