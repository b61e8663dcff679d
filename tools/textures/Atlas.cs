namespace Voxmire.Content;

/// <summary>A sheet of 16 by 16 tiles. Row 0 is the bottom row, as in the game.</summary>
public sealed class Atlas(int tileSize)
{
    public const int Tiles = 16;

    public Canvas Sheet { get; } = new(tileSize * Tiles, tileSize * Tiles);

    /// <summary>The tile that a row of the block table names, in atlas units.</summary>
    public Canvas this[Rect area]
    {
        get => this[(int)(area.X * Tiles), (int)(area.Y * Tiles)];
        set => this[(int)(area.X * Tiles), (int)(area.Y * Tiles)] = value;
    }

    public Canvas this[int column, int row]
    {
        get => new Canvas(tileSize, tileSize).Paint((x, y) => Sheet[column * tileSize + x, (Tiles - 1 - row) * tileSize + y]);
        set
        {
            // Clear pixels carry the tile's average colour, or filtering would give cut-outs a black fringe.
            Rgba clear = value.Reduced(tileSize)[0, 0].WithAlpha(0f);
            for (int i = 0; i < tileSize * tileSize; i++)
            {
                int x = i % tileSize, y = i / tileSize;
                Sheet[column * tileSize + x, (Tiles - 1 - row) * tileSize + y] = value[x, y].A > 0f ? value[x, y] : clear;
            }
        }
    }
}
