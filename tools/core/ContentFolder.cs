using System.Runtime.InteropServices;

namespace Voxmire.Content;

/// <summary>Where the groups put their files. In check mode it only compares them with what is on disk.</summary>
public sealed class ContentFolder(string root, bool checkOnly)
{
    private readonly SortedSet<string> changed = new(StringComparer.Ordinal);

    /// <summary>The files that were missing or different.</summary>
    public IReadOnlyCollection<string> Changed => changed;

    /// <summary>The content folder of the repository this program was built in.</summary>
    public static string? Locate()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder != null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, "Voxmire.slnx")))
            {
                return Path.Combine(folder.FullName, "content");
            }
        }

        return null;
    }

    public void Write(string path, Canvas picture) => Write(path, picture.ToPng());

    /// <summary>Stores one file, given relative to the content folder. Safe to call from several threads.</summary>
    public void Write(string path, byte[] bytes)
    {
        string file = Path.Combine(root, path);
        if (File.Exists(file) && IsSame(path, File.ReadAllBytes(file), bytes))
        {
            return;
        }

        lock (changed)
        {
            changed.Add(path);
        }

        if (!checkOnly)
        {
            Directory.CreateDirectory(Path.GetDirectoryName(file)!);
            File.WriteAllBytes(file, bytes);
        }
    }

    // Processors round the last bit differently, which can move a smooth edge by one level.
    private static bool IsSame(string path, byte[] stored, byte[] made)
    {
        if (stored.AsSpan().SequenceEqual(made))
            return true;
        if (Path.GetExtension(path) != ".png")
            return false;

        Texture before = Png.Decode(stored, TextureFilter.Crisp), after = Png.Decode(made, TextureFilter.Crisp);
        return before.Size == after.Size && Levels(before).Zip(Levels(after)).All(pair => Math.Abs(pair.First - pair.Second) <= 1);

        static byte[] Levels(Texture picture) => MemoryMarshal.AsBytes(picture.Pixels).ToArray();
    }
}
