/*
 * Creates an off-screen framebuffer with one colour and one depth renderbuffer, both sized from
 * the target at construction. GlDevice makes it when the target has no copy yet, and later runs
 * Delete from its queue of abandoned objects.
 */
using Silk.NET.OpenGL;

namespace Voxmire.Desktop;

/// <summary>The framebuffer behind a <see cref="RenderTarget"/>.</summary>
internal sealed class DeviceTarget : DeviceObject
{
    private readonly uint color;
    private readonly uint depth;

    public DeviceTarget(GlDevice device, RenderTarget target)
        : base(device)
    {
        Framebuffer = Gl.GenFramebuffer();
        // Attach works on whichever framebuffer is bound, so this comes before both calls; it is
        // still bound when the constructor returns.
        Gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
        color = Attach(target, InternalFormat.Rgba8, FramebufferAttachment.ColorAttachment0);
        depth = Attach(target, InternalFormat.DepthComponent24, FramebufferAttachment.DepthAttachment);
    }

    public uint Framebuffer { get; }

    public override void Delete()
    {
        Gl.DeleteFramebuffer(Framebuffer);
        Gl.DeleteRenderbuffer(color);
        Gl.DeleteRenderbuffer(depth);
    }

    private uint Attach(RenderTarget target, InternalFormat format, FramebufferAttachment attachment)
    {
        uint buffer = Gl.GenRenderbuffer();
        Gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        Gl.RenderbufferStorage(RenderbufferTarget.Renderbuffer, format, (uint)target.Width, (uint)target.Height);
        Gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffer);
        return buffer;
    }
}
