namespace Voxmire.Platform;

/// <summary>Moves a tall rectangle up and down inside its parent, by drag, wheel and scroll bar. The parent should clip.</summary>
public sealed class UiScrollView : UiControl
{
    /// <summary>Hangs from the top of its parent, with its pivot on its own top edge.</summary>
    [Wired]
    public UiRect Content = null!;

    private const float UnitsPerNotch = 90f;
    private const float GlideRate = 14f;
    private const float FlingSeconds = 0.2f;

    private float glide;
    private float dragged;
    private float dragSpeed;
    private bool movingBar;

    /// <summary>Kept in step with the content, and hidden while everything fits.</summary>
    public UiScrollBar? Bar
    {
        get;
        set
        {
            field?.Changed -= FollowBar;
            field = value;
            field?.Changed += FollowBar;
        }
    }

    /// <summary>How far the content is scrolled from its top, in canvas units.</summary>
    public float Scrolled
    {
        get => Content.Offset.Y;
        set => Content.Offset = Content.Offset with { Y = Math.Clamp(value, 0f, Overflow) };
    }

    internal override bool TakesDrag => Overflow > 0f;

    private float WindowHeight => Content.Owner.Parent!.Require<UiRect>().Area.Height;

    private float Overflow => MathF.Max(0f, Content.Area.Height - WindowHeight);

    internal override void OnPress(UiPointer pointer) => glide = dragSpeed = 0f;

    internal override void OnDrag(UiPointer pointer)
    {
        dragged += pointer.Delta.Y / UiRoot.Scale;
        Scrolled += pointer.Delta.Y / UiRoot.Scale;
    }

    internal override void OnRelease(UiPointer pointer) => glide = dragSpeed * FlingSeconds;

    internal override bool OnWheel(float notches)
    {
        glide = Math.Clamp(Scrolled + glide - notches * UnitsPerNotch, 0f, Overflow) - Scrolled;
        return true;
    }

    protected override void OnDisable() => glide = dragSpeed = 0f;

    protected internal override void OnLateFrame()
    {
        if (IsHeld && Time.RealDelta > 0f)
            dragSpeed = float.Lerp(dragSpeed, dragged / Time.RealDelta, 0.4f);
        dragged = 0f;

        float step = MathF.Abs(glide) < 0.5f ? glide : glide * (1f - MathF.Exp(-GlideRate * Time.RealDelta));
        glide -= step;
        Content.Owner.Get<UiStack>()?.Arrange();
        Scrolled += step;
        ShowOnBar();
    }

    private void FollowBar(float value)
    {
        if (movingBar)
            return;

        glide = 0f;
        Scrolled = (1f - value) * Overflow;
    }

    private void ShowOnBar()
    {
        if (Bar == null)
            return;

        float overflow = Overflow;
        movingBar = true;
        Bar.Owner.Active = overflow > 0f;
        Bar.ThumbSize = overflow > 0f ? WindowHeight / (WindowHeight + overflow) : 1f;
        Bar.Value = overflow > 0f ? 1f - Scrolled / overflow : 1f;
        movingBar = false;
    }
}
