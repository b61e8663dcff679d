/*
 * Steps through the texture packs by sliding a container with three pictures. An arrow changes the
 * pack in CTexturePackManager at once, and SlideBy then moves the container by one picture's
 * width. When the slide ends, ReloadIlustartionImage puts the container back and fills the
 * pictures anew around the current pack. The flag nowAnimated makes both arrows ignore clicks
 * during a slide.
 */
using static Voxmire.CTexturePackManager;

namespace Voxmire;

/// <summary>The carousel of texture packs: three pictures side by side, of which the middle one shows.</summary>
public sealed class CUITexturePack : CGameBehaviour
{
    public const float C_SPEED_ANIM = 0.5f;

    [Wired] public SceneObject arrowRight = null!;
    [Wired] public SceneObject arrowLeft = null!;
    [Wired] public UiImage imageIlustration = null!;
    [Wired] public UiImage imageIlustrationNext = null!;
    [Wired] public UiImage imageIlustrationPrev = null!;
    [Wired] public UiText textIlustration = null!;
    [Wired] public Transform containerIlustration = null!;

    /// <summary>The blocks behind the menu, which wear the pack on show.</summary>
    [Wired] public Material menuMaterial = null!;

    private CTexturePackManager texturePackManager = null!;
    private bool nowAnimated;
    private Vector3 defaultImageIlustration;
    private float defaultImageWidth;

    public void button_Left()
    {
        // A click in mid-slide would move the selection on while the pictures still show the step
        // before.
        if (nowAnimated)
            return;
        texturePackManager.ActualPackPrev();
        AnimToPrev();
    }

    public void button_Right()
    {
        if (nowAnimated)
            return;
        texturePackManager.ActualPackNext();
        AnimToNext();
        CMainMenuController.Instance.helpController.DeactiveCreateNewGameArrowHelp();
    }

    public void AnimToPrev() => SlideBy(defaultImageWidth);

    /// <summary>
    /// The container moves towards negative x, which brings the picture on its right into the
    /// middle.
    /// </summary>
    public void AnimToNext() => SlideBy(-defaultImageWidth);

    public void ReloadIlustartionImage()
    {
        if (CConfigDebug.Instance.texturePack != ETexturePack.None || texturePackManager.GetActualTexturePack(0) is not { } pack)
            return;

        SetPreviewTexturePack(pack.namePack);
        // The jump back is not noticed, because the middle picture takes the sprite that has just
        // slid into its place. With a width of 400, the container ends a step to the right at -400
        // from its rest, showing the next picture, and returns to 0 with that same sprite in the
        // middle.
        containerIlustration.LocalPosition = defaultImageIlustration;
        imageIlustration.Sprite = pack.ilustration;
        CVoxmire.Instance.selectedTexturePack = pack.namePack;
        imageIlustrationNext.Sprite = texturePackManager.GetActualTexturePack(1)?.ilustration;
        imageIlustrationPrev.Sprite = texturePackManager.GetActualTexturePack(-1)?.ilustration;
        textIlustration.Text = CScreenTexts.PackName(pack.namePack);
        nowAnimated = false;
    }

    public void SetPreviewTexturePack(ETexturePack pPack) => menuMaterial.Texture = Texture.Require($"TexturePacks/{pPack}/AtlasBlocks");

    protected override void OnCreate()
    {
        texturePackManager = Owner.Require<CTexturePackManager>();
        int count = texturePackManager.GetTextureCount();
        if (count == 0)
        {
            Owner.Active = false;
            return;
        }

        // With a single pack there is nowhere to step to, so both arrows are hidden.
        arrowLeft.Active = arrowRight.Active = count > 1;
        // The resting place and the width are measured before the first reload, which already
        // moves the container to that resting place.
        defaultImageIlustration = containerIlustration.LocalPosition;
        defaultImageWidth = imageIlustration.Rect.Width;
        ReloadIlustartionImage();
    }

    private void SlideBy(float pDistance)
    {
        nowAnimated = true;
        // The target is reckoned from the resting place and not from the current position, so
        // small errors cannot add up over many steps.
        containerIlustration.TweenLocalPosition(defaultImageIlustration + Vector3.UnitX * pDistance, C_SPEED_ANIM)
            .Eased(Ease.QuadInOut)
            .Then(ReloadIlustartionImage);
    }
}
