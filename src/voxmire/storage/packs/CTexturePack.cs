namespace Voxmire;

/// <summary>A texture pack as the menus offer it.</summary>
public sealed class CTexturePack
{
    public CTexturePackManager.ETexturePack namePack;
    public Sprite ilustration = null!;
}
