/*
 * Counts down each voice's remaining seconds, as the output never reports back. Start lists a
 * voice and orders it played, Release only marks voices as fading, and StepAll then advances the
 * shared list, sends changed mixes and drops ended voices.
 */
using System.Runtime.InteropServices;

namespace Voxmire.Platform;

/// <summary>Follows every voice along the game's clock and keeps the audio output told how each one is heard.</summary>
internal static class Sounds
{
    private static readonly List<Voice> Voices = [];
    private static int lastId;

    static Sounds() => Statics.OnReset(Voices.Clear);

    public static IAudioOutput Output => App.Machine.Audio;

    public static int Start(SoundSource source, SoundClip clip, bool loops)
    {
        // An unreadable clip measures 0 seconds. Voice numbers start at 1, so 0 means nothing
        // plays.
        if (clip.Seconds <= 0f)
            return 0;

        var mix = source.Mix;
        Voices.Add(new Voice { Id = ++lastId, Source = source, Left = loops ? float.PositiveInfinity : clip.Seconds, Told = mix });
        Output.Start(lastId, clip.FilePath, loops, mix);
        return lastId;
    }

    /// <summary>Ends one voice of a source or, without an <paramref name="id"/>, all of them.</summary>
    public static void Release(SoundSource source, int? id = null)
    {
        foreach (ref var voice in CollectionsMarshal.AsSpan(Voices))
        {
            // A voice already fading keeps its countdown, and id 0 matches none.
            if (voice.Source == source && voice.Id == (id ?? voice.Id) && voice.ReleaseLeft is null)
                voice.ReleaseLeft = source.ReleaseSeconds;
        }
    }

    public static void StepAll()
    {
        var voices = CollectionsMarshal.AsSpan(Voices);
        var kept = 0;
        foreach (ref var voice in voices)
        {
            // Survivors move down over ended voices: if the second of three ends, the third takes
            // index 1.
            if (Step(ref voice))
                voices[kept++] = voice;
        }

        Voices.RemoveRange(kept, Voices.Count - kept);
    }

    /// <summary>Answers whether the voice goes on.</summary>
    private static bool Step(ref Voice voice)
    {
        var source = voice.Source;
        // Null stays null here and fails the test below, so unreleased voices play on.
        voice.ReleaseLeft -= Time.RealDelta;
        if (voice.ReleaseLeft <= 0f)
        {
            Output.Stop(voice.Id);
            return false;
        }

        voice.Left -= voice.Told.Paused ? 0f : Time.RealDelta * voice.Told.Pitch;
        if (voice.Left <= 0f)
        {
            // The source may already hold a newer voice, whose number must stay.
            source.Voice = source.Voice == voice.Id ? 0 : source.Voice;
            return false;
        }

        var mix = source.Mix;
        if (voice.ReleaseLeft is { } left)
            mix = mix with { Gain = mix.Gain * Ease.QuadIn.At(left / source.ReleaseSeconds) };

        if (mix != voice.Told)
        {
            voice.Told = mix;
            Output.Adjust(voice.Id, mix);
        }

        return true;
    }

    private struct Voice
    {
        public int Id;
        public SoundSource Source;
        public float Left;
        /// <summary>
        /// Seconds of fading left; null until released.
        /// </summary>
        public float? ReleaseLeft;
        public VoiceMix Told;
    }
}
