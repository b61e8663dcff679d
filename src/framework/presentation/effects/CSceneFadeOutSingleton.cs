/*
 * A Start method sets the starting alpha, and Start then records the fade type, calls Prepare and
 * runs the Fade routine. Once a frame Fade has Advance move alpha, until Advance reports the end
 * through finalSceneCompleted; then the completion action runs and a requested scene loads.
 * OnLateFrame turns alpha into the overlay's colour. All fades share the same fields, so type,
 * progress and scene name belong to the object and not to one routine.
 */
namespace BrennEngine;

/// <summary>A black overlay above everything, which fades, runs actions at the ends of its fades and can load a scene afterwards.</summary>
[CSingleton(true)]
public sealed class CSceneFadeOutSingleton : CSingleton<CSceneFadeOutSingleton>
{
    public enum EFadeType
    {
        /// <summary>From the scene to black.</summary>
        startScene,

        /// <summary>From black to the scene.</summary>
        endScene,

        /// <summary>To black and back.</summary>
        newChapter,
    }

    public const float C_DEFAULT_FADE_SPEED = 0.4f;

    /// <summary>This near its end a fade snaps there.</summary>
    private const float C_SNAP = 0.05f;

    /// <summary>Seconds of a full fade.</summary>
    public float fadeSpeed = C_DEFAULT_FADE_SPEED;

    private EFadeType fadeType;
    /// <summary>
    /// Raised by Prepare and lowered only by Reset, so it stays true after a fade has finished. The
    /// Start methods read it to choose where alpha begins.
    /// </summary>
    private bool active;
    private Texture? fadeTexture;
    private bool finalSceneCompleted;
    private string sceneName = "";
    private int chapterProcess;
    private ScreenOverlay overlay = null!;

    /// <summary>How much of the scene shows: 1 is all of it and 0 is black.</summary>
    public float alpha { get; private set; } = 1f;

    public void StartScenePlay(Action? pFadeCompletedAction) => StartScenePlay(fadeSpeed, pFadeCompletedAction);

    public void StartScenePlay(float pFadeSpeed, Action? pFadeCompletedAction) => StartScenePlay(pFadeSpeed, false, pFadeCompletedAction);

    public void StartScenePlay(float pFadeSpeed, bool pUseTimeScale, Action? pFadeCompletedAction)
    {
        // Must come before Start, which raises active. If active is already set, the fade goes on
        // from the present alpha.
        if (!active)
            alpha = 1f;
        Start(EFadeType.startScene, Fade(pFadeSpeed, pUseTimeScale, pFadeCompletedAction, null));
    }

    public void StartSceneEnd(Action? pFadeCompletedAction) => StartSceneEnd(fadeSpeed, pFadeCompletedAction);

    public void StartSceneEnd(float pFadeSpeed, Action? pFadeCompletedAction)
    {
        // After an earlier fade or a call to Prepare the screen begins black; otherwise alpha
        // keeps its value, and at 1 the fade completes on its first step.
        if (active)
            alpha = 0f;
        Start(EFadeType.endScene, Fade(pFadeSpeed, false, pFadeCompletedAction, null));
    }

    public void StartSceneNewChapter(Action? pFadeCompletedAction, Action? pActionChapterOne) =>
        StartSceneNewChapter(fadeSpeed, pFadeCompletedAction, pActionChapterOne);

    /// <param name="pActionChapterOne">Runs while the screen is black.</param>
    public void StartSceneNewChapter(float pFadeSpeed, Action? pFadeCompletedAction, Action? pActionChapterOne)
    {
        if (!active)
            alpha = 1f;
        chapterProcess = 0;
        Start(EFadeType.newChapter, Fade(pFadeSpeed, false, pFadeCompletedAction, pActionChapterOne));
    }

    /// <summary>
    /// The name waits for the next fade to complete, whatever its type; Reset drops it.
    /// </summary>
    public void LoadSceneInEnd(string pSceneName) => sceneName = pSceneName;

    public bool IsCompleted() => finalSceneCompleted;

    public void Prepare() => (finalSceneCompleted, active) = (false, true);

    /// <summary>Shows the scene again. A fade under way ends without running its actions.</summary>
    public void Reset() => (active, finalSceneCompleted, sceneName, alpha, chapterProcess) = (false, false, "", 1f, 0);

    /// <summary>
    /// Lowers alpha, so the scene darkens, while FadeToBlack raises it and brings the scene back.
    /// Both stop at the ends: 0.3 less 0.5 gives 0.
    /// </summary>
    public void FadeToClear(float pValue) => alpha = Maths.Saturate(alpha - pValue);

    public void FadeToBlack(float pValue) => alpha = Maths.Saturate(alpha + pValue);

    protected override void Init()
    {
        fadeTexture = Texture.Solid(Color.Black);
        overlay = Owner.Add(new ScreenOverlay { Texture = fadeTexture });
    }

    protected override void OnLateFrame()
    {
        // White leaves the texture its own black at alpha 0, and at 1 the overlay is clear.
        if (fadeTexture is not null)
            overlay.Color = Color.Blend(Color.White, Color.Clear, alpha);
        else if (alpha != 1f)
            CDebug.LogWarning("Not defined texture !! - nemuzeme pouzit fadeout/in");
    }

    private void Start(EFadeType pType, IEnumerator<Wait> pFade)
    {
        fadeType = pType;
        // Has to precede Run, since Fade's loop ends at once while active is false.
        Prepare();
        Run(pFade);
    }

    private IEnumerator<Wait> Fade(float pFadeSpeed, bool pUseTimeScale, Action? pOnCompleted, Action? pOnChapter)
    {
        while (active)
        {
            float delta = pUseTimeScale ? Time.Delta : CTimer.Instance.deltaTime;
            // A frame of 0.02 s in a fade of 0.4 s moves alpha by 0.05. A duration of zero or less
            // covers the whole way in one step.
            Advance(pFadeSpeed > 0f ? delta / pFadeSpeed : 1f, pOnChapter);
            if (finalSceneCompleted)
            {
                // Runs before the name is read, so the action can still request a scene through
                // LoadSceneInEnd or cancel one through Reset.
                pOnCompleted?.Invoke();
                if (sceneName != "")
                    Stage.Load(sceneName);
                sceneName = "";
                yield break;
            }

            yield return Wait.Frame;
        }
    }

    private void Advance(float pStep, Action? pOnChapter)
    {
        // The brightening half: endScene as a whole, and newChapter once it has been black.
        if (fadeType == EFadeType.endScene || (fadeType == EFadeType.newChapter && chapterProcess == 1))
        {
            FadeToBlack(pStep);
            if (alpha >= 1f - C_SNAP)
                (alpha, finalSceneCompleted, chapterProcess) = (1f, true, 0);
            return;
        }

        FadeToClear(pStep);
        if (alpha > C_SNAP)
            return;

        alpha = 0f;
        if (fadeType == EFadeType.startScene)
        {
            finalSceneCompleted = true;
            return;
        }

        // Set before the action runs, so that a Reset made inside the action is not overwritten.
        // The next step then starts to brighten.
        chapterProcess = 1;
        pOnChapter?.Invoke();
    }
}
