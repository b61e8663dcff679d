namespace Voxmire.Platform;

/// <summary>Plays a clip from where its object is. It falls silent when it, or its object, is switched off.</summary>
public sealed class SoundSource : Behaviour
{
    public SoundClip? Clip { get; set; }

    public float Volume { get; set; } = 1f;

    public float Pitch { get; set; } = 1f;

    public bool Loops { get; set; }

    public bool Muted { get; set; }

    /// <summary>0 is heard the same everywhere, 1 wholly from the object's place.</summary>
    public float Positional { get; set; }

    /// <summary>Gain by distance in metres. Without a curve it halves with every doubling beyond one metre.</summary>
    public Curve? Falloff { get; set; }

    public SoundBus? Bus { get; set; }

    public bool PlaysWhilePaused { get; set; }

    /// <summary>Seconds over which a stopped or replaced clip dies away.</summary>
    public float ReleaseSeconds { get; set; }

    /// <summary>From <see cref="Play"/> until the clip ends or is stopped, also while the listener is paused.</summary>
    public bool IsPlaying => Voice != 0;

    /// <summary>How the source reaches the listener right now.</summary>
    public VoiceMix Mix
    {
        get
        {
            var gain = Muted ? 0f : Volume * (Bus?.Gain ?? 1f);
            var position = Vector3.Zero;
            if (Positional > 0f)
            {
                position = SoundListener.Locate(Transform.Position);
                var distance = position.Length();
                gain *= float.Lerp(1f, Falloff?.At(distance) ?? 1f / Math.Max(1f, distance), Positional);
            }

            return new(Math.Max(0f, gain), Pitch, position * Positional, SoundListener.Paused && !PlaysWhilePaused);
        }
    }

    /// <summary>The voice that plays <see cref="Clip"/>, or 0.</summary>
    internal int Voice { get; set; }

    // Not IsLive: a component may play in its OnCreate, before the source has had its own turn.
    private bool CanPlay => Enabled && Owner.IsActiveInScene && !IsDestroyed;

    /// <summary>Plays a clip once at a place in the world, on an object that goes when the clip ends.</summary>
    public static void PlayAt(SoundClip clip, Vector3 position, SoundBus? bus = null)
    {
        var source = new SceneObject(clip.Name).Add<SoundSource>();
        (source.Clip, source.Bus, source.Positional, source.Transform.Position) = (clip, bus, 1f, position);
        source.Play();
        source.Run(DestroyWhenSilent(source));

        static IEnumerator<Wait> DestroyWhenSilent(SoundSource source)
        {
            while (source.IsPlaying)
                yield return Wait.Frame;

            source.Owner.Destroy();
        }
    }

    /// <summary>Starts <see cref="Clip"/> from its beginning, in place of the one playing.</summary>
    public void Play()
    {
        Sounds.Release(this, Voice);
        Voice = Clip is not null && CanPlay ? Sounds.Start(this, Clip, Loops) : 0;
    }

    /// <summary>Plays a clip once, over whatever the source is playing.</summary>
    public void PlayOver(SoundClip clip)
    {
        if (CanPlay)
            Sounds.Start(this, clip, loops: false);
    }

    public void Stop()
    {
        Sounds.Release(this);
        Voice = 0;
    }

    protected override void OnDisable() => Stop();
}
