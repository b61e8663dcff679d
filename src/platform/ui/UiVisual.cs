namespace Voxmire.Platform;

/// <summary>Something drawn in a rectangle. Parents are drawn under their children, and earlier children under later ones.</summary>
public abstract class UiVisual : UiElement, ITinted
{
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color with { A = value };
    }

    /// <summary>Whether it keeps the pointer from what lies under it, as a window or a backdrop should.</summary>
    public bool BlocksPointer { get; set; }

    internal abstract void Draw(DrawList2D list, in UiPlacement placement);
}
