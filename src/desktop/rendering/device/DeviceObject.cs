using Silk.NET.OpenGL;

namespace Voxmire.Desktop;

/// <summary>GL objects that are deleted once the resource they mirror has been collected.</summary>
internal abstract class DeviceObject(GlDevice device)
{
    ~DeviceObject() => Device.Abandon(this);

    public GlDevice Device { get; } = device;

    protected GL Gl => Device.Gl;

    public abstract void Delete();
}
