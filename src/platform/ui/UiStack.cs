namespace Voxmire.Platform;

/// <summary>
/// Lines up its active children, downward or to the right, and makes itself as long as they are together. Across the line each child
/// keeps its own anchors and size.
/// </summary>
public sealed class UiStack : UiElement
{
    public bool Horizontal { get; set; }

    public float Spacing { get; set; }

    /// <summary>Room before the first child and after the last.</summary>
    public float Padding { get; set; }

    /// <summary>Runs by itself just before the interface is drawn.</summary>
    public void Arrange()
    {
        int axis = Horizontal ? 0 : 1;
        float edge = Horizontal ? 0f : 1f;
        float length = Padding;
        foreach (Transform child in Transform.Children)
        {
            if (!child.Owner.Active || child.Owner.Get<UiRect>() is not { } rect)
                continue;

            float extent = rect.Size[axis];
            float start = Horizontal ? length : -length - extent;
            rect.Anchor(rect.AnchorLow.WithElement(axis, edge), rect.AnchorHigh.WithElement(axis, edge));
            rect.Offset = rect.Offset.WithElement(axis, start + extent * rect.Pivot[axis]);
            length += extent + Spacing;
        }

        Rect.Size = Rect.Size.WithElement(axis, MathF.Max(Padding, length - Spacing) + Padding);
    }
}
