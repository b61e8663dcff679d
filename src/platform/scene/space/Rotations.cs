namespace Voxmire.Platform;

/// <summary>
/// Rotations in degrees. Positive yaw (y) turns +z to +x, positive pitch (x) looks down, and angles apply z, then x, then y.
/// In <c>a * b</c>, <c>b</c> applies first.
/// </summary>
public static class Rotations
{
    public static Quaternion FromAngles(float x, float y, float z) =>
        Quaternion.CreateFromYawPitchRoll(y * Maths.ToRadians, x * Maths.ToRadians, z * Maths.ToRadians);

    public static Quaternion FromAngles(Vector3 angles) => FromAngles(angles.X, angles.Y, angles.Z);

    public static Quaternion About(Vector3 axis, float degrees) =>
        Quaternion.CreateFromAxisAngle(axis.Direction(), degrees * Maths.ToRadians);

    /// <summary>Turns +z to <paramref name="direction"/>, upright. No direction gives no rotation.</summary>
    public static Quaternion Facing(Vector3 direction)
    {
        float level = MathF.Sqrt(direction.X * direction.X + direction.Z * direction.Z);
        return Quaternion.CreateFromYawPitchRoll(MathF.Atan2(direction.X, direction.Z), MathF.Atan2(-direction.Y, level), 0f);
    }

    /// <summary>The shortest turn from one direction to another.</summary>
    public static Quaternion Between(Vector3 from, Vector3 to)
    {
        from = from.Direction();
        to = to.Direction();
        float cosine = Vector3.Dot(from, to);
        if (cosine < -0.99999f)
            return About(Vector3.Cross(from, MathF.Abs(from.Y) < 0.9f ? Vector3.Up : Vector3.Right), 180f);
        return Quaternion.Normalize(new Quaternion(Vector3.Cross(from, to), 1f + cosine));
    }

    extension(Quaternion q)
    {
        public Vector3 Turn(Vector3 vector) => Vector3.Transform(vector, q);

        /// <summary>The angles about x, y and z, each from 0 up to 360.</summary>
        public Vector3 ToAngles()
        {
            double x = q.X, y = q.Y, z = q.Z, w = q.W;
            double norm = x * x + y * y + z * z + w * w;
            double sine = 2 * (w * x - y * z) / norm;

            // Straight up or down, yaw and roll turn about one axis: call all of it yaw.
            if (Math.Abs(sine) > 0.9999995)
                return new Vector3(sine > 0 ? 90f : 270f, Degrees(2 * Math.Atan2(y, w)), 0f);

            double yaw = Math.Atan2(2 * (w * y + x * z), norm - 2 * (x * x + y * y));
            double roll = Math.Atan2(2 * (w * z + x * y), norm - 2 * (x * x + z * z));
            return new Vector3(Degrees(Math.Asin(sine)), Degrees(yaw), Degrees(roll));
        }
    }

    private static float Degrees(double radians) => Maths.Wrap((float)(radians * 180 / Math.PI), 360f);
}
