/*
 * Scans the string literals in the game's sources and checks them against the translations and
 * both fonts. Sources feeds lines to the Literal pattern once, and both tests share the result.
 */
using System.Text.RegularExpressions;

namespace Voxmire.Tests;

/// <summary>Reads the game's own sources, since a missing key or glyph shows only on the one screen that has it.</summary>
public sealed partial class TextTests
{
    private static readonly string[] Literals =
        [.. Sources().SelectMany(source => Literal().Matches(source)).Select(match => match.Groups[1].Value)];

    [Fact]
    public void Every_translation_key_in_use_has_a_text()
    {
        using var game = TestGame.InMenu();
        var items = CConfigPlayer.CreativeMode.inventoryItems.Keys.Select(type => $"CrossMenu.CraftItem.{type}");
        // Keys put together at run time don't match the pattern, so the item keys are built
        // separately above.
        var keys = Literals.Where(text => TranslationKey().IsMatch(text)).ToList();

        // Proves that the scan finds keys at all, as an empty list would pass the next check.
        Assert.Contains("Hud.Day", keys);
        Assert.DoesNotContain(keys.Concat(items), key => !CTranslation.Instance.KeyExists(key));
    }

    [Fact]
    public void The_fonts_have_every_character_in_use()
    {
        var characters = string.Concat(Literals.Append(Assets.ReadText("Localizations/en.txt"))).EnumerateRunes().Distinct();
        // Control characters such as line breaks need no glyph.
        Assert.DoesNotContain(characters, rune => rune.Value >= ' ' && !(Font.Body.Has(rune.Value) && Font.Display.Has(rune.Value)));
    }

    private static IEnumerable<string> Sources()
    {
        // Climbs from the test's output folder to the one with the solution file.
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(folder.FullName, "Voxmire.slnx")))
            folder = folder.Parent!;
        return Directory.EnumerateFiles(Path.Combine(folder.FullName, "src", "voxmire"), "*.cs", SearchOption.AllDirectories)
            .SelectMany(File.ReadLines)
            .Where(line => !line.TrimStart().StartsWith("//", StringComparison.Ordinal));
    }

    [GeneratedRegex("""
        "((?:[^"\\]|\\.)*)"
        """)]
    private static partial Regex Literal();

    [GeneratedRegex(@"^[A-Z]\w+(\.[A-Z]\w*)+$")]
    private static partial Regex TranslationKey();
}
