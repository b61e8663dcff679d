namespace Voxmire;

/// <summary>Puts sound on scene objects: the manager with its mixer and every sound, the player's steps, the buttons' clicks.</summary>
public static class SoundSetup
{
    private const string EFFECTS = "EffectsVolume";
    private const string MUSIC = "MusicVolume";

    // Panning shares an effect between the ears, which costs it about as much as it gets back here.
    private const float EFFECTS_DECIBELS = 3f;
    private const float MUSIC_DECIBELS = -5f;
    private const float FOOTSTEP_VOLUME = 0.8f;

    // Gain by metres. A creature is heard clearly nearby, and not at all from beyond the usual view.
    private static readonly Curve DistanceScale = Curve.Linear((0f, 1f), (3f, 1f), (6f, 0.6f), (12f, 0.27f), (20f, 0.09f), (30f, 0f));
    private static readonly Curve NoScale = Curve.Linear((0f, 1f), (1f, 1f));

    private static CSoundManager Manager => CVoxmire.Instance.soundManager;

    /// <summary>For the template of the app's main object.</summary>
    public static CSoundManager AddManager(SceneObject pApp)
    {
        var mixer = new SoundMixer();
        var master = mixer.AddBus(CSoundManager.MASTER_VOLUME);
        var effects = mixer.AddBus(EFFECTS, master, EFFECTS_DECIBELS);
        var sounds = SoundTable.Sounds();
        foreach (var sound in sounds)
            sound.group = effects;

        return pApp.Add(new CSoundManager
        {
            observer = pApp.AddChild("Sounds", active: false).Add(new CAudioObserver { clips = [.. sounds] }),
            mixer = mixer,
            musicGroup = mixer.AddBus(MUSIC, master, MUSIC_DECIBELS),
            musicClips = [.. SoundTable.Music()],
            customCurves = [AddCurve(pApp, ECustomCurveId.DistanceScale, DistanceScale), AddCurve(pApp, ECustomCurveId.NoScale, NoScale)],
        });
    }

    /// <summary>The source for the first-person controller's steps, jumps and landings. Add it before any other source.</summary>
    public static SoundSource AddFootstepSource(SceneObject pPlayer) =>
        pPlayer.Add(new SoundSource { Bus = Manager.mixer[EFFECTS], Volume = FOOTSTEP_VOLUME, ReleaseSeconds = 0.1f });

    /// <summary>Makes every button and toggle on or below the object click, unless it does already.</summary>
    public static void AddClicks(SceneObject pRoot)
    {
        foreach (var button in pRoot.GetAllBelow<UiButton>(includeInactive: true))
        {
            if (button.Owner.Get<CPlayClickSound>() is null)
                button.Clicked += button.Owner.Add<CPlayClickSound>().PlayButtonSound;
        }
    }

    /// <summary>For a button that is often disabled: a click on it then answers with a dull knock.</summary>
    public static CUISound AddRefusal(UiButton pButton)
    {
        var refusal = SoundTable.Refusal();
        refusal.group = Manager.mixer[EFFECTS];
        return pButton.Owner.Add(new CUISound { clickSoundError = refusal });
    }

    private static CCustomAudioCurveId AddCurve(SceneObject pApp, ECustomCurveId pId, Curve pCurve)
    {
        var template = pApp.AddChild($"Roll-off {pId}");
        template.Add(new SoundSource { Falloff = pCurve });
        return template.Add(new CCustomAudioCurveId { id = pId });
    }
}
