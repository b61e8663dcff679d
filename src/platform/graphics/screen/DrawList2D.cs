using System.Runtime.InteropServices;

namespace Voxmire.Platform;

/// <summary>
/// Textured, coloured quads in screen pixels (origin bottom left), filled anew each frame and drawn in order over
/// everything else. Neighbouring quads with one texture and one clip rectangle are drawn in one go.
/// </summary>
public sealed class DrawList2D
{
    private readonly List<Vertex> vertices = [];
    private readonly List<Batch> batches = [];

    /// <summary>Quads added from now on show only inside this rectangle; null for the whole screen.</summary>
    public Rect? Clip { get; set; }

    /// <summary>Four for each quad, in order round its edge.</summary>
    public ReadOnlySpan<Vertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    public ReadOnlySpan<Batch> Batches => CollectionsMarshal.AsSpan(batches);

    public int QuadCount => vertices.Count / 4;

    public void Clear()
    {
        vertices.Clear();
        batches.Clear();
        Clip = null;
    }

    /// <summary>Adds a rectangle of plain colour.</summary>
    public void Add(Rect area, Color color) => Add(null, area, new Rect(0, 0, 1, 1), color);

    /// <summary>Adds an upright rectangle; without a texture it is plain colour.</summary>
    public void Add(Texture? texture, Rect area, Rect uv, Color color)
    {
        float right = area.X + area.Width;
        float top = area.Y + area.Height;
        Add(texture, new(area.X, area.Y), new(area.X, top), new(right, top), new(right, area.Y), uv, color);
    }

    /// <summary>Adds a quad that may be turned or mirrored.</summary>
    public void Add(Texture? texture, Vector2 bottomLeft, Vector2 topLeft, Vector2 topRight, Vector2 bottomRight, Rect uv, Color color)
    {
        Pixel tint = color;
        if (tint.A == 0)
            return;

        float right = uv.X + uv.Width;
        float top = uv.Y + uv.Height;
        Add(
            texture,
            new Vertex(bottomLeft, new(uv.X, uv.Y), tint),
            new Vertex(topLeft, new(uv.X, top), tint),
            new Vertex(topRight, new(right, top), tint),
            new Vertex(bottomRight, new(right, uv.Y), tint));
    }

    /// <summary>Adds a quad whose corners each have their own colour and texture coordinates.</summary>
    public void Add(Texture? texture, in Vertex a, in Vertex b, in Vertex c, in Vertex d)
    {
        texture ??= Texture.White;
        if (batches.Count > 0 && batches[^1] is var last && last.Texture == texture && Nullable.Equals(last.Clip, Clip))
            batches[^1] = last with { QuadCount = last.QuadCount + 1 };
        else
            batches.Add(new Batch(texture, Clip, QuadCount, 1));

        vertices.Add(a);
        vertices.Add(b);
        vertices.Add(c);
        vertices.Add(d);
    }

    [StructLayout(LayoutKind.Sequential)]
    public readonly record struct Vertex(Vector2 Position, Vector2 Uv, Pixel Color);

    public readonly record struct Batch(Texture Texture, Rect? Clip, int FirstQuad, int QuadCount);
}
