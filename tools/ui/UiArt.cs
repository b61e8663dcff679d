/*
 * Writes all the interface pictures into the content folder, naming skin files after their ESkin
 * members, so renaming a member, or calling one Compass or Logo, changes which files result.
 */
namespace Voxmire.Content;

/// <summary>Draws the interface skin and its icons.</summary>
internal static class UiArt
{
    public static void Make(ContentFolder content)
    {
        foreach (int cell in (int[])[32, 64, 128])
            content.Write($"ui/Glyphs{cell}.png", Glyphs.Sheet(cell));
        foreach (ESkin skin in Enum.GetValues<ESkin>())
            content.Write($"ui/{skin}.png", Surfaces.Draw(skin));
        content.Write("ui/Compass.png", CompassStrip.Draw());
        content.Write("ui/Logo.png", Logo.Draw());
    }
}
