using System.Globalization;
using System.Text.Json;

namespace BrennEngine;

/// <summary>
/// Tuning values from the promotion service: a JSON object whose members are all strings, kept in the preferences so that
/// they work offline. The text comes from outside, so anything else in it reads as not found.
/// </summary>
[CSingleton(true)]
public sealed class COnlineSettings : CSingleton<COnlineSettings>
{
    private const string prefsSettingsJson = "onlineSettingsJson";

    private static readonly JsonSerializerOptions plainRecord = new() { IncludeFields = true };

    private string settingsJson = "";
    private Dictionary<string, string?> settings = [];

    /// <summary>Replaces all settings by those of the text, and stores the text as it came.</summary>
    public void SaveSettings(string? pSettingsJson)
    {
        settingsJson = pSettingsJson ?? "";
        settings = Parse(settingsJson);
        Preferences.Set(prefsSettingsJson, settingsJson);
    }

    public bool StringSetting(string pKey, out string? pValue)
    {
        if (settings.TryGetValue(pKey, out pValue))
            return true;

        pValue = "";
        return false;
    }

    public bool IntSetting(string pKey, out int pValue) =>
        int.TryParse(settings.GetValueOrDefault(pKey), NumberStyles.Integer, CultureInfo.InvariantCulture, out pValue);

    public bool FloatSetting(string pKey, out float pValue)
    {
        string? text = settings.GetValueOrDefault(pKey);
        if (float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out pValue) && float.IsFinite(pValue))
            return true;

        pValue = 0f;
        return false;
    }

    public bool BoolSetting(string pKey, out bool pValue) => bool.TryParse(settings.GetValueOrDefault(pKey), out pValue);

    /// <summary>The whole text as a record whose public fields are the keys; null when there is no text.</summary>
    public T? Settings<T>() where T : class => settingsJson == "" ? null : JsonSerializer.Deserialize<T>(settingsJson, plainRecord);

    protected override void Init() => SaveSettings(Preferences.Get(prefsSettingsJson, ""));

    private static Dictionary<string, string?> Parse(string pJson)
    {
        Dictionary<string, string?> members = [];
        if (pJson == "")
            return members;

        try
        {
            using var document = JsonDocument.Parse(pJson);
            foreach (JsonProperty member in document.RootElement.EnumerateObject())
            {
                if (member.Value.ValueKind is JsonValueKind.String or JsonValueKind.Null)
                    members[member.Name] = member.Value.GetString();
            }

            return members;
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException or ArgumentException)
        {
            return [];
        }
    }
}
