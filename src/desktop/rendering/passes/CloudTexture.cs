using System.Runtime.CompilerServices;

namespace Voxmire.Desktop;

/// <summary>Paints the endless cloud layer: density in red, and in green how much light gets to that spot.</summary>
internal static class CloudTexture
{
    private const int Size = 256;
    private const int Octaves = 5;
    private const int CoarsestCells = 6;
    private const float Roughness = 0.48f;
    private const int ShadowOffset = 3;

    // It runs once, at start-up, where a release build has it compiled ahead and optimised: left to the runtime's optimising
    // compiler, the window would wait for that compiler first.
    public static Texture Paint()
    {
        var density = new float[Size * Size];
        float weight = 1f - Roughness;
        for (int octave = 0; octave < Octaves; octave++, weight *= Roughness)
            AddOctave(density, CoarsestCells << octave, weight, new Random(octave + 11));

        var texture = new Texture(Size, Size, TextureFilter.Smooth) { Name = "Clouds", Repeats = true };
        for (int i = 0; i < density.Length; i++)
        {
            float sunward = density[(i / Size + ShadowOffset) % Size * Size + (i + ShadowOffset) % Size];
            texture.Pixels[i] = new Color(density[i], 0.55f + 3.5f * (density[i] - sunward), 0f);
        }

        return texture;
    }

    private static void AddOctave(float[] density, int cells, float weight, Random random)
    {
        var corners = new float[cells * cells];
        foreach (ref float corner in corners.AsSpan())
            corner = random.NextSingle();

        for (int y = 0; y < Size; y++)
        {
            (int lower, int upper, float up) = Locate(y, cells);
            for (int x = 0; x < Size; x++)
            {
                (int left, int right, float across) = Locate(x, cells);
                float below = float.Lerp(corners[lower * cells + left], corners[lower * cells + right], across);
                float above = float.Lerp(corners[upper * cells + left], corners[upper * cells + right], across);
                density[y * Size + x] += weight * float.Lerp(below, above, up);
            }
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static (int Before, int After, float Between) Locate(int pixel, int cells)
    {
        int cell = pixel * cells / Size;
        float t = pixel * cells % Size / (float)Size;
        return (cell, cell + 1 == cells ? 0 : cell + 1, t * t * (3f - 2f * t));
    }
}
