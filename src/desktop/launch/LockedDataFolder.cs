namespace Voxmire.Desktop;

/// <summary>The data folder, held for this process alone. The system drops the lock however the process ends.</summary>
internal sealed class LockedDataFolder : IDataFolder, IDisposable
{
    // "Someone else holds it" on Linux, macOS and Windows.
    private static readonly int[] InUseErrors = [11, 35, unchecked((int)0x80070020)];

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
            lockFile = new FileStream(Path.Combine(Root, "lock"), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);

            // An old lock file may be writable in a folder that is not.
            Files.CreateNew(Path.Combine(Root, "lock.tmp"), FileOptions.DeleteOnClose).Dispose();
        }
        catch (Exception e) when (Files.IsFailure(e))
        {
            throw new LaunchException(InUseErrors.Contains(e.HResult)
                ? $"Voxmire is already running with the data folder {Root}."
                : $"The data folder {Root} cannot be written to.");
        }
    }

    public string Root { get; }

    public void Dispose() => lockFile.Dispose();
}
