namespace Voxmire.Content;

/// <summary>Writes the atlases of every texture pack, the light map and the window icon.</summary>
public static class TexturePacks
{
    public static void Write(ContentFolder content)
    {
        foreach (Pack pack in new Pack[] { new NormalPack(), new RealisticPack(), new SavannaPack() })
        {
            Atlas blocks = BlockAtlas.Paint(pack);
            content.Write($"TexturePacks/{pack.Name}/AtlasBlocks.png", blocks.Sheet);
            content.Write($"TexturePacks/{pack.Name}/AtlasIcons.png", IconAtlas.Paint(pack, blocks).Sheet);
        }

        content.Write("Textures/LightMap.png", LightMap());
        content.Write("Textures/WindowIcon.png", WindowIcon.Paint());
    }

    /// <summary>The light that torches add: none at the left, through an ember glow, to warm white beside the flame at the right.</summary>
    private static Canvas LightMap()
    {
        const int Width = 64, Height = 4;
        return new Canvas(Width, Height).Paint((x, _) =>
        {
            float nearness = x / (Width - 1f);
            return Rgba.Mix(0xff8a3c, 0xffdca0, nearness).Scaled(nearness * nearness * (2f - nearness));
        });
    }
}
