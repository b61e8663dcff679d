namespace Voxmire.Desktop;

/// <summary>The data folder, held for this process alone. The system drops the lock however the process ends.</summary>
internal sealed class LockedDataFolder : IDataFolder, IDisposable
{
    private readonly FileStream lockFile;

    /// <param name="path">Null for the user's own folder.</param>
    /// <exception cref="LaunchException">The folder is in use or cannot be written.</exception>
    public LockedDataFolder(string? path)
    {
        string userData = Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify);
        Root = Path.GetFullPath(path ?? Path.Combine(userData, "Voxmire"));
        try
        {
            Directory.CreateDirectory(Root);
            lockFile = Files.TryHold(Path.Combine(Root, "lock"))
                ?? throw new LaunchException($"Voxmire is already running with the data folder {Root}.");

            // An old lock file may be writable in a folder that is not.
            Files.CreateNew(Path.Combine(Root, "lock.tmp"), FileOptions.DeleteOnClose).Dispose();
        }
        catch (NotAFileException e)
        {
            throw new LaunchException(
                $"The data folder {Root} cannot be used, because something that is not a file stands at {e.Path}.");
        }
        catch (Exception e) when (Files.IsFailure(e))
        {
            throw new LaunchException($"The data folder {Root} cannot be written to.");
        }
    }

    public string Root { get; }

    public void Dispose() => lockFile.Dispose();
}
