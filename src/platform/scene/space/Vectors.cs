namespace Voxmire.Platform;

/// <summary>Our axes (x right, y up, z forward) and a few operations on the standard vectors.</summary>
public static class Vectors
{
    private const float Tiny = 1e-10f;

    extension(Vector3 vector)
    {
        public static Vector3 Right => Vector3.UnitX;
        public static Vector3 Left => new(-1, 0, 0);
        public static Vector3 Up => Vector3.UnitY;
        public static Vector3 Down => new(0, -1, 0);
        public static Vector3 Forward => Vector3.UnitZ;
        public static Vector3 Back => new(0, 0, -1);

        /// <summary>The vector at length 1, or zero when it is too short to have a direction.</summary>
        public Vector3 Direction() => vector.LengthSquared() > Tiny ? Vector3.Normalize(vector) : Vector3.Zero;

        /// <summary>What is left of the vector in the plane with the given unit normal.</summary>
        public Vector3 AlongPlane(Vector3 normal) => vector - normal * Vector3.Dot(vector, normal);

        public float DegreesTo(Vector3 other)
        {
            float lengths = MathF.Sqrt(vector.LengthSquared() * other.LengthSquared());
            return lengths < Tiny ? 0f : MathF.Acos(Math.Clamp(Vector3.Dot(vector, other) / lengths, -1f, 1f)) * Maths.ToDegrees;
        }
    }

    extension(Vector2 vector)
    {
        /// <summary>The vector at length 1, or zero when it is too short to have a direction.</summary>
        public Vector2 Direction() => vector.LengthSquared() > Tiny ? Vector2.Normalize(vector) : Vector2.Zero;
    }
}
