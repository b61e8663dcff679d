namespace Voxmire;

/// <summary>The texture packs on offer.</summary>
public sealed class CTexturePackManager
{
    public enum ETexturePack : byte
    {
        Normal = 0,
        Realistic = 1,
        Savanna = 2,
        None = 255,
    }
}
