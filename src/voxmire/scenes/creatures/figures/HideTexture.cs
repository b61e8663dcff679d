namespace Voxmire;

/// <summary>The grey grains that every creature's colours are multiplied with, and the light map that makes eyes shine.</summary>
internal static class HideTexture
{
    private const int TilesPerSide = 2;
    private const int TileSize = 32;
    private const int Size = TilesPerSide * TileSize;
    private const int ShineSteps = 16;

    private static readonly Texture Grains = DrawGrains();
    private static readonly Texture Shine = DrawShine();

    public static Material NewMaterial()
    {
        var material = new Material(Surface.Solid, Grains) { Name = "Hide", AtlasTiles = TilesPerSide };
        material.SetTexture(Material.LightMap, Shine);
        return material;
    }

    /// <summary>A patch of a grain with one texel to the figure's unit; the seed picks where in the tile it lies.</summary>
    public static Rect Patch(EGrain grain, float width, float height, int seed)
    {
        (width, height) = (Math.Min(width, TileSize - 2), Math.Min(height, TileSize - 2));
        float x = (int)grain % TilesPerSide * TileSize + 1 + (int)(Speckle(seed, 1) * (TileSize - 2 - width));
        float y = (int)grain / TilesPerSide * TileSize + 1 + (int)(Speckle(seed, 2) * (TileSize - 2 - height));
        return new Rect(x / Size, y / Size, width / Size, height / Size);
    }

    private static Texture DrawGrains()
    {
        var texture = new Texture(Size, Size) { Name = "Hide" };
        for (int i = 0; i < Size * Size; i++)
        {
            (int x, int y) = (i % Size, i / Size);
            float shade = (EGrain)(y / TileSize * TilesPerSide + x / TileSize) switch
            {
                EGrain.Fur => 0.13f * Speckle(x, (y + x * 7) / 3) + 0.04f * Speckle(y, x),
                EGrain.Wool => 0.12f * Speckle((x + y / 2) / 2, y / 2) + 0.06f * Speckle(y, x),
                EGrain.Cloth => 0.06f * ((x + y) % 2) + 0.14f * Speckle(x / 2, y),
                _ => 0.05f * Speckle(x, y) + 0.04f * Speckle(y / 3, x / 3),
            };
            texture.Pixels[i] = Color.White.Scaled(1f - shade);
        }

        return texture;
    }

    private static Texture DrawShine()
    {
        var texture = new Texture(ShineSteps, 1, TextureFilter.Smooth) { Name = "Shine" };
        for (int i = 0; i < ShineSteps; i++)
        {
            // A faint shine is the blue of moonlight; a full one leaves the pigment its own colour.
            float level = i / (ShineSteps - 1f);
            texture.Pixels[i] = Color.Blend(new Color(0.55f, 0.8f, 1f), Color.White, level).Scaled(level);
        }

        return texture;
    }

    private static float Speckle(int x, int y)
    {
        uint mixed = (uint)x * 0x9e3779b1 + (uint)y * 0x85ebca6b;
        mixed = (mixed ^ mixed >> 15) * 0x2c1b3c6d;
        return ((mixed ^ mixed >> 13) & 0xff) / 256f;
    }
}
