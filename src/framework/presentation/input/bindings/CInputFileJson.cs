using System.Text.Json.Serialization;

namespace BrennEngine;

/// <summary>
/// The JSON form of the key bindings' file, generated at compile time: learnt by reflection, it kept the first frame of a world
/// waiting for tens of milliseconds.
/// </summary>
[JsonSourceGenerationOptions(IncludeFields = true, WriteIndented = true)]
[JsonSerializable(typeof(CInputDataSerializer))]
internal sealed partial class CInputFileJson : JsonSerializerContext;
