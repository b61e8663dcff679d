namespace Voxmire;

/// <summary>A block drawn from a model: doors, furniture, the torch, spikes, tools. It may take up several cells.</summary>
public class CObjectBlockData : CBlockDataBase
{
    /// <summary>For each mesh of the model, the whole tiles by which its UVs move, so that rows can share a model.</summary>
    public readonly Vector2[] UVOffsets;
    public readonly CPosition2 spritePos;

    /// <summary>The cells that the unturned object takes up, relative to the one it is placed in.</summary>
    public readonly CPosition3[] blockPositions;
    public readonly CPosition3 mainBlockPosition;

    /// <summary>Makes the model as an object of its own; null when the row names no known model.</summary>
    public readonly Template<CBlockModelComponent>? modelTemplate;
    public readonly CBlockModelComponent? modelComponent;

    public CObjectBlockData(CPosition2 pSpritePos, Vector2[] pUVOffsets, string pTemplateName, SBlockInfo pBlockInfo)
        : this(pSpritePos, pUVOffsets, pTemplateName, pBlockInfo, [CPosition3.zero], 0)
    {
    }

    public CObjectBlockData(
        CPosition2 pSpritePos, Vector2[] pUVOffsets, string pTemplateName, SBlockInfo pBlockInfo, CPosition3[] pCells, int pMainIndex)
        : base(pBlockInfo.ContainsAlpha(false))
    {
        UVOffsets = pUVOffsets;
        spritePos = pSpritePos;
        blockPositions = pCells;
        mainBlockPosition = pCells[pMainIndex];
        modelComponent = CBlockModels.Find(pTemplateName);
        if (modelComponent is { } model)
            modelTemplate = new Template<CBlockModelComponent>(pTemplateName, root => AddInstance(root, model));
    }

    public override Rect texRect => TileRect(spritePos);

    public override Rect spriteRect => TileRect(spritePos);

    public override CPosition2 TexturePosition(EDirection pDirection) => spritePos;

    /// <summary>The UV offset of one mesh, in atlas units.</summary>
    public Vector2 GetUVOffset(int pIndex)
    {
        if ((uint)pIndex < UVOffsets.Length)
            return UVOffsets[pIndex] * CConfigBlocks.C_TILE_SIZE;

        Log.Warning("Index je mimo rozsah nactenych uv!");
        return Vector2.Zero;
    }

    /// <summary>Shows this row's model as a child of <paramref name="pParent"/>, on its layer; null without a model.</summary>
    public SceneObject? SpawnModel(SceneObject pParent, Vector3 pLocalPosition, Material pMaterial)
    {
        // Made at the top of the scene first, so that it has its own meshes even when the parent is switched off.
        if (modelTemplate?.Spawn() is not { } model)
            return null;

        model.Owner.Layer = pParent.Layer;
        model.Transform.AttachTo(pParent.Transform, keepWorldPlace: false);
        model.Transform.LocalPosition = pLocalPosition;
        model.Show(pMaterial);
        for (int i = 0; i < model.NumOfMeshes; i++)
            model.SetMeshUV(i, GetUVOffset(i));
        return model.Owner;
    }

    private static void AddInstance(SceneObject pRoot, CBlockModelComponent pShared)
    {
        CBlockModelComponent instance = pShared is CBlockModelDoor ? pRoot.Add<CBlockModelDoor>() : pRoot.Add<CBlockModelComponent>();
        instance.meshHolders = pShared.meshHolders;
        instance.posOffset = pShared.posOffset;
        if (instance is CBlockModelDoor door)
            door.pivot = ((CBlockModelDoor)pShared).pivot;
    }
}
