namespace Voxmire.Platform;

/// <summary>A value within a range, set by dragging sideways. Disabled, it ignores the pointer and serves as a gauge.</summary>
public sealed class UiSlider : UiControl
{
    /// <summary>Raised by the pointer and by code alike, whenever the value changes.</summary>
    public event Action<float>? Changed;

    public float Min { get; private set; }

    public float Max { get; private set; } = 1f;

    /// <summary>The value is a whole number of these; zero for any.</summary>
    public float Step { get; private set; }

    /// <summary>Filled as far as the value.</summary>
    public UiImage? Bar { get; set; }

    /// <summary>Moved across its parent, which is thus the track.</summary>
    public UiRect? Knob { get; set; }

    public float Value
    {
        get;
        set
        {
            float before = field;
            field = Math.Clamp(Step > 0f ? MathF.Round(value / Step) * Step : value, Min, Max);
            Show();
            if (field != before)
                Changed?.Invoke(field);
        }
    }

    internal override bool TakesDrag => true;

    public void SetRange(float min, float max, float step = 0f)
    {
        (Min, Max, Step) = (min, max, step);
        Value = Math.Clamp(Value, min, max);
    }

    internal override void OnPress(UiPointer pointer) => OnDrag(pointer);

    internal override void OnDrag(UiPointer pointer)
    {
        UiRect track = Knob?.Owner.Parent?.Get<UiRect>() ?? Rect;
        Value = float.Lerp(Min, Max, track.FractionAt(pointer.Position).X);
    }

    protected override void OnCreate() => Show();

    private void Show()
    {
        float share = Max > Min ? (Value - Min) / (Max - Min) : 0f;
        Bar?.FillAmount = share;
        Knob?.Anchor(new Vector2(share, 0.5f), new Vector2(share, 0.5f));
    }
}
