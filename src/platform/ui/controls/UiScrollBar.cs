namespace Voxmire.Platform;

/// <summary>An upright track with a thumb. Its value runs from 0 at the bottom to 1 at the top.</summary>
public sealed class UiScrollBar : UiControl
{
    private const float SmallestThumb = 0.08f;

    private float grip;

    public event Action<float>? Changed;

    /// <summary>A child that is stretched over its share of the track.</summary>
    public UiRect? Thumb { get; set; }

    public float Value
    {
        get;
        set
        {
            float before = field;
            field = Maths.Saturate(value);
            Show();
            if (field != before)
                Changed?.Invoke(field);
        }
    } = 1f;

    /// <summary>The share of the track that the thumb covers.</summary>
    public float ThumbSize
    {
        get;
        set
        {
            field = Math.Clamp(value, SmallestThumb, 1f);
            Show();
        }
    } = 0.2f;

    internal override bool TakesDrag => true;

    private float ThumbBottom => Value * (1f - ThumbSize);

    internal override void OnPress(UiPointer pointer)
    {
        // The thumb is held where it was grabbed; a press beside it fetches it.
        grip = Rect.FractionAt(pointer.Position).Y - ThumbBottom;
        if (grip < 0f || grip > ThumbSize)
            grip = ThumbSize / 2f;
        OnDrag(pointer);
    }

    internal override void OnDrag(UiPointer pointer)
    {
        if (ThumbSize < 1f)
            Value = (Rect.FractionAt(pointer.Position).Y - grip) / (1f - ThumbSize);
    }

    protected override void OnCreate() => Show();

    private void Show() => Thumb?.Anchor(new Vector2(0f, ThumbBottom), new Vector2(1f, ThumbBottom + ThumbSize));
}
