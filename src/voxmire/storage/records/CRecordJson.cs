using System.Text.Json.Serialization;

namespace Voxmire;

/// <summary>The JSON form of every save record, generated at compile time.</summary>
[JsonSourceGenerationOptions(IncludeFields = true, IgnoreReadOnlyProperties = true, GenerationMode = JsonSourceGenerationMode.Metadata)]
[JsonSerializable(typeof(CSerializedWorld))]
[JsonSerializable(typeof(CSerializedChests))]
[JsonSerializable(typeof(CSerializedPlayer))]
[JsonSerializable(typeof(SerializedNPCs))]
[JsonSerializable(typeof(CSerializedChunk))]
[JsonSerializable(typeof(CSerializedBiomes))]
internal sealed partial class CRecordJson : JsonSerializerContext;
