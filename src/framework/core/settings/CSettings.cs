using System.Reflection;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace BrennEngine;

/// <summary>Keeps settings in a JSON file. A screen edits <see cref="CurrentChanges"/>, which is then applied or discarded whole.</summary>
public class CSettings<TData> where TData : CSettingsWrapper<TData>, new()
{
    private const string CONFIG_FOLDER = "Config";

    private static readonly JsonSerializerOptions Format = new()
    {
        IncludeFields = true,
        RespectNullableAnnotations = true,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { KeepFieldsOnly } },
    };

    protected string configFileName = "Graphics.json";

    private TData settingsData = new();

    /// <summary>Raised with the settings in force after changes are applied.</summary>
    public event Action<TData>? OnApply;

    /// <summary>The settings in force.</summary>
    public TData SettingsData => settingsData;

    public TData CurrentChanges { get; set; } = new();

    public void Init()
    {
        TryLoadFromFile();
        ResetCurrentChanges();
    }

    public void ApplyChanges()
    {
        settingsData.Apply(CurrentChanges);
        OnApply?.Invoke(settingsData);
        SaveToFile();
        ResetCurrentChanges();
    }

    public void DiscardChanges() => ResetCurrentChanges();

    public void ResetCurrentChanges() => CurrentChanges.Clone(settingsData);

    /// <summary>Puts one data set back to its defaults without writing the file.</summary>
    public void LoadDefaults(CSettingsDataBase pDataSet)
    {
        settingsData.LoadDefaults(pDataSet);
        ResetCurrentChanges();
    }

    public void InitDefaults(CSettingsDataBase pDataSet)
    {
        settingsData.LoadDefaults(pDataSet);
        SaveToFile();
    }

    public void InitDefaults()
    {
        settingsData.LoadAllDefaults();
        SaveToFile();
    }

    /// <summary>Reads and applies the file. One that is missing or unreadable gives way to the defaults.</summary>
    public void TryLoadFromFile()
    {
        string path = GetPathToConfigFile();
        if (File.Exists(path))
            Read(path);
        else
            InitDefaults();

        settingsData.ApplyAll();
        CurrentChanges = new TData();
    }

    public void SaveToFile() => Files.Replace(GetPathToConfigFile(), JsonSerializer.SerializeToUtf8Bytes(settingsData, Format));

    public string GetPathToConfigFile() =>
        Path.Combine(Directory.CreateDirectory(Path.Combine(App.DataPath, CONFIG_FOLDER)).FullName, configFileName);

    private static void KeepFieldsOnly(JsonTypeInfo pType)
    {
        foreach (JsonPropertyInfo member in pType.Properties.Where(pMember => pMember.AttributeProvider is not FieldInfo).ToArray())
            pType.Properties.Remove(member);
    }

    private void Read(string pPath)
    {
        try
        {
            settingsData = JsonSerializer.Deserialize<TData>(Files.ReadAllText(pPath), Format) ?? throw new JsonException("No settings.");
        }
        catch (Exception error) when (error is JsonException || Files.IsFailure(error))
        {
            // The file may be one typing error away from what its owner wants, so it is never written over.
            if (Files.SetAside(pPath))
                InitDefaults();
            else
                settingsData.LoadAllDefaults();
            CDebug.LogError(error);
        }
    }
}
