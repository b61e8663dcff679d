using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Voxmire.Platform;

/// <summary>File operations that never leave half a file or lose one, nor wait on something that is not a file.</summary>
public static partial class Files
{
    private const int KindMask = 0xF000;
    private const int OrdinaryKind = 0x8000;

    // "Someone else holds it" on Linux, macOS and Windows.
    private static readonly int[] InUseErrors = [11, 35, unchecked((int)0x80070020)];

    /// <summary>Writes beside the file, flushes to disk and renames, so that a crash leaves the old content or the new.</summary>
    public static void Replace(string path, ReadOnlySpan<byte> content)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        string temporary = path + ".tmp";
        using (var stream = new FileStream(CreateNew(temporary), FileAccess.Write, bufferSize: 0))
        {
            stream.Write(content);
            stream.Flush(flushToDisk: true);
        }
        File.Move(temporary, path, overwrite: true);
    }

    /// <summary>
    /// Makes the file anew for writing. Whatever had its name goes first, so that nothing is written through a link left there.
    /// </summary>
    /// <exception cref="NotAFileException">A folder has the name; it is left as it is.</exception>
    public static SafeFileHandle CreateNew(string path, FileOptions options = FileOptions.None)
    {
        // The runtime's delete makes a string of the folder to tell why when there is nothing to delete, which is the usual case
        // for the temporary file that every chunk is written through.
        if (OperatingSystem.IsWindows() || (Unlink(path) != 0 && Path.Exists(path)))
        {
            // The system would call it a matter of permission, which sends whoever reads the message the wrong way.
            if (IsFolder(path))
                throw new NotAFileException(path);
            File.Delete(path);
        }

        return File.OpenHandle(path, FileMode.CreateNew, FileAccess.Write, FileShare.Read, options);
    }

    /// <summary>
    /// Opens the file, made when missing, for this process alone until the handle is closed, which the system does however the
    /// process ends. Null when another process holds it.
    /// </summary>
    /// <exception cref="NotAFileException">What has the name is not a file.</exception>
    public static FileStream? TryHold(string path)
    {
        if (Path.Exists(path) && !IsOrdinary(path))
            throw new NotAFileException(path);
        try
        {
            return new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException e) when (InUseErrors.Contains(e.HResult))
        {
            return null;
        }
    }

    /// <summary>Opens an ordinary file for reading. A pipe or a device at its name is refused, since opening one can wait for ever.</summary>
    /// <exception cref="FileNotFoundException">There is nothing at the path.</exception>
    /// <exception cref="NotAFileException">What is there is not an ordinary file.</exception>
    public static SafeFileHandle OpenToRead(string path)
    {
        if (Path.Exists(path) && !IsOrdinary(path))
            throw new NotAFileException(path);
        return File.OpenHandle(path, share: FileShare.ReadWrite | FileShare.Delete);
    }

    public static byte[] ReadAllBytes(string path)
    {
        using var stream = new FileStream(OpenToRead(path), FileAccess.Read);
        var content = new MemoryStream();
        stream.CopyTo(content);
        return content.ToArray();
    }

    public static string ReadAllText(string path)
    {
        using var reader = new StreamReader(new FileStream(OpenToRead(path), FileAccess.Read));
        return reader.ReadToEnd();
    }

    /// <summary>A file of data, followed where a link leads; not a folder, a pipe, a socket or a device.</summary>
    public static bool IsOrdinary(string path)
    {
        if (OperatingSystem.IsWindows())
            return File.Exists(path);

        // The runtime's own stat gives the same numbers for the kinds of file on every Unix.
        return Stat(path, out Status status) == 0 && (status.Mode & KindMask) == OrdinaryKind;
    }

    /// <summary>A folder itself, not a link to one.</summary>
    public static bool IsFolder(string path) =>
        Directory.Exists(path) && !File.GetAttributes(path).HasFlag(FileAttributes.ReparsePoint);

    /// <summary>Renames a file that cannot be understood, so that it can be looked at later. False when even that fails.</summary>
    public static bool SetAside(string path)
    {
        string aside = path + ".damaged";
        for (int n = 2; File.Exists(aside); n++)
            aside = $"{path}.damaged{n}";
        try
        {
            File.Move(path, aside);
            return true;
        }
        catch (Exception e) when (IsFailure(e))
        {
            Log.Warning($"Could not set {path} aside: {e.Message}");
            return false;
        }
    }

    /// <summary>Whether the exception is the file system saying no, rather than a fault in the program.</summary>
    public static bool IsFailure(Exception e) => e is IOException or UnauthorizedAccessException;

    [LibraryImport("libSystem.Native", EntryPoint = "SystemNative_Stat", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Stat(string path, out Status status);

    [LibraryImport("libSystem.Native", EntryPoint = "SystemNative_Unlink", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Unlink(string path);

    // Only the first two fields are read; the size leaves room for all the others.
    [StructLayout(LayoutKind.Sequential, Size = 512)]
    private struct Status
    {
        public int Flags;
        public int Mode;
    }
}
