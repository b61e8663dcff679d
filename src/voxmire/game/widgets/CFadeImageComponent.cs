/*
 * Gives the fades of CFadeComponentBase an image to work on, and lets callers set its alpha
 * directly.
 */
namespace Voxmire;

/// <summary>Fades an image in and out.</summary>
public sealed class CFadeImageComponent : CFadeComponentBase
{
    [Wired] public UiImage image = null!;

    protected override UiVisual Visual => image;

    public void SetImageAlpha(float pAlpha) => image.Alpha = pAlpha;

    protected override void OnCreate() => CAssert.AutoCheck(this);
}
