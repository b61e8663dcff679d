using System.Text.Json.Serialization;

namespace Voxmire;

/// <summary>
/// The JSON form of every save record, generated at compile time: what reading needs, and writers of their own, which unlike the
/// general one box none of the world's thousands of columns on the way.
/// </summary>
[JsonSourceGenerationOptions(IncludeFields = true, IgnoreReadOnlyProperties = true, GenerationMode = JsonSourceGenerationMode.Default)]
[JsonSerializable(typeof(CSerializedWorld))]
[JsonSerializable(typeof(CSerializedChests))]
[JsonSerializable(typeof(CSerializedPlayer))]
[JsonSerializable(typeof(SerializedNPCs))]
[JsonSerializable(typeof(CSerializedChunk))]
[JsonSerializable(typeof(CSerializedBiomes))]
internal sealed partial class CRecordJson : JsonSerializerContext;
