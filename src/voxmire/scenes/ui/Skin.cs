/*
 * Turns a surface or glyph value into a sprite and caches it, so that repeated requests answer the
 * same object. Both lookups share a texture cache keyed by picture name, so the enum names and the
 * glyph order must match the pictures.
 */
namespace Voxmire;

/// <summary>The sprites of the interface, read when first asked for.</summary>
public static class Skin
{
    private const float C_PIXELS_PER_UNIT = 2f;
    private const int C_GLYPH_COLUMNS = 8;

    private static readonly int[] GlyphCells = [32, 64, 128];
    private static readonly Dictionary<string, Texture> Textures = [];
    private static readonly Dictionary<ESkin, Sprite> Surfaces = [];
    private static readonly Dictionary<EGlyph, Sprite> Glyphs = [];

    public static Sprite Of(ESkin pSkin)
    {
        if (!Surfaces.TryGetValue(pSkin, out Sprite? sprite))
        {
            // Corners are in canvas units and the border in pixels, so a window's 20 becomes 40.
            var border = new Vector4(CornerOf(pSkin) * C_PIXELS_PER_UNIT);
            Surfaces[pSkin] = sprite = new Sprite(Load($"{pSkin}")) { Border = border, PixelsPerUnit = C_PIXELS_PER_UNIT };
        }

        return sprite;
    }

    public static Sprite Of(EGlyph pGlyph)
    {
        if (Glyphs.TryGetValue(pGlyph, out Sprite? sprite))
            return sprite;

        (int row, int column) = Math.DivRem((int)pGlyph, C_GLYPH_COLUMNS);
        // Sizes must ascend: each sprite keeps the smaller one before it as Reduced, and the
        // largest is answered.
        foreach (int cell in GlyphCells)
        {
            Texture sheet = Load($"Glyphs{cell}");
            // Rows count from the top but y from the bottom: Pencil, 16, is row 2, column 0, so
            // its y at cell 32 is the height minus 96.
            var area = new Rect(column * cell, sheet.Height - (row + 1) * cell, cell, cell);
            sprite = new Sprite(sheet, area) { Name = $"{pGlyph}", Reduced = sprite };
        }

        return Glyphs[pGlyph] = sprite!;
    }

    /// <summary>The canvas units along each edge that do not stretch.</summary>
    private static float CornerOf(ESkin pSkin) => pSkin switch
    {
        ESkin.GlassDisc or ESkin.Knob or ESkin.Disc or ESkin.Ring or ESkin.Glow or ESkin.Vignette => 0f,
        ESkin.Shadow => 62f,
        ESkin.Window or ESkin.Header => 20f,
        ESkin.Button or ESkin.ButtonPrimary or ESkin.ButtonAccent or ESkin.ButtonDanger => 18f,
        ESkin.Pill or ESkin.BarFill => 15.5f,
        ESkin.Rounded => 11f,
        _ => 14f,
    };

    private static Texture Load(string pName)
    {
        if (!Textures.TryGetValue(pName, out Texture? texture))
            Textures[pName] = texture = Texture.Require($"ui/{pName}", TextureFilter.Smooth);
        return texture;
    }
}
