namespace Voxmire;

/// <summary>The texture packs that the menus offer, and the one on show.</summary>
public sealed class CTexturePackManager : CGameBehaviour
{
    public CTexturePack[] texturePacks = [];
    public int actualPack;

    /// <summary>A pack's name is its folder among the resources.</summary>
    public enum ETexturePack : byte
    {
        Normal = 0,
        Realistic = 1,
        Savanna = 2,
        None = 255,
    }

    /// <summary>Every pack that a world can have, in the order of the menus.</summary>
    public static IEnumerable<ETexturePack> Packs => Enum.GetValues<ETexturePack>().Where(pack => pack != ETexturePack.None);

    /// <summary>The resource of a picture that shows what the pack looks like.</summary>
    public static string PicturePath(ETexturePack pPack) => $"TexturePacks/{pPack}/Picture";

    /// <summary>The pack <paramref name="pPos"/> places from the one on show; past either end, the pack at the other.</summary>
    public CTexturePack? GetActualTexturePack(int pPos)
    {
        if (texturePacks.Length > 0)
            return texturePacks[Wrap(actualPack + pPos)];

        Log.Warning("Spatne nasatvene textury.");
        return null;
    }

    public CTexturePack? GetTexturePack(ETexturePack pack) => Array.Find(texturePacks, entry => entry.namePack == pack);

    public void ActualPackPrev() => actualPack = Wrap(actualPack - 1);

    public void ActualPackNext() => actualPack = Wrap(actualPack + 1);

    public int GetTextureCount() => texturePacks.Length;

    protected override void OnCreate()
    {
        if (texturePacks.Length == 0)
            CDebug.LogError("Nejsou nasatevne zadne texture packy pro vyber !!");
    }

    private int Wrap(int pIndex) => pIndex < 0 ? texturePacks.Length - 1 : pIndex >= texturePacks.Length ? 0 : pIndex;
}
