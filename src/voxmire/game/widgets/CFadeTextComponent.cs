namespace Voxmire;

/// <summary>Fades a text in and out.</summary>
public sealed class CFadeTextComponent : CFadeComponentBase
{
    [Wired] public UiText text = null!;

    protected override UiVisual Visual => text;

    public void SetTextAlpha(float pAlpha) => text.Alpha = pAlpha;
}
