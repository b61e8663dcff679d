namespace Voxmire.Desktop;

/// <summary>Which tiles of an atlas have see-through texels.</summary>
internal sealed class HoleMap
{
    private const byte SolidAlpha = 128;

    private readonly bool[] hasHoles;

    public HoleMap(Texture texture, int tiles)
    {
        Tiles = tiles;
        Version = texture.Version;
        hasHoles = new bool[tiles * tiles];
        for (int y = 0; y < texture.Height; y++)
        {
            Span<Pixel> row = texture.Row(y);
            for (int x = 0; x < row.Length; x++)
            {
                if (row[x].A < SolidAlpha)
                    hasHoles[y * tiles / texture.Height * tiles + x * tiles / texture.Width] = true;
            }
        }
    }

    public int Tiles { get; }

    /// <summary>The version of the texture that was examined.</summary>
    public int Version { get; }

    /// <summary>Whether any tile between two texture coordinates has holes.</summary>
    public bool AnyWithin(Vector2 min, Vector2 max)
    {
        for (int y = TileAt(min.Y); y <= TileAt(max.Y); y++)
        {
            for (int x = TileAt(min.X); x <= TileAt(max.X); x++)
            {
                if (hasHoles[y * Tiles + x])
                    return true;
            }
        }

        return false;
    }

    private int TileAt(float coordinate) => Math.Clamp((int)(coordinate * Tiles), 0, Tiles - 1);
}
