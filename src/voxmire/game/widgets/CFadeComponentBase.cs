namespace Voxmire;

/// <summary>Fades an image or a text in and out. The fades set the whole colour, so a tinted one ends white.</summary>
public abstract class CFadeComponentBase : CGameBehaviour
{
    public static readonly Color whiteColor = Color.White;

    public float fadeDuration = 1f;

    protected abstract UiVisual Visual { get; }

    public void Show()
    {
        Visual.Alpha = 1f;
        Owner.Active = true;
    }

    public void Hide() => Owner.Active = false;

    public void ShowFade() => ShowFade(fadeDuration);

    public void ShowFade(float pSeconds)
    {
        Visual.Alpha = 0f;
        Owner.Active = true;
        Visual.TweenColor(whiteColor, pSeconds);
    }

    public void HideFade() => HideFade(fadeDuration);

    public void HideFade(float pSeconds) => Visual.TweenColor(whiteColor with { A = 0f }, pSeconds).Then(Hide);
}
