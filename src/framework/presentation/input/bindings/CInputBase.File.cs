using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace BrennEngine;

public abstract partial class CInputBase<TInputData, TSerializer>
{
    private const string settingsFileName = "Input.json";

    // The usual form is generated; that of another serializer is learnt by reflection.
    private static readonly JsonSerializerOptions s_Json = new()
    {
        IncludeFields = true,
        WriteIndented = true,
        TypeInfoResolver = JsonTypeInfoResolver.Combine(CInputFileJson.Default, new DefaultJsonTypeInfoResolver()),
    };

    /// <summary>The bindings as of the last load or save.</summary>
    private TInputData defaultSettings = new();

    private static string FilePath => Path.Combine(App.DataPath, "Config", settingsFileName);

    /// <summary>Has the serializer set up the file's form. Any thread may call it, ahead of the first load or save.</summary>
    public static void PrepareFile() => s_Json.GetTypeInfo(typeof(TSerializer));

    /// <summary>Loads the file. Without a usable one the defaults apply, and a damaged one is kept under another name.</summary>
    public void Init()
    {
        if (!File.Exists(FilePath))
        {
            // As on every first run, so only developers are told.
            CDebug.LogError("Nepodařilo se najít soubor s configem");
            SetupDefaults();
        }
        else if (!Load())
        {
            Log.Error("Nepodařilo se načíst config");
            FillDefaults();
            if (Files.SetAside(FilePath))
                Save();
        }

        TakeSnapshot();
    }

    public void SetupDefaults()
    {
        FillDefaults();
        Save();
    }

    public void SaveChanges()
    {
        Save();
        TakeSnapshot();
    }

    public void DiscardSettings()
    {
        inputData = defaultSettings;
        TakeSnapshot();
    }

    /// <summary>Takes what the file holds besides the bindings.</summary>
    protected virtual void LoadExtraData(TSerializer pHelper)
    {
        inputData.MouseSensitivity = pHelper.MouseSensitivity;
        inputData.MouseInvert = pHelper.MouseInvert;
    }

    protected virtual TSerializer GetCurrentHelper() => new()
    {
        MouseInvert = inputData.MouseInvert,
        MouseSensitivity = inputData.MouseSensitivity,
        Buttons = [.. inputData.Buttons.Select(pair => new CInputDataSerializer.SButtonSerializer(pair.Key, pair.Value))],
        Axis = [.. inputData.Axis.Select(pair => new CInputDataSerializer.SAxisSerializer(pair.Key, pair.Value))],
        PlatformAxis = [.. inputData.PlatformAxis.Select(pair => new CInputDataSerializer.SPlatformAxisSerializer(pair.Key, pair.Value))],
    };

    private static TSerializer? Read()
    {
        try
        {
            return JsonSerializer.Deserialize<TSerializer>(Files.ReadAllText(FilePath), s_Json);
        }
        catch (Exception e) when (e is JsonException || Files.IsFailure(e))
        {
            return null;
        }
    }

    private bool Load()
    {
        if (Read() is not { Buttons: not null, Axis: not null, PlatformAxis: not null } saved)
            return false;

        inputData.Buttons = [];
        inputData.Axis = [];
        inputData.PlatformAxis = [];
        bool sound = saved.Buttons.All(entry => inputData.Buttons.TryAdd(entry.Key, entry.Value))
            && saved.Axis.All(entry => entry.Value != null && inputData.Axis.TryAdd(entry.Key, entry.Value))
            && saved.PlatformAxis.All(entry => entry.Value != null && inputData.PlatformAxis.TryAdd(entry.Key, entry.Value));
        if (sound)
            LoadExtraData(saved);
        return sound;
    }

    private void Save()
    {
        try
        {
            Files.Replace(FilePath, JsonSerializer.SerializeToUtf8Bytes(GetCurrentHelper(), s_Json));
        }
        catch (Exception e) when (Files.IsFailure(e))
        {
            Log.Error($"Could not write {FilePath}: {e.Message}");
        }
    }

    private void FillDefaults()
    {
        inputData = new TInputData();
        SetupDefaults(EInputType.Buttons);
        SetupDefaults(EInputType.Axis);
        SetupDefaults(EInputType.PlatformAxis);
    }

    private void TakeSnapshot() => defaultSettings = (TInputData)inputData.Clone();
}
