namespace Voxmire.Platform;

/// <summary>A value at a fraction of a clip's length, and the pace at which it is reached from the key before.</summary>
public readonly record struct MotionKey(float At, Vector3 Value, Ease Ease = Ease.QuadInOut)
{
    public static implicit operator MotionKey((float At, float X, float Y, float Z) key) => new(key.At, new(key.X, key.Y, key.Z));

    public static implicit operator MotionKey((float At, float X, float Y, float Z, Ease Ease) key) =>
        new(key.At, new(key.X, key.Y, key.Z), key.Ease);

    public static implicit operator MotionKey((float At, float Value) key) => new(key.At, new(key.Value));

    public static implicit operator MotionKey((float At, float Value, Ease Ease) key) => new(key.At, new(key.Value), key.Ease);
}

/// <summary>One property of one part of a model.</summary>
internal readonly record struct MotionChannel(string Part, MotionProperty Property);

/// <summary>The course of one channel through a clip.</summary>
internal abstract class MotionTrack
{
    public abstract Vector3 Sample(float at);
}

internal sealed class KeyedTrack(MotionKey[] keys) : MotionTrack
{
    public override Vector3 Sample(float at)
    {
        var next = 0;
        while (next < keys.Length && keys[next].At <= at)
            next++;

        if (next == 0 || next == keys.Length)
            return keys[Math.Max(0, next - 1)].Value;

        var (from, to) = (keys[next - 1], keys[next]);
        return Vector3.Lerp(from.Value, to.Value, to.Ease.At((at - from.At) / (to.At - from.At)));
    }
}

internal sealed class WaveTrack(Vector3 centre, Vector3 reach, float phase, int cycles) : MotionTrack
{
    public override Vector3 Sample(float at) => centre + reach * MathF.Sin((at * cycles + phase) * MathF.Tau);
}
