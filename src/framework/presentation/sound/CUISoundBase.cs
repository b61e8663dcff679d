/*
 * Looks up the button or toggle on its own object at creation, subscribes to the control's pointer
 * events, and plays the matching sound flat and once through the sound manager's shared pool.
 */
namespace BrennEngine.Audio;

/// <summary>Gives a button or a toggle its sounds for hovering, clicking and clicking in vain.</summary>
public abstract class CUISoundBase : Behaviour
{
    public CAudioClipBase? clickSoundOk;
    public CAudioClipBase? clickSoundError;
    public CAudioClipBase? pointerEnter;

    private UiButton? button;
    private UiToggle? toggle;
    private CSoundManagerBase soundManager = null!;

    public virtual void OnPointerEnter() => Play(pointerEnter);

    public virtual void OnPointerClick()
    {
        if (button is not null)
            Play(button.Interactable ? clickSoundOk : clickSoundError);
        if (toggle is not null)
            Play(clickSoundOk);
    }

    public abstract CSoundManagerBase GetSoundManager();

    protected override void OnCreate()
    {
        soundManager = GetSoundManager();
        // A toggle also counts as a UiButton, so without this filter it would fill both fields and
        // one click on it would play two sounds.
        button = Owner.Components.ToArray().OfType<UiButton>().FirstOrDefault(control => control is not UiToggle);
        toggle = Owner.Get<UiToggle>();
        if (Owner.Get<UiControl>() is { } widget)
        {
            widget.PointerEntered += OnPointerEnter;
            widget.PointerClicked += OnPointerClick;
        }
    }

    private void Play(CAudioClipBase? pSound)
    {
        // A sound left unset keeps that event silent.
        if (pSound is not null)
            soundManager.PlaySound(pSound, pIs2D: true, pLoop: false);
    }
}
