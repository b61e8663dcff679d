/*
 * Parses small translation tables from text and then loads the shipped languages through the
 * translation singleton. The parser tests go through Parsed, which builds a table without a host;
 * only the language test needs one.
 */
namespace BrennEngine.Tests;

public sealed class TranslationTests
{
    /// <summary>
    /// The last pair wins, so '1;5':'2;7':'3;9' gives 3 and 9, and a missing or unreadable half
    /// counts as 0. Text marked &lt;new&gt;, empty text and a blank after the closing quote give no
    /// entry text.
    /// </summary>
    [Theory]
    [InlineData("""'k':'':'Line one\nLine two'""", "Line one\nLine two", 0, 0)]
    [InlineData("'k':'note':'Hi':'1;5':'2;7':'3;9'", "Hi", 3, 9)]
    [InlineData("'k':'note':'Hi':'2'", "Hi", 2, 0)]
    [InlineData("'k':'note':'Hi':'x;4'", "Hi", 0, 4)]
    [InlineData("'k':'note':'<new>Hi'", null, 0, 0)]
    [InlineData("'k':'note':''", null, 0, 0)]
    [InlineData("'k':'note':'Hi' ", null, 0, 0)]
    public void An_entry_line_gives_its_text_and_last_modifier(string line, string? text, int modifier, int value)
    {
        // A heading is skipped, and both a lone carriage return and a full line ending must
        // separate lines.
        CTranslationData table = Parsed($"Heading\r{line}\r\n");

        table.GetTextShowModififer("k", out CTranslation.ShowModifier shown);
        Assert.Equal((text, modifier, value), (table.GetText("k"), (int)shown.modifier, shown.value));
    }

    [Fact]
    public void The_first_font_counts_and_a_repeated_key_is_an_error()
    {
        Assert.Equal("One", Parsed("'k':'':'a'\nFont:'One'\nFont:'Two'").CurrentFont);
        Assert.Throws<ArgumentException>(() => Parsed("'k':'':'a'\n'k':'':'b'"));
    }

    [Fact]
    public void Every_shipped_language_loads_and_an_unknown_one_falls_back_to_English()
    {
        using var host = new TestHost();
        CTranslation translation = CTranslation.Instance;
        List<string?> changes = [];
        translation.OnLanguageChanged += changed => changes.Add(changed.CurrentLanguage);
        string[] languages = [.. translation.GetSuppotedLanguages()!, "xx"];

        Array.ForEach(languages, translation.SetLanguage);

        // The unknown "xx" is reported as the current language even though its texts come from
        // English.
        Assert.Equal(languages, changes);
        Assert.NotNull(translation.GetText("CreateNewGameMenu.DefaultWorld"));
        Assert.Null(translation.GetText("No.Such.Key", 1));
    }

    private static CTranslationData Parsed(string text)
    {
        var table = new CTranslationData();
        // Single quotes keep the test data readable, so a test text cannot contain an apostrophe.
        table.Parse(text.Replace('\'', '"'));
        return table;
    }
}
