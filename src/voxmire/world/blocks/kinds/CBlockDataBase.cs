namespace Voxmire;

/// <summary>One row of the block table, shared by every cell of its type: how the block looks, collides and lasts.</summary>
public abstract partial class CBlockDataBase
{
    public const float C_DEFAULT_RANGE = 9f;

    public EBlockType type;
    public EBlockCategory category;
    public short maxHealth;

    /// <summary>The block does not fill its cell opaquely: it hides no neighbour's face and none of its own is hidden.</summary>
    public bool hasEmptySpaces;
    public bool hasBoxCollider;
    public bool hasMeshCollider;

    /// <summary>The faces that are drawn are also those that collide; otherwise the collider builders supply them.</summary>
    public bool hasSameColliderGeometry = true;

    /// <summary>The faces go to the blended mesh.</summary>
    public bool containsAlpha;

    /// <summary>A block built against this one replaces it.</summary>
    public bool rebuildable;

    /// <summary>How far the player can strike a creature while holding this item.</summary>
    public float range = C_DEFAULT_RANGE;

    private Texture? _texture;
    private Texture? _textureIcon;
    private Sprite? _sprite;

    protected CBlockDataBase()
    {
    }

    /// <summary>Takes every flag but <see cref="rebuildable"/>, which only plants have.</summary>
    protected CBlockDataBase(SBlockInfo pBlockInfo)
    {
        maxHealth = pBlockInfo.maxHealth;
        hasBoxCollider = pBlockInfo.hasBoxCollider;
        hasMeshCollider = pBlockInfo.hasMeshCollider;
        hasSameColliderGeometry = pBlockInfo.hasSameColliderGeometry;
        hasEmptySpaces = pBlockInfo.transparent;
        containsAlpha = pBlockInfo.containsAlpha;
        range = pBlockInfo.range;
    }

    /// <summary>The row's main tile in the block atlas.</summary>
    public abstract Rect texRect { get; }

    /// <summary>The row's icon in the icon atlas.</summary>
    public abstract Rect spriteRect { get; }

    /// <summary>The main tile as a texture of its own; null when it cannot be cut.</summary>
    public Texture? texture =>
        _texture ??= Cut(static (row, cache) => cache.GetTexture(row.texRect, pUseSpriteAtlas: false), " ma zle definovanu texturu (");

    /// <summary>The icon as a texture of its own; null when it cannot be cut.</summary>
    public Texture? textureIcon => _textureIcon ??=
        Cut(static (row, cache) => cache.GetTexture(row.spriteRect, pUseSpriteAtlas: true), " ma zle definovanu texturu icon (");

    /// <summary>The icon for the user interface; null when it cannot be cut.</summary>
    public Sprite? sprite => _sprite ??= Cut(static (row, cache) => cache.GetSprite(row.spriteRect), " ma zle definovany sprite (");

    /// <summary>The tile of the block atlas on the face that points this way.</summary>
    public abstract CPosition2 TexturePosition(EDirection pDirection);

    /// <summary>Forgets what was cut from the atlases, so that the next use cuts it from the pack active then.</summary>
    public void ClearCache()
    {
        _texture = null;
        _textureIcon = null;
        _sprite = null;
    }

    public void SetType(EBlockType pType)
    {
        type = pType;
        category = CConfigBlocks.GetBlockCategory(pType);
    }

    /// <summary>For the kinds that keep their UVs ready, where asking for the tile means that the cache was bypassed.</summary>
    protected static CPosition2 WarnUncached(CPosition2 pTile)
    {
        Log.Warning("Using non-optimized TexturePosition()");
        return pTile;
    }

    private T? Cut<T>(Func<CBlockDataBase, CSpriteCache, T> pCut, string pComplaint) where T : class
    {
        try
        {
            return pCut(this, CGameController.Instance.spriteCache);
        }
        catch (Exception error)
        {
            CDebug.LogError($"{type}{pComplaint}{error.Message})");
            return null;
        }
    }
}
