namespace Voxmire.Platform;

/// <summary>A folder, a pipe or a device stands where a file is to be read or written. It is left there; the player may move it.</summary>
public sealed class NotAFileException(string path) : IOException($"Something that is not a file stands at {path}.")
{
    public string Path { get; } = path;
}
