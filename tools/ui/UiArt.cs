namespace Voxmire.Content;

/// <summary>Draws the interface skin and its icons.</summary>
internal static class UiArt
{
    public static void Make(ContentFolder content)
    {
        content.Write("ui/Glyphs.png", Glyphs.Sheet());
        foreach (ESkin skin in Enum.GetValues<ESkin>())
            content.Write($"ui/{skin}.png", Surfaces.Draw(skin));
    }
}
