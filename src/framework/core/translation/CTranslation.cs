using System.Globalization;

namespace BrennEngine;

/// <summary>Every text the player sees, by dotted key, in the current language and falling back to English.</summary>
[CSingleton(true)]
public sealed class CTranslation : CSingleton<CTranslation>
{
    private const string LANGUAGE_LIST = "build";

    private string systemLanguage = CTranslationData.DEFAULT_LANGUAGE;
    private CTranslationData? defaultTranslationData;
    private CTranslationData? translationData;

    static CTranslation() => Statics.OnReset(() => ShowsChinese = false);

    public event Action<CTranslation>? OnLanguageChanged;

    public enum TextShowModifier { none, scale, scaleToWidth, scaleToParentSprite }

    /// <summary>The few texts that widgets know in Chinese replace their English ones, whatever table is loaded.</summary>
    public static bool ShowsChinese { get; set; }

    public string? CurrentLanguage { get; private set; }

    public string FontName => translationData?.CurrentFont ?? "";

    public string DefaultFontName => defaultTranslationData?.CurrentFont ?? "";

    /// <summary>Loads a language into a fresh table; null stands for the device's language.</summary>
    public void SetLanguage(string? pLang = null)
    {
        translationData = new CTranslationData();
        ChangeLanguage(pLang ?? systemLanguage);
    }

    /// <summary>Loads a language into the current table, which keeps its texts when the language has none.</summary>
    public void ChangeLanguage(string pLang)
    {
        CurrentLanguage = pLang;
        (translationData ??= new CTranslationData()).Load(pLang);
        OnLanguageChanged?.Invoke(this);
    }

    public string? GetText(string? pKey) => translationData?.GetText(pKey) ?? defaultTranslationData?.GetText(pKey);

    /// <summary>The text with the arguments put in for {0}, {1} and so on.</summary>
    public string? GetText(string? pKey, params ReadOnlySpan<object?> pArgs) =>
        KeyExists(pKey) && GetText(pKey) is { } text ? string.Format(CultureInfo.InvariantCulture, text, pArgs) : null;

    public bool KeyExists(string? pKey) => defaultTranslationData?.KeyExists(pKey) ?? false;

    /// <summary>How the current language wants the text fitted. There is no fallback to English.</summary>
    public bool GetTextShowModifier(string? pKey, out ShowModifier pModifier)
    {
        pModifier = default;
        return translationData != null && translationData.GetTextShowModififer(pKey, out pModifier);
    }

    public List<string>? GetSuppotedLanguages() =>
        CTranslationData.ReadResource(LANGUAGE_LIST)?.Split(['\r', '\n'], StringSplitOptions.RemoveEmptyEntries).ToList();

    protected override void Init()
    {
        AssignLanguageFromSystem();
        defaultTranslationData ??= new CTranslationData(CTranslationData.DEFAULT_LANGUAGE);
    }

    protected override void OnDestroy()
    {
        OnLanguageChanged = null;
        translationData?.Clear();
        defaultTranslationData?.Clear();
        translationData = defaultTranslationData = null;
        base.OnDestroy();
    }

    private void AssignLanguageFromSystem() => systemLanguage = App.Machine.Language switch
    {
        "zh" or "vi" => "zh",
        "cs" or "sk" => "cs",
        "ja" => "jp",
        ("fr" or "de" or "hu" or "it" or "pl" or "pt" or "ro" or "ru" or "es") and var code => code,
        _ => CTranslationData.DEFAULT_LANGUAGE,
    };

    /// <summary>How a text is fitted into its place.</summary>
    public readonly record struct ShowModifier(TextShowModifier modifier, int value);
}
