/*
 * Draws a list of coloured or textured quads as indexed triangles, without depth test or culling.
 * The constructor records the vertex layout once; Draw then uploads the list's vertices afresh,
 * makes sure there are enough indices, and issues one draw call per batch with that batch's clip
 * and texture. The index buffer is shared by successive lists and only ever grows.
 */
using System.Runtime.CompilerServices;
using Silk.NET.OpenGL;

namespace Voxmire.Desktop;

/// <summary>Draws a <see cref="DrawList2D"/> over the picture.</summary>
internal sealed unsafe class FlatPass
{
    private const int IndicesPerQuad = 6;

    private readonly GlDevice device;
    private readonly GL gl;
    private readonly ShaderProgram program;
    private readonly int screenSize;
    private readonly uint layout;
    private readonly uint vertices;
    private int quadCapacity;

    public FlatPass(GlDevice device)
    {
        this.device = device;
        gl = device.Gl;
        program = new ShaderProgram(gl, "flat");
        screenSize = program.Locate("screenSize");
        layout = gl.GenVertexArray();
        vertices = gl.GenBuffer();
        // The element buffer binding is stored in the bound vertex array, so binding the layout
        // later brings the index buffer back with it. The array buffer binding is not stored,
        // which is why Draw binds it again.
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertices);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, gl.GenBuffer());
        int stride = Unsafe.SizeOf<DrawList2D.Vertex>();
        gl.Attribute(0, 2, VertexAttribPointerType.Float, stride, 0);
        gl.Attribute(1, 2, VertexAttribPointerType.Float, stride, sizeof(Vector2));
        gl.Attribute(2, 4, VertexAttribPointerType.UnsignedByte, stride, 2 * sizeof(Vector2));
    }

    public void Draw(DrawList2D list, int width, int height)
    {
        if (list.QuadCount == 0)
            return;

        program.Use();
        gl.Uniform2(screenSize, (float)width, height);
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
        gl.Enable(EnableCap.Blend);
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertices);
        gl.BufferData(BufferTargetARB.ArrayBuffer, list.Vertices, BufferUsageARB.StreamDraw);
        ReserveIndices(list.QuadCount);

        foreach (DrawList2D.Batch batch in list.Batches)
        {
            Clip(batch.Clip);
            device.CopyOf(batch.Texture).BindPlain(batch.Texture.Filter);
            // With a buffer bound, GL reads this pointer as a byte offset: a batch whose first
            // quad is 3 starts at 3 * 6 * 4 = 72.
            void* start = (void*)(batch.FirstQuad * IndicesPerQuad * sizeof(int));
            gl.DrawElements(PrimitiveType.Triangles, (uint)(batch.QuadCount * IndicesPerQuad), DrawElementsType.UnsignedInt, start);
        }

        Clip(null);
    }

    private void Clip(Rect? clip)
    {
        gl.Switch(EnableCap.ScissorTest, clip.HasValue);
        if (clip is not { } area)
            return;

        // Rounding the edges rather than the size lets neighbouring areas meet without a gap: 10.4
        // to 20.6 becomes 10 to 21, a size of 11. An inverted area is clamped to zero, since a
        // negative size cannot become a uint.
        Vector2 min = Vector2.Round(area.Min);
        Vector2 size = Vector2.Max(Vector2.Round(area.Max) - min, Vector2.Zero);
        gl.Scissor((int)min.X, (int)min.Y, (uint)size.X, (uint)size.Y);
    }

    /// <summary>
    /// Expects the layout to be bound, as the upload goes to its element buffer. Doubling keeps a
    /// slowly growing list from uploading each time: 10 quads reserve 20, or 120 indices. Index 8
    /// belongs to quad 1, so it is 4 plus corner entry 2.
    /// </summary>
    private void ReserveIndices(int quads)
    {
        if (quads <= quadCapacity)
            return;

        quadCapacity = 2 * quads;
        var indices = new int[quadCapacity * IndicesPerQuad];
        for (int i = 0; i < indices.Length; i++)
            indices[i] = i / IndicesPerQuad * 4 + Mesh.QuadCorners[i % IndicesPerQuad];
        gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, indices, BufferUsageARB.StaticDraw);
    }
}
