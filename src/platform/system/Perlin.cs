namespace Voxmire.Platform;

/// <summary>Smooth gradient noise in a plane, the same in every run.</summary>
public static class Perlin
{
    // Stretches the noise's natural range to about the whole of 0 to 1.
    private const float Spread = 0.7f;

    private static readonly Vector2[] Gradients =
        [new(1, 0), new(-1, 0),
            new(0, 1), new(0, -1), new(0.7071f, 0.7071f), new(-0.7071f, 0.7071f), new(0.7071f, -0.7071f), new(-0.7071f, -0.7071f)];

    /// <summary>From 0 to 1, and 0.5 wherever both coordinates are whole.</summary>
    public static float At(float x, float y)
    {
        int cellX = Maths.Floor(x), cellY = Maths.Floor(y);
        x -= cellX;
        y -= cellY;
        float below = float.Lerp(Corner(cellX, cellY, x, y), Corner(cellX + 1, cellY, x - 1f, y), Fade(x));
        float above = float.Lerp(Corner(cellX, cellY + 1, x, y - 1f), Corner(cellX + 1, cellY + 1, x - 1f, y - 1f), Fade(x));
        return Maths.Saturate(0.5f + Spread * float.Lerp(below, above, Fade(y)));
    }

    private static float Fade(float t) => t * t * t * (t * (t * 6f - 15f) + 10f);

    private static float Corner(int cellX, int cellY, float x, float y)
    {
        uint hash = (uint)cellX * 0x9E3779B1 ^ (uint)cellY * 0x85EBCA77;
        hash = (hash ^ hash >> 15) * 0x2C1B3C6D;
        hash = (hash ^ hash >> 12) * 0x297A2D39;
        return Vector2.Dot(Gradients[hash >> 29], new Vector2(x, y));
    }
}
