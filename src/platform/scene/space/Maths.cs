namespace Voxmire.Platform;

/// <summary>Scalar helpers that the standard library lacks.</summary>
public static class Maths
{
    public const float ToRadians = MathF.PI / 180f;
    public const float ToDegrees = 180f / MathF.PI;

    public static float Saturate(float value) => Math.Clamp(value, 0f, 1f);

    /// <summary>Blends from <paramref name="from"/> to <paramref name="to"/>, never past either.</summary>
    public static float Blend(float from, float to, float amount) => from + (to - from) * Saturate(amount);

    /// <summary>Blends between two angles in degrees, the short way round.</summary>
    public static float BlendAngle(float from, float to, float amount) => from + (Wrap(to - from + 180f, 360f) - 180f) * Saturate(amount);

    /// <summary>How far, from 0 to 1, <paramref name="value"/> lies along the range.</summary>
    public static float Progress(float from, float to, float value) => from == to ? 0f : Saturate((value - from) / (to - from));

    /// <summary>Wraps into 0 up to <paramref name="length"/>, negative values too.</summary>
    public static float Wrap(float value, float length)
    {
        float wrapped = value - MathF.Floor(value / length) * length;
        return wrapped < length ? MathF.Max(wrapped, 0f) : 0f;
    }

    public static float Approach(float value, float target, float step) =>
        MathF.Abs(target - value) <= step ? target : value + MathF.CopySign(step, target - value);

    /// <summary>The nearest whole number; halves go to the even one.</summary>
    public static int Round(float value) => (int)MathF.Round(value);

    public static int Floor(float value) => (int)MathF.Floor(value);

    public static int Ceiling(float value) => (int)MathF.Ceiling(value);
}
