namespace Voxmire.Platform;

/// <summary>File operations that never leave half a file or lose one.</summary>
public static class Files
{
    /// <summary>Writes beside the file, flushes to disk and renames, so that a crash leaves the old content or the new.</summary>
    public static void Replace(string path, ReadOnlySpan<byte> content)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        string temporary = path + ".tmp";
        using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0))
        {
            stream.Write(content);
            stream.Flush(flushToDisk: true);
        }
        File.Move(temporary, path, overwrite: true);
    }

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
}
