/*
 * Checks that switching the texture pack reaches sprites and block data already in use, and that
 * stepping through the packs wraps at both ends.
 */
using static Voxmire.CTexturePackManager;

namespace Voxmire.Tests;

public class SpriteCacheTests
{
    [Fact]
    public void Icons_and_particle_textures_follow_a_pack_that_is_activated_after_they_were_cut()
    {
        using var game = TestGame.InNewWorld();
        CBlockDataBase grass = CConfigBlocks.GetBlockData(EBlockType.Grass)!;
        // The icon is read before the switch, so the checks below cover block data that already
        // pointed at the old atlas.
        Assert.Equal("TexturePacks/Normal/AtlasIcons", grass.textureIcon!.Name);

        game.Game.spriteCache.SetTexturePack(ETexturePack.Savanna);

        Assert.Equal("TexturePacks/Savanna/AtlasIcons", CConfigBlocks.GetBlockSprite(EBlockType.Grass)!.Texture.Name);
        Assert.Equal("TexturePacks/Savanna/AtlasIcons", grass.textureIcon.Name);
        Assert.Equal("TexturePacks/Savanna/AtlasBlocks", grass.texture!.Name);
        Assert.Equal("TexturePacks/Savanna/AtlasBlocks", game.Game.spriteCache.chunkMaterialTransparent.Texture!.Name);
    }

    [Fact]
    public void The_packs_on_offer_go_round_in_a_ring()
    {
        ETexturePack[] names = [ETexturePack.Normal, ETexturePack.Realistic, ETexturePack.Savanna];
        var packs = new CTexturePackManager { texturePacks = [.. names.Select(name => new CTexturePack { namePack = name })] };
        // The argument is an offset from the current index, which starts at 0, so -1 wraps to the
        // last pack. After one step back the index is 2, and an offset of 1 wraps to the first.
        Assert.Equal(ETexturePack.Savanna, packs.GetActualTexturePack(-1)!.namePack);

        packs.ActualPackPrev();
        Assert.Equal(ETexturePack.Normal, packs.GetActualTexturePack(1)!.namePack);
        packs.ActualPackNext();
        Assert.Equal(0, packs.actualPack);
    }
}
