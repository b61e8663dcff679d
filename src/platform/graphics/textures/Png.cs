using System.Runtime.InteropServices;
using StbImageSharp;
using StbImageWriteSharp;

namespace Voxmire.Platform;

/// <summary>Reads and writes picture files. They hold the top row first, textures the bottom row.</summary>
public static class Png
{
    private const int BytesPerPixel = 4;

    /// <summary>Decodes a PNG (or a JPEG, as the web may send).</summary>
    /// <exception cref="InvalidDataException">The bytes are not a picture, or one with a side over the limit.</exception>
    public static Texture Decode(byte[] file, TextureFilter filter = TextureFilter.Crisp, int? largestSide = null)
    {
        ImageResult image;
        try
        {
            // A small file can claim to hold gigabytes of pixels.
            if (largestSide is { } limit
                && !(ImageInfo.FromStream(new MemoryStream(file)) is { } info && Math.Max(info.Width, info.Height) <= limit))
                throw new InvalidDataException("It is too large, or does not say how large it is.");
            image = ImageResult.FromMemory(file, StbImageSharp.ColorComponents.RedGreenBlueAlpha);
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            throw new InvalidDataException($"Not a readable picture: {e.Message}", e);
        }

        var texture = new Texture(image.Width, image.Height, filter);
        CopyFlipped(image.Data, MemoryMarshal.AsBytes(texture.Pixels), image.Width * BytesPerPixel);
        return texture;
    }

    public static byte[] Encode(Texture texture)
    {
        var rows = new byte[texture.Pixels.Length * BytesPerPixel];
        CopyFlipped(MemoryMarshal.AsBytes(texture.Pixels), rows, texture.Width * BytesPerPixel);
        using var file = new MemoryStream();
        new ImageWriter().WritePng(rows, texture.Width, texture.Height, StbImageWriteSharp.ColorComponents.RedGreenBlueAlpha, file);
        return file.ToArray();
    }

    private static void CopyFlipped(ReadOnlySpan<byte> from, Span<byte> to, int stride)
    {
        for (int start = 0; start < to.Length; start += stride)
            from.Slice(start, stride).CopyTo(to[(to.Length - stride - start)..]);
    }
}
