using System.Runtime.CompilerServices;

namespace Voxmire.Desktop;

/// <summary>The shader that a draw needs, in the order in which they are drawn.</summary>
/// <remarks>A software renderer runs both sides of every branch, so what no lamp reaches has shaders without lamps.</remarks>
internal enum Technique
{
    SolidWithLamps,
    Solid,
    CutoutWithLamps,
    Cutout,
    Blended,
}

/// <summary>One mesh with one material.</summary>
internal struct Draw
{
    public Matrix4x4 Model;
    public Vector4 Tint;
    public DeviceMesh Mesh;
    public Material Material;
    public Technique Technique;
    public Triangles Triangles;
    public int PointLights;
    public bool LightMapped;

    /// <summary>It comes up to the eye, and what of it lies too close is left out.</summary>
    public bool ClearsEye;
}

/// <summary>The draws of one picture: solid ones by material and front to back, then blended ones back to front.</summary>
internal sealed class DrawQueue
{
    private const int IndexBits = 20;
    private const int DistanceBits = 20;
    private const int MaterialBits = 16;
    private const ulong FarthestStep = (1 << DistanceBits) - 1;
    private const float StepsPerUnit = 256f;

    private Draw[] draws = new Draw[64];
    private ulong[] order = new ulong[64];

    public int Count { get; private set; }

    /// <summary>The draws that do not blend; they come first.</summary>
    public int SolidCount { get; private set; }

    /// <summary>The draws in drawing order, once sorted.</summary>
    public ref readonly Draw this[int place] => ref draws[order[place] & ((1 << IndexBits) - 1)];

    public void Clear()
    {
        Array.Clear(draws, 0, Count);
        Count = SolidCount = 0;
    }

    public void Add(in Draw draw, float distance)
    {
        if (Count == draws.Length)
        {
            Array.Resize(ref draws, 2 * Count);
            Array.Resize(ref order, 2 * Count);
        }

        ulong steps = Math.Min((ulong)(distance * StepsPerUnit), FarthestStep);
        ulong key = (ulong)draw.Technique << MaterialBits;
        if (draw.Technique == Technique.Blended)
        {
            steps = FarthestStep - steps;
        }
        else
        {
            key |= (ushort)RuntimeHelpers.GetHashCode(draw.Material);
            SolidCount++;
        }

        order[Count] = (key << DistanceBits | steps) << IndexBits | (uint)Count;
        draws[Count++] = draw;
    }

    public void Sort() => order.AsSpan(0, Count).Sort();
}
