using System.Diagnostics;

namespace Voxmire.Testing;

/// <summary>A data folder on a file system of its own, small enough to be filled up. Making one needs the right to mount.</summary>
public sealed class SmallDisk : IDataFolder, IDisposable
{
    private readonly string filler;

    private SmallDisk(string root)
    {
        Root = root;
        filler = Path.Join(root, "filler");
    }

    public string Root { get; }

    /// <summary>Null where this machine does not let the tests mount.</summary>
    public static SmallDisk? Mount(int kibibytes)
    {
        string root = Directory.CreateTempSubdirectory("voxmire-small-").FullName;
        if (OperatingSystem.IsLinux() && Run("mount", "-t", "tmpfs", "-o", $"size={kibibytes}k", "tmpfs", root))
            return new SmallDisk(root);
        Directory.Delete(root);
        return null;
    }

    /// <summary>Takes up every byte that is left.</summary>
    public void Fill()
    {
        using var file = new FileStream(filler, FileMode.Append, FileAccess.Write, FileShare.None, bufferSize: 0);
        byte[] block = new byte[4096];
        try
        {
            while (true)
                file.Write(block);
        }
        catch (IOException)
        {
            // Full.
        }
    }

    public void Free() => File.Delete(filler);

    public void Dispose()
    {
        Run("umount", "-l", Root);
        Directory.Delete(Root, recursive: true);
    }

    private static bool Run(string program, params string[] args)
    {
        try
        {
            using var process = Process.Start(new ProcessStartInfo(program, args) { RedirectStandardError = true })!;
            process.WaitForExit();
            return process.ExitCode == 0;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            return false;
        }
    }
}
