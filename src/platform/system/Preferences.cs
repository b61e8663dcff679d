/*
 * Holds the values as text in a dictionary and mirrors them in a JSON file in the data folder.
 * Load replaces the dictionary with the file's content, Get and Set work on memory alone, and Save
 * writes everything back. The typed overloads convert to or from text and go through the string
 * ones. Edits raise a shared flag, without which Save does nothing.
 */
using System.Buffers;
using System.Globalization;
using System.Text.Json;

namespace Voxmire.Platform;

/// <summary>Small values by key that outlive the run. They are written at <see cref="Save"/>, on losing focus and at quit.</summary>
public static class Preferences
{
    public const string FileName = "preferences.json";

    // Everything is kept as text, so a value from the command line reads as any type it parses as.
    private static readonly Dictionary<string, string> Values = [];
    private static bool changed;

    /// <summary>
    /// Numbers are written and read alike under every system language, so 0.5 is not stored as 0,5.
    /// </summary>
    private static CultureInfo Invariant => CultureInfo.InvariantCulture;
    private static string FilePath => Path.Combine(App.DataPath, FileName);

    public static bool Contains(string key) => Values.ContainsKey(key);

    public static string Get(string key, string fallback) => Values.GetValueOrDefault(key, fallback);

    public static int Get(string key, int fallback) => int.TryParse(Get(key, ""), Invariant, out int value) ? value : fallback;

    public static float Get(string key, float fallback) => TryParse(Get(key, ""), out float value) ? value : fallback;

    /// <summary>
    /// Another integer, such as 2, reads as false; text that is no integer, such as "true", gives
    /// the fallback.
    /// </summary>
    public static bool Get(string key, bool fallback) => Get(key, fallback ? 1 : 0) == 1;

    /// <summary>
    /// Needs exactly three finite numbers parted by single spaces, as in "1.5 0 -2"; one bad part
    /// gives the whole fallback.
    /// </summary>
    public static Vector3 Get(string key, Vector3 fallback) =>
        Get(key, "").Split(' ') is [var a, var b, var c] && TryParse(a, out float x) && TryParse(b, out float y) && TryParse(c, out float z)
            ? new Vector3(x, y, z)
            : fallback;

    public static void Set(string key, string value)
    {
        // Must run before the write below. A missing key gives null, so a new key counts as a
        // change, and |= keeps an earlier unsaved one.
        changed |= Values.GetValueOrDefault(key) != value;
        Values[key] = value;
    }

    public static void Set(string key, int value) => Set(key, value.ToString(Invariant));

    public static void Set(string key, float value) => Set(key, value.ToString(Invariant));

    public static void Set(string key, bool value) => Set(key, value ? 1 : 0);

    public static void Set(string key, Vector3 value) => Set(key, string.Create(Invariant, $"{value.X} {value.Y} {value.Z}"));

    public static void Remove(string key) => changed |= Values.Remove(key);

    public static void Save()
    {
        if (!changed)
            return;
        var buffer = new ArrayBufferWriter<byte>();
        // Disposing the writer flushes it, so this block must end before the buffer is read.
        using (var json = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true }))
        {
            json.WriteStartObject();
            foreach (var (key, value) in Values)
                json.WriteString(key, value);
            json.WriteEndObject();
        }

        try
        {
            Files.Replace(FilePath, buffer.WrittenSpan);
            // Reached only if the write succeeded; after a failure the next Save tries again.
            changed = false;
        }
        catch (Exception e) when (Files.IsFailure(e))
        {
            Log.Error($"The preferences could not be saved: {e.Message}");
        }
    }

    internal static void Load()
    {
        Values.Clear();
        changed = false;
        if (!File.Exists(FilePath))
            return;
        try
        {
            using var json = JsonDocument.Parse(Files.ReadAllBytes(FilePath));
            foreach (var member in json.RootElement.EnumerateObject())
                Values[member.Name] = member.Value.ToString();
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException || Files.IsFailure(e))
        {
            // Drops whatever was read before the failure. A root that is no object also ends here,
            // through InvalidOperationException.
            Values.Clear();
            Files.SetAside(FilePath);
            Log.Warning("The preferences could not be read and were set aside; the defaults apply.");
        }
    }

    /// <summary>
    /// Parsing accepts NaN and turns 1e50 into infinity; both are refused here.
    /// </summary>
    private static bool TryParse(string text, out float value) =>
        float.TryParse(text, NumberStyles.Float, Invariant, out value) && float.IsFinite(value);
}
