namespace Voxmire.Platform;

/// <summary>A data folder that starts empty and is deleted afterwards.</summary>
public sealed class TemporaryDataFolder : IDataFolder, IDisposable
{
    public string Root { get; } = Directory.CreateTempSubdirectory("voxmire-").FullName;

    public void Dispose()
    {
        if (Directory.Exists(Root))
            Directory.Delete(Root, recursive: true);
    }
}
