namespace Voxmire.Platform;

/// <summary>Data that the display keeps a copy of and refreshes when <see cref="Version"/> has moved on.</summary>
public abstract class GraphicsResource
{
    public string Name { get; set; } = "";

    /// <summary>Rises with every change.</summary>
    public int Version { get; private set; }

    /// <summary>The display's copy. It hangs here so that it lives exactly as long as the resource.</summary>
    public object? DeviceCopy { get; set; }

    public override string ToString() => Name;

    protected void Touch() => Version++;
}
