namespace Voxmire.Platform;

/// <summary>The ears of the scene, usually on the camera. Without one, sounds are heard from the origin.</summary>
public sealed class SoundListener : Component
{
    private static SoundListener? current;

    static SoundListener() => Statics.OnReset(() => (current, Paused) = (null, false));

    /// <summary>Holds every sound except those whose source <see cref="SoundSource.PlaysWhilePaused"/>.</summary>
    public static bool Paused { get; set; }

    /// <summary>Where a point of the world lies as seen from the listener.</summary>
    internal static Vector3 Locate(Vector3 point) => current?.Transform is { } ears ? ears.DirectionToLocal(point - ears.Position) : point;

    protected override void OnEnable() => current = this;

    protected override void OnDisable()
    {
        if (current == this)
            current = null;
    }
}
