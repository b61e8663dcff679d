using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Voxmire;

/// <summary>A record that is kept in a file: as compact JSON of its public fields, or in a binary form of its own.</summary>
public abstract class JsonSerializableBase
{
    private const int SHARED_SET_SIZE = 256;

    // One for every thread that writes.
    [ThreadStatic]
    private static Utf8JsonWriter? textWriter;

    [JsonIgnore]
    public bool binnary { get; set; }

    [JsonIgnore]
    public CompressionMethod compressionMethod { get; set; }

    /// <summary>Null when the file is empty.</summary>
    /// <exception cref="InvalidDataException">The text is malformed, or the record contradicts itself.</exception>
    public static T? LoadFromJson<T>(string pFilePath)
        where T : JsonSerializableBase
    {
        try
        {
            return FromJson<T>(CSaveFile.Read(pFilePath));
        }
        catch (Exception e)
        {
            CDebug.LogError(e.Message);
            throw;
        }
    }

    public abstract void Save(string pFilePath);

    public void SaveToJson(string pFilePath)
    {
        // What could not be read back must not replace a file that can.
        Validate();

        // The world's record grows with the land explored, to megabytes: its text goes to the file as it is made, a few
        // kilobytes at a time, and is never held whole.
        CSaveFile.Write(pFilePath, this, static (file, record) =>
        {
            Utf8JsonWriter writer = textWriter ??= new Utf8JsonWriter(file, new JsonWriterOptions { SkipValidation = true });
            writer.Reset(file);
            JsonSerializer.Serialize(writer, record, record.GetType(), CRecordJson.Default);
            writer.Flush();
        });
    }

    internal static T? FromJson<T>(ReadOnlySpan<byte> pText)
        where T : JsonSerializableBase
    {
        if (pText.StartsWith(Encoding.UTF8.Preamble))
            pText = pText[Encoding.UTF8.Preamble.Length..];
        if (pText.IsEmpty)
            return null;

        try
        {
            var record = (T?)JsonSerializer.Deserialize(pText, typeof(T), CRecordJson.Default);
            record?.Validate();
            return record;
        }
        catch (JsonException e)
        {
            throw new InvalidDataException(e.Message, e);
        }
    }

    /// <summary>The record as it is now, sharing nothing that its owner may change while another thread writes it.</summary>
    internal virtual JsonSerializableBase Snapshot() => this;

    /// <summary>Gives back what a snapshot borrowed, once it has been written or a newer one has replaced it.</summary>
    internal virtual void Release()
    {
    }

    /// <summary>Turns null lists into empty ones, and fails on values that the game could not work with.</summary>
    protected virtual void Validate()
    {
    }

    protected static void Require(bool pCondition, string pProblem)
    {
        if (!pCondition)
            throw new InvalidDataException(pProblem);
    }

    protected static bool AreFinite(params ReadOnlySpan<float> pValues)
    {
        foreach (float value in pValues)
        {
            if (!float.IsFinite(value))
                return false;
        }

        return true;
    }

    protected static bool AreDistinct<T>(List<T> pItems)
    {
        // A long list, such as the columns of a world just read, gets a set of its own that goes with it.
        HashSet<T> seen = pItems.Count > SHARED_SET_SIZE ? new HashSet<T>(pItems.Count) : Seen<T>.set ??= [];
        seen.Clear();
        seen.UnionWith(pItems);
        bool distinct = seen.Count == pItems.Count;
        seen.Clear();
        return distinct;
    }

    private static class Seen<T>
    {
        [ThreadStatic]
        public static HashSet<T>? set;
    }
}
