/*
 * Parses a language's text file into a dictionary and answers lookups by key. Load fetches the
 * file and hands it to Parse, which replaces all entries, takes the font from a line of its own
 * and ignores lines that fit neither pattern. CTranslation keeps one table for the current
 * language and one for English, and turns to the second when GetText here returns null.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace BrennEngine;

/// <summary>One language's texts, read from lines of the form <c>"key":"comment":"text"[:"modifier;value"]</c>.</summary>
public sealed partial class CTranslationData
{
    internal const string DEFAULT_LANGUAGE = "en";
    private const string NEW_MARKER = "<new>";

    private readonly Dictionary<string, TranslationValue> data = [];

    public CTranslationData()
    {
    }

    public CTranslationData(string pLang) => Load(pLang);

    [Flags]
    public enum TranslationFlags
    {
        none = 1,

        /// <summary>The text has not been translated yet.</summary>
        isNew = 2,
    }

    public string currentLang { get; private set; } = DEFAULT_LANGUAGE;

    public string CurrentFont { get; private set; } = "";

    /// <summary>Reads the language's table; a language without one leaves the entries as they are.</summary>
    public void Load(string pLang)
    {
        // Set even when no table is found, so it can name a language other than that of the
        // entries.
        currentLang = pLang;
        if (ReadResource(pLang) is { } text)
            Parse(text);
    }

    /// <exception cref="ArgumentException">A key occurs twice.</exception>
    public void Parse(string pText)
    {
        data.Clear();
        bool fontFound = false;
        using var reader = new StringReader(pText);
        while (reader.ReadLine() is { } line)
        {
            // Only the first font line counts. A table without one keeps the font of the table
            // before.
            if (!fontFound && FontLine().Match(line) is { Success: true } font)
            {
                CurrentFont = font.Groups["fontName"].Value;
                fontFound = true;
            }
            else if (EntryLine().Match(line) is { Success: true } entry)
            {
                string text = entry.Groups["value"].Value.Replace("\\n", "\n");
                // The marker counts anywhere in the text. Such an entry still exists for
                // KeyExists, but GetText hides it.
                TranslationFlags flag = text.Contains(NEW_MARKER) ? TranslationFlags.isNew : 0;
                data.Add(entry.Groups["key"].Value, new TranslationValue(text, flag, ParseModifier(entry.Groups["showModifier"].Value)));
            }
        }
    }

    public bool KeyExists(string? pKey) => TryGet(pKey, out _);

    public bool HasFlag(string? pKey, TranslationFlags pFlag) => TryGet(pKey, out TranslationValue entry) && (entry.flag & pFlag) == pFlag;

    /// <summary>The key's text; null when the key is unknown or not translated yet.</summary>
    public string? GetText(string? pKey) =>
        TryGet(pKey, out TranslationValue entry) && entry.flag != TranslationFlags.isNew ? entry.text : null;

    /// <summary>
    /// True for any known key, even one without a modifier, which then yields none and 0.
    /// </summary>
    public bool GetTextShowModififer(string? pKey, out CTranslation.ShowModifier pModifier)
    {
        bool found = TryGet(pKey, out TranslationValue entry);
        pModifier = entry.showModifier;
        return found;
    }

    /// <summary>Always null; the font's name is <see cref="CurrentFont"/>.</summary>
    public string? GetFont() => null;

    public void Clear() => data.Clear();

    internal static string? ReadResource(string pName) => Assets.ReadText($"Localizations/{pName}.txt");

    /// <summary>
    /// A null key finds nothing, since EntryLine demands at least one character in a key.
    /// </summary>
    private bool TryGet(string? pKey, out TranslationValue pEntry) => data.TryGetValue(pKey ?? "", out pEntry);

    /// <summary>
    /// "1;80" gives scale with 80, and "2" gives scaleToWidth with 0. An empty field, or a word in
    /// place of a number, counts as 0, and a third part makes the value 0.
    /// </summary>
    private static CTranslation.ShowModifier ParseModifier(string pField)
    {
        string[] parts = pField.Split(';');
        return new CTranslation.ShowModifier((CTranslation.TextShowModifier)Number(parts[0]), parts.Length == 2 ? Number(parts[1]) : 0);

        static int Number(string pText) => int.TryParse(pText, CultureInfo.InvariantCulture, out int number) ? number : 0;
    }

    /// <summary>
    /// The comment is matched but not kept. An entry with an empty text does not match, so its key
    /// stays unknown.
    /// </summary>
    [GeneratedRegex("""^"(?<key>[^"]+)":"(?<comment>[^"]*)":"(?<value>[^"]+)"(:"(?<showModifier>[^"]*)")*$""")]
    private static partial Regex EntryLine();

    [GeneratedRegex("""^Font:"(?<fontName>[^"]*)"$""")]
    private static partial Regex FontLine();

    private readonly record struct TranslationValue(string text, TranslationFlags flag, CTranslation.ShowModifier showModifier);
}
