using System.Runtime.InteropServices;
using StbImageSharp;
using StbImageWriteSharp;

namespace Voxmire.Platform;

/// <summary>Reads and writes picture files. They hold the top row first, textures the bottom row.</summary>
public static class Png
{
    private const int BytesPerPixel = 4;

    /// <summary>Decodes a PNG (or a JPEG, as the web may send).</summary>
    /// <exception cref="InvalidDataException">The bytes are not a picture.</exception>
    public static Texture Decode(byte[] file, TextureFilter filter = TextureFilter.Crisp)
    {
        ImageResult image;
        try
        {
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
