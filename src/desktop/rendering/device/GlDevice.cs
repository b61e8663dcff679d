using System.Collections.Concurrent;
using Silk.NET.OpenGL;

namespace Voxmire.Desktop;

/// <summary>A GL context, and the copies it keeps of meshes, textures and targets.</summary>
internal sealed class GlDevice
{
    private readonly ConcurrentQueue<DeviceObject> orphans = new();

    public GlDevice(GL gl)
    {
        Gl = gl;
        string name = gl.GetStringS(StringName.Renderer) ?? "";
        IsSoftware = name.Contains("llvmpipe") || name.Contains("softpipe") || name.Contains("Software");
        HasAnisotropy = !IsSoftware && gl.IsExtensionPresent("GL_EXT_texture_filter_anisotropic");
        Description = $"{name}, OpenGL {gl.GetStringS(StringName.Version)}";
    }

    public GL Gl { get; }

    public string Description { get; }

    /// <summary>Whether the processor does the drawing, which makes every texel read count.</summary>
    public bool IsSoftware { get; }

    public bool HasAnisotropy { get; }

    /// <summary>White, for scenery without a texture. It is sampled like any other, so the driver needs no further shader for it.</summary>
    public Texture Blank { get; } = CreateBlank();

    public MeshPacker Packer { get; } = new();

    public DeviceMesh CopyOf(Mesh mesh) => Existing<DeviceMesh>(mesh) ?? Attach(mesh, new DeviceMesh(this));

    public DeviceTexture CopyOf(Texture texture) => Existing<DeviceTexture>(texture) ?? Attach(texture, new DeviceTexture(this, texture));

    public DeviceTarget CopyOf(RenderTarget target) => Existing<DeviceTarget>(target) ?? Attach(target, new DeviceTarget(this, target));

    /// <summary>
    /// A software renderer places triangles on this thread and fills pixels on others, which idle until they are handed what has
    /// been placed so far.
    /// </summary>
    public void HandOver()
    {
        if (IsSoftware)
            Gl.Flush();
    }

    /// <summary>Called from the finalizer thread, which may not talk to GL.</summary>
    public void Abandon(DeviceObject orphan) => orphans.Enqueue(orphan);

    public void DeleteAbandoned()
    {
        while (orphans.TryDequeue(out DeviceObject? orphan))
            orphan.Delete();
    }

    private static Texture CreateBlank()
    {
        var blank = new Texture(2, 2);
        blank.Pixels.Fill(Pixel.White);
        return blank;
    }

    private static T Attach<T>(GraphicsResource resource, T copy)
    {
        resource.DeviceCopy = copy;
        return copy;
    }

    private T? Existing<T>(GraphicsResource resource)
        where T : DeviceObject => resource.DeviceCopy is T copy && copy.Device == this ? copy : null;
}
