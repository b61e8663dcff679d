using Silk.NET.OpenGL;

namespace Voxmire.Desktop;

/// <summary>Shorter forms of GL calls.</summary>
internal static unsafe class GlExtensions
{
    /// <summary>Describes one input of the bound vertex buffer. Whole numbers arrive as fractions of their range.</summary>
    public static void Attribute(this GL gl, uint location, int count, VertexAttribPointerType type, int stride, int offset)
    {
        gl.EnableVertexAttribArray(location);
        gl.VertexAttribPointer(location, count, type, type != VertexAttribPointerType.Float, (uint)stride, (void*)offset);
    }

    public static void Switch(this GL gl, EnableCap capability, bool on)
    {
        if (on)
            gl.Enable(capability);
        else
            gl.Disable(capability);
    }
}
