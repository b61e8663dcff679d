using StbImageWriteSharp;

namespace Voxmire.Content;

/// <summary>A picture being painted. Pixel (0, 0) is the top left one; painting outside the edges is ignored.</summary>
public sealed class Canvas(int width, int height)
{
    private readonly Rgba[] pixels = new Rgba[width * height];

    public int Width => width;

    public int Height => height;

    public Rgba this[int x, int y]
    {
        get => Contains(x, y) ? pixels[y * width + x] : Rgba.Clear;
        set
        {
            if (Contains(x, y))
            {
                pixels[y * width + x] = value;
            }
        }
    }

    public bool Contains(int x, int y) => (uint)x < (uint)width && (uint)y < (uint)height;

    public void Blend(int x, int y, Rgba colour) => this[x, y] = colour.Over(this[x, y]);

    /// <summary>Replaces every pixel by what the shader answers for it.</summary>
    public Canvas Paint(Func<int, int, Rgba> shader)
    {
        for (int i = 0; i < pixels.Length; i++)
        {
            pixels[i] = shader(i % width, i / width);
        }

        return this;
    }

    public Canvas Fill(int left, int top, int across, int down, Rgba colour)
    {
        for (int y = top; y < top + down; y++)
        {
            for (int x = left; x < left + across; x++)
            {
                Blend(x, y, colour);
            }
        }

        return this;
    }

    /// <summary>Lays another picture on top of this one.</summary>
    public Canvas Draw(Canvas picture, int left = 0, int top = 0)
    {
        for (int y = 0; y < picture.Height; y++)
        {
            for (int x = 0; x < picture.Width; x++)
            {
                Blend(left + x, top + y, picture[x, y]);
            }
        }

        return this;
    }

    public Canvas Enlarged(int factor) => new Canvas(width * factor, height * factor).Paint((x, y) => this[x / factor, y / factor]);

    /// <summary>Averages squares of pixels: paint large, then reduce, for smooth edges.</summary>
    public Canvas Reduced(int factor) => new Canvas(width / factor, height / factor).Paint((x, y) =>
    {
        var sum = Vector4.Zero;
        for (int i = 0; i < factor * factor; i++)
        {
            Rgba pixel = this[x * factor + i % factor, y * factor + i / factor];
            sum += new Vector4(pixel.R, pixel.G, pixel.B, 1f) * pixel.A;
        }

        return sum.W <= 0f ? Rgba.Clear : new Rgba(sum.X / sum.W, sum.Y / sum.W, sum.Z / sum.W, sum.W / (factor * factor));
    });

    /// <summary>The encoder is managed code, so the bytes are the same on every machine.</summary>
    public byte[] ToPng()
    {
        byte[] bytes = [.. pixels.SelectMany(pixel => new[] { ToByte(pixel.R), ToByte(pixel.G), ToByte(pixel.B), ToByte(pixel.A) })];
        using var stream = new MemoryStream();
        new ImageWriter().WritePng(bytes, width, height, ColorComponents.RedGreenBlueAlpha, stream);
        return stream.ToArray();
    }

    private static byte ToByte(float channel) => (byte)(Math.Clamp(channel, 0f, 1f) * 255f + 0.5f);
}
