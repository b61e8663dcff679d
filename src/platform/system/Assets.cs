namespace Voxmire.Platform;

/// <summary>Resources by path: files under content/, and templates and configuration that code registers.</summary>
public static class Assets
{
    private static readonly Dictionary<string, Lazy<object>> Registered = [];

    static Assets() => Statics.OnReset(Registered.Clear);

    /// <summary>The content folder, beside the program.</summary>
    public static string Root { get; set; } = Path.Combine(AppContext.BaseDirectory, "content");

    /// <summary>Names an object that is made at its first <see cref="Find"/>.</summary>
    public static void Register(string path, Func<object> make) => Registered[path] = new Lazy<object>(make, LazyThreadSafetyMode.None);

    /// <summary>The registered object, or null. One of another type is an error.</summary>
    public static T? Find<T>(string path) where T : class => Registered.TryGetValue(path, out var asset) ? (T)asset.Value : null;

    /// <summary>The full path of a content file, given with its extension.</summary>
    public static string PathOf(string path) => Path.Combine(Root, path);

    public static bool Exists(string path) => File.Exists(PathOf(path));

    public static byte[]? ReadBytes(string path) => Exists(path) ? File.ReadAllBytes(PathOf(path)) : null;

    public static string? ReadText(string path) => Exists(path) ? File.ReadAllText(PathOf(path)) : null;
}
