/*
 * Moves a pulse animation from one button to another. OnCreate reads a stored flag to settle
 * whether the arrow starts out pulsing. DeactiveCreateNewGameArrowHelp, which the texture pack
 * carousel calls on each step to the right, stores that flag and makes the switch at once.
 */
namespace Voxmire;

/// <summary>Pulses the carousel's right arrow until the player has once used it, and from then on the create button.</summary>
public sealed class CHelperMenuController : CExtendedBehaviour
{
    private const string CAROUSEL_USED_KEY = "1";

    [Wired] public SceneObject buttonArrowRight = null!;
    [Wired] public SceneObject buttonNewGame = null!;

    private CScaleAnimationComponent arrowRightScaleAnim = null!;
    private CScaleAnimationComponent buttonNewGameAnim = null!;

    public void DeactiveCreateNewGameArrowHelp()
    {
        Preferences.Set(CAROUSEL_USED_KEY, true);
        arrowRightScaleAnim.Enabled = false;
        arrowRightScaleAnim.StopPulseInstant();
        buttonNewGameAnim.Enabled = true;
    }

    protected override void OnCreate()
    {
        arrowRightScaleAnim = buttonArrowRight.Require<CScaleAnimationComponent>();
        buttonNewGameAnim = buttonNewGame.Require<CScaleAnimationComponent>();
        bool used = Preferences.Get(CAROUSEL_USED_KEY, false);
        arrowRightScaleAnim.Enabled = !used;
        // While the flag is unset, the create button's animation keeps the state it was built
        // with.
        if (used)
            buttonNewGameAnim.Enabled = true;
    }
}
