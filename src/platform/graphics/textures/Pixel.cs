using System.Runtime.InteropServices;

namespace Voxmire.Platform;

/// <summary>A colour in four bytes with straight alpha, as textures and vertices store it.</summary>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct Pixel(byte R, byte G, byte B, byte A = 255)
{
    public static readonly Pixel White = new(255, 255, 255);

    public static implicit operator Pixel(Color color) => new(ToByte(color.R), ToByte(color.G), ToByte(color.B), ToByte(color.A));

    public Color ToColor() => new(R / 255f, G / 255f, B / 255f, A / 255f);

    private static byte ToByte(float channel) => (byte)(Math.Clamp(channel, 0f, 1f) * 255f + 0.5f);
}
