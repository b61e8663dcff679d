namespace Voxmire.Platform;

/// <summary>
/// A rectangle tied to its parent's by anchors, in canvas units with y up. It keeps its object's transform at its pivot, and follows
/// when something else moves the transform. A transform's world position is in screen pixels.
/// </summary>
public sealed class UiRect : Component
{
    private Vector2 anchorLow = UiAnchor.Centre;
    private Vector2 anchorHigh = UiAnchor.Centre;
    private Vector2 pivot = UiAnchor.Centre;
    private Vector2 size = new(100f);
    private Vector2 offset;
    private Vector2 placedAt;

    /// <summary>From the anchors to the pivot.</summary>
    public Vector2 Offset
    {
        get
        {
            Settle(ParentArea);
            return offset;
        }
        set => Change(ref offset, value);
    }

    /// <summary>Added to the span between the anchors: the whole size when they coincide, minus the margins when they are apart.</summary>
    public Vector2 Size
    {
        get => size;
        set => Change(ref size, value);
    }

    public float Width
    {
        get => size.X;
        set => Size = size with { X = value };
    }

    public float Height
    {
        get => size.Y;
        set => Size = size with { Y = value };
    }

    /// <summary>The point that is placed, turned and scaled about, from (0, 0) bottom left to (1, 1) top right.</summary>
    public Vector2 Pivot
    {
        get => pivot;
        set => Change(ref pivot, value);
    }

    /// <summary>From the upper anchor to the top edge, so negative inside the parent. Setting it leaves the bottom edge alone.</summary>
    public float TopOffset
    {
        get => Offset.Y + size.Y * (1f - pivot.Y);
        set
        {
            float growth = value - TopOffset;
            offset.Y += growth * pivot.Y;
            Height += growth;
        }
    }

    /// <summary>Whether what lies below this object shows, and takes the pointer, only inside the rectangle.</summary>
    public bool Clips { get; set; }

    /// <summary>The rectangle as laid out, relative to its pivot.</summary>
    public Rect Area => AreaIn(ParentArea);

    /// <summary>The upright box round the rectangle, in screen pixels.</summary>
    public Rect ScreenArea => UiPlacement.Of(this).ScreenArea;

    internal Vector2 AnchorLow => anchorLow;

    internal Vector2 AnchorHigh => anchorHigh;

    internal bool IsStretched => anchorLow != anchorHigh;

    private Rect ParentArea => Owner.Parent?.GetAbove<UiRect>()?.Area ?? default;

    /// <summary>Ties the corners to two points of the parent, given as fractions of it.</summary>
    public void Anchor(Vector2 low, Vector2 high)
    {
        Settle(ParentArea);
        anchorLow = low;
        Change(ref anchorHigh, high);
    }

    public bool ContainsScreenPoint(Vector2 point) => UiPlacement.Of(this).Contains(point);

    /// <summary>Where a screen point lies, from (0, 0) at the bottom left corner to (1, 1) at the top right.</summary>
    public Vector2 FractionAt(Vector2 screenPoint) => UiPlacement.Of(this).FractionAt(screenPoint);

    /// <summary>Brings the offset and the transform into agreement, and answers the area.</summary>
    internal Rect Settle(Rect parent)
    {
        Vector2 anchor = parent.Min + parent.Size * (anchorLow + (anchorHigh - anchorLow) * pivot);
        Vector3 position = Transform.LocalPosition;
        if (position.AsVector2() != placedAt)
        {
            placedAt = position.AsVector2();
            offset = placedAt - anchor;
        }
        else if (Vector2.DistanceSquared(anchor + offset, placedAt) > 1e-7f)
        {
            placedAt = anchor + offset;
            Transform.LocalPosition = new Vector3(placedAt, position.Z);
        }

        return AreaIn(parent);
    }

    protected override void OnReparented() => SettleTree(Owner, ParentArea);

    private static void SettleTree(SceneObject owner, Rect parent)
    {
        Rect area = owner.Get<UiRect>()?.Settle(parent) ?? parent;
        foreach (Transform child in owner.Transform.Children)
            SettleTree(child.Owner, area);
    }

    private Rect AreaIn(Rect parent)
    {
        Vector2 actual = parent.Size * (anchorHigh - anchorLow) + size;
        return new Rect(-pivot.X * actual.X, -pivot.Y * actual.Y, actual.X, actual.Y);
    }

    private void Change(ref Vector2 measure, Vector2 value)
    {
        Rect parent = ParentArea;
        Rect before = Settle(parent);
        measure = value;
        if (Settle(parent) != before)
            SettleTree(Owner, parent);
    }
}
