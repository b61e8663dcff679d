using System.Collections.Concurrent;

namespace Voxmire.Platform;

/// <summary>A picture in memory. Row 0 is the bottom row. A new one is fully transparent.</summary>
public sealed class Texture : GraphicsResource
{
    private static readonly Dictionary<(string, TextureFilter), WeakReference<Texture>> Loaded = [];

    // Reading ahead may be asked for on another thread while the main thread loads.
    private static readonly ConcurrentDictionary<string, Task<Texture?>> Reading = [];

    private readonly Pixel[] pixels;
    private int firstChangedRow;
    private int endChangedRow;

    public Texture(int width, int height, TextureFilter filter = TextureFilter.Crisp)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        Width = width;
        Height = height;
        Filter = filter;
        pixels = new Pixel[width * height];
        MarkChanged();
    }

    /// <summary>One white pixel, for plain colours. Shared: never write to it.</summary>
    public static Texture White { get; } = Solid(Pixel.White);

    public int Width { get; }

    public int Height { get; }

    public Vector2 Size => new(Width, Height);

    public TextureFilter Filter { get; set; }

    /// <summary>Whether coordinates outside 0 to 1 wrap round; otherwise they stop at the edge.</summary>
    public bool Repeats { get; set; }

    /// <summary>All pixels, row by row from the bottom. Call <see cref="MarkChanged()"/> after writing to them.</summary>
    public Span<Pixel> Pixels => pixels;

    public Pixel this[int x, int y]
    {
        get => Row(y)[x];
        set
        {
            Row(y)[x] = value;
            MarkChanged(y, 1);
        }
    }

    /// <summary>Starts decoding pictures on other threads, for a <see cref="Load"/> that is sure to come. Any thread may ask.</summary>
    public static void ReadAhead(params string[] paths)
    {
        foreach (string path in paths)
            Reading[path] = Task.Run(() => Read(path));
    }

    /// <summary>Reads a PNG of the content folder by its path without the extension; null when there is none.</summary>
    /// <remarks>Everyone who asks for one path gets the same texture, for as long as anyone holds it.</remarks>
    public static Texture? Load(string path, TextureFilter filter = TextureFilter.Crisp)
    {
        if (Loaded.TryGetValue((path, filter), out var known) && known.TryGetTarget(out Texture? texture))
            return texture;
        texture = Reading.TryRemove(path, out var reading) ? reading.GetAwaiter().GetResult() : Read(path);
        if (texture is null)
            return null;

        (texture.Name, texture.Filter) = (path, filter);
        Loaded[(path, filter)] = new WeakReference<Texture>(texture);
        return texture;
    }

    /// <summary>As <see cref="Load"/>, for a picture that the game ships with.</summary>
    public static Texture Require(string path, TextureFilter filter = TextureFilter.Crisp) =>
        Load(path, filter) ?? throw new FileNotFoundException($"The picture {path}.png is missing from the content folder.");

    /// <summary>A texture of one pixel.</summary>
    public static Texture Solid(Pixel color) => new(1, 1) { [0, 0] = color };

    /// <summary>One row of pixels. Call <see cref="MarkChanged(int, int)"/> after writing to it.</summary>
    public Span<Pixel> Row(int y) => pixels.AsSpan(y * Width, Width);

    public void MarkChanged() => MarkChanged(0, Height);

    /// <summary>Says which rows were written, so that only those travel to the display.</summary>
    public void MarkChanged(int firstRow, int rowCount)
    {
        firstChangedRow = Math.Min(firstChangedRow, firstRow);
        endChangedRow = Math.Max(endChangedRow, firstRow + rowCount);
        Touch();
    }

    /// <summary>For the display: the rows changed since it last asked.</summary>
    public (int First, int Count) TakeChangedRows()
    {
        var rows = (firstChangedRow, Math.Max(0, Math.Min(endChangedRow, Height) - firstChangedRow));
        (firstChangedRow, endChangedRow) = (Height, 0);
        return rows;
    }

    /// <summary>A new texture holding a copy of a rectangle of this one.</summary>
    public Texture Crop(int x, int y, int width, int height)
    {
        var copy = new Texture(width, height, Filter) { Name = Name };
        for (int row = 0; row < height; row++)
            Row(y + row).Slice(x, width).CopyTo(copy.Row(row));
        return copy;
    }

    private static Texture? Read(string path) => Assets.ReadBytes(path + ".png") is { } file ? Png.Decode(file, TextureFilter.Crisp) : null;
}
