/*
 * Tests the sound manager and the audio handles without a game: a host steps the time and records
 * which clips start and which errors are logged. Handles play through sources on the speaker
 * object, while music and the master volume go through the manager. Each test gets fresh fields,
 * and disposing the host ends the run.
 */
using BrennEngine.Audio;

namespace Voxmire.Tests;

public sealed class SoundManagerTests : IDisposable
{
    /// <summary>
    /// Field initialisers run from top to bottom, so the host is in place before the sound manager
    /// starts.
    /// </summary>
    private readonly TestHost host = new();
    private readonly CSoundManager manager = AppSound.Start();
    private readonly SceneObject speaker = new("Speaker");

    public void Dispose() => host.Dispose();

    [Fact]
    public void Every_sound_value_plays_something()
    {
        // The first value of most of these enums is skipped, as None has no clip; the weapons are
        // played from the first on.
        var handle = new CAudioHandle(speaker);
        SoundSource[] played =
        [
            .. Enum.GetValues<EPlayerSound>()[1..].Select(sound => handle.PlaySound(sound)),
            .. Enum.GetValues<EOthersSound>()[1..].Select(sound => handle.PlaySound(sound)),
            .. Enum.GetValues<EAmbientSound>()[1..].Select(sound => handle.PlaySound(sound)),
            .. Enum.GetValues<ENpcType>()[1..].Select(sound => handle.PlaySound(sound)),
            .. Enum.GetValues<EWeaponType>().Select(sound => handle.PlaySound(sound)),
        ];
        foreach (var music in Enum.GetValues<EMusic>()[1..])
            manager.PlayMusic(music);

        Assert.All(played, source => Assert.True(source.IsPlaying));
        // Each piece of music starts exactly once, one for every value after the first.
        Assert.Equal(4, host.Audio.TimesStarted("music/"));
        Assert.Empty(host.Errors);
    }

    [Fact]
    public void Overlapping_plays_take_a_source_each_and_later_ones_reuse_the_first()
    {
        var handle = new CAudioHandle(speaker);
        SoundSource[] sources = [.. Enumerable.Range(0, 3).Select(_ => handle.PlaySound(ENpcType.Pig))];
        Assert.Equal(3, sources.Distinct().Count());

        // Three seconds let the short clips finish, after which the first source is free to be
        // used again.
        host.StepSeconds(3f);
        Assert.Same(sources[0], handle.PlaySound(ENpcType.Pig));
    }

    [Fact]
    public void A_variant_never_follows_itself()
    {
        var sound = manager.GetClip((int)ESoundCat.Player, (int)EPlayerSound.BuildBlock)!;
        SoundClip[] chosen = [.. Enumerable.Range(0, 100).Select(_ => sound.GetClip())];

        // Setting the list beside itself shifted by one gives 99 pairs of neighbours, none of
        // which may match. The sound needs at least two variants for this to be possible.
        Assert.DoesNotContain(chosen.Zip(chosen[1..]), pair => pair.First == pair.Second);
        Assert.Equal(sound.clips.Length, chosen.Distinct().Count());
    }

    [Fact]
    public void The_first_registration_stays_and_unknown_sounds_are_logged()
    {
        var second = new CNpcSoundClip { soundType = ENpcType.Cow, clips = [new SoundClip("creatures/pig_1")] };
        // The cow already has its sound, so this one is dropped, and its clip is not even loaded.
        manager.RegisterClip(second);
        Assert.NotSame(second, manager.GetClip((int)ESoundCat.Npc, (int)ENpcType.Cow));
        Assert.False(second.clips[0].IsLoaded);

        // An unknown sound still yields a source, one that is not playing, so callers need no null
        // check here.
        Assert.False(new CAudioHandle(speaker).PlaySound(ENpcType.None).IsPlaying);
        Assert.Null(manager.GetClip((int)ESoundCat.Block, 1));
        // The Czech messages say that clip id 0 and category 4 were not found. As the list holds
        // just these two, the dropped registration logs nothing.
        Assert.Equal(["Požadované id clipu 0 nebylo nalezeno", "Požadovaná kategorie 4 nebyla nalezena"], host.Errors);
    }

    [Fact]
    public void The_master_volume_changes_a_frame_later()
    {
        manager.MasterVolume = 0.25f;
        host.Step(2);
        manager.MasterVolume = 0f;
        // The getter still gives the old value in the frame of the change. After the next step
        // zero reads as 0.0001, the lowest volume kept.
        Assert.Equal(0.25f, manager.MasterVolume, 0.0001f);

        host.Step();
        Assert.Equal(0.0001f, manager.MasterVolume, 0.000001f);
    }

    [Fact]
    public void Music_repeats_through_pauses_and_bad_requests_until_it_is_stopped()
    {
        float length = new SoundClip("music/night_1").Seconds;
        manager.PlayMusic(EMusic.Forest);
        manager.PlayMusic(EMusic.Night);
        // None is logged as the one error and leaves the night music playing.
        manager.PlayMusic(EMusic.None);
        manager.PauseAllSounds();
        Time.Scale = 0f;
        // The piece ends and starts again within this time, although sounds are paused and time
        // stands still. That makes two starts, and after StopMusic a further full length adds no
        // third.
        host.StepSeconds(length + 3f);
        manager.StopMusic();
        host.StepSeconds(length);

        Assert.Equal((1, 2), (host.Audio.TimesStarted("music/forest"), host.Audio.TimesStarted("music/night")));
        Assert.Single(host.Errors);
    }

    [Fact]
    public void A_cleanup_disables_idle_sources_and_the_next_play_enables_them()
    {
        var handle = new CAudioHandle(speaker);
        speaker.Add<CAudioCleanup>().Init(handle, 2f);
        var (idle, looping) = (handle.PlaySound(EOthersSound.Doors), handle.PlaySound(EPlayerSound.Diving, pLoop: true));
        // By now the door's sound has ended and a cleanup, due every 2 seconds, has come by. The
        // looping source is still in use and is passed over.
        host.StepSeconds(2.5f);
        Assert.Equal((false, true), (idle.Enabled, looping.IsPlaying));

        Assert.Same(idle, handle.PlaySound(EOthersSound.Doors));
        Assert.True(idle.IsPlaying);
    }

    [Fact]
    public void Buttons_click_once_and_a_disabled_one_refuses()
    {
        var root = new SceneObject("Interface").Add<UiRoot>();
        var plain = root.AddUi<UiButton>("Plain").CentredAt(UiAnchor.Centre, -100f).Sized(80f);
        var choosy = root.AddUi<UiButton>("Choosy").CentredAt(UiAnchor.Centre, 100f).Sized(80f);
        SoundSetup.AddRefusal(choosy);
        SoundSetup.AddClicks(root.Owner);
        // The second call must not add a second click: the two presses that count give 2 clicks,
        // not 4.
        SoundSetup.AddClicks(root.Owner);
        // The button disables itself at its first press, so the tap that follows is refused and
        // gives the one refusal.
        choosy.Clicked += () => choosy.Interactable = false;
        host.Step();

        host.ClickUi(plain);
        host.ClickUi(choosy);
        host.TapUi(choosy);
        Assert.Equal((2, 1), (host.Audio.TimesStarted("others/click"), host.Audio.TimesStarted("others/refuse")));
    }
}
