using static Voxmire.CTexturePackManager;

namespace Voxmire;

/// <summary>Holds the two atlases of the active texture pack, dresses the block materials in it and cuts icons from it.</summary>
public class CSpriteCache : CGameBehaviour
{
    [Wired] public Material chunkMaterialNonTransparent = null!;
    [Wired] public Material chunkMaterialTransparent = null!;
    [Wired] public Material inHandMaterialNonTransparent = null!;
    [Wired] public Material inHandMaterialTransparent = null!;

    /// <summary>For held weapons and arrows; a little brighter, as they are seen from the side that the light leaves dull.</summary>
    public readonly Material itemMaterial = new() { AtlasTiles = CItemAtlas.TILES, Color = Color.White.Scaled(1.2f) };

    /// <summary>The block atlas.</summary>
    public Texture? atlasTexture { get; private set; }

    /// <summary>The icon atlas.</summary>
    public Texture? atlasSpriteTexture { get; private set; }

    public ETexturePack ActualTexturePack { get; private set; } = ETexturePack.None;

    public void SetTexturePack(ETexturePack pTexturePack)
    {
        if (pTexturePack == ActualTexturePack)
            return;

        atlasTexture = Texture.Require($"TexturePacks/{pTexturePack}/AtlasBlocks");
        // Icons are shown at whatever size the window gives them, where hard texels would come out uneven.
        atlasSpriteTexture = Texture.Require($"TexturePacks/{pTexturePack}/AtlasIcons", TextureFilter.Smooth);
        ActualTexturePack = pTexturePack;
        chunkMaterialNonTransparent.Texture = atlasTexture;
        chunkMaterialTransparent.Texture = atlasTexture;
        inHandMaterialNonTransparent.Texture = atlasTexture;
        inHandMaterialTransparent.Texture = atlasTexture;
        itemMaterial.Texture = CItemAtlas.From(atlasTexture);

        // A saved world's pack arrives after the table has cut its icons from the pack last chosen in the menu.
        CConfigBlocks.ClearCache();
    }

    /// <summary>An icon over a rectangle, in atlas units, of the icon atlas.</summary>
    public Sprite GetSprite(Rect pSpriteRect)
    {
        Texture atlas = Atlas(pUseSpriteAtlas: true);
        return new Sprite(atlas, InPixels(pSpriteRect, atlas));
    }

    /// <summary>A copy of a rectangle, in atlas units, of the icon atlas or the block atlas.</summary>
    public virtual Texture GetTexture(Rect pTextureRect, bool pUseSpriteAtlas)
    {
        Texture atlas = Atlas(pUseSpriteAtlas);
        Rect area = InPixels(pTextureRect, atlas);
        return atlas.Crop((int)area.X, (int)area.Y, (int)area.Width, (int)area.Height);
    }

    protected override void OnCreate() => CAssert.AutoCheck(this);

    private static Rect InPixels(Rect pArea, Texture pAtlas) =>
        new(pArea.X * pAtlas.Width, pArea.Y * pAtlas.Height, pArea.Width * pAtlas.Width, pArea.Height * pAtlas.Height);

    private Texture Atlas(bool pUseSpriteAtlas) =>
        (pUseSpriteAtlas ? atlasSpriteTexture : atlasTexture) ?? throw new InvalidOperationException("No texture pack is loaded.");
}
