namespace Voxmire.Platform;

/// <summary>A value over time through a list of keys. Before the first key and after the last it holds their values.</summary>
public sealed class Curve
{
    private readonly (float Time, float Value)[] keys;
    private readonly bool smooth;

    private Curve((float Time, float Value)[] keys, bool smooth)
    {
        ArgumentOutOfRangeException.ThrowIfZero(keys.Length);
        this.keys = keys;
        this.smooth = smooth;
    }

    public float EndTime => keys[^1].Time;

    /// <summary>Straight lines from key to key, which must be in order of time.</summary>
    public static Curve Linear(params (float Time, float Value)[] keys) => new(keys, smooth: false);

    /// <summary>A rounded line through the keys, which must be in order of time.</summary>
    public static Curve Smooth(params (float Time, float Value)[] keys) => new(keys, smooth: true);

    public float At(float time)
    {
        if (time <= keys[0].Time)
            return keys[0].Value;
        if (time >= EndTime)
            return keys[^1].Value;

        int next = 1;
        while (keys[next].Time < time)
            next++;
        var (from, to) = (keys[next - 1], keys[next]);
        float span = to.Time - from.Time;
        float t = (time - from.Time) / span;
        float rise = to.Value - from.Value;
        float straight = from.Value + rise * t;
        if (!smooth)
            return straight;
        return straight + t * (1f - t) * ((1f - t) * (Slope(next - 1) * span - rise) + t * (rise - Slope(next) * span));
    }

    private float Slope(int index)
    {
        var before = keys[Math.Max(index - 1, 0)];
        var after = keys[Math.Min(index + 1, keys.Length - 1)];
        return (after.Value - before.Value) / (after.Time - before.Time);
    }
}
