using System.Runtime.CompilerServices;

namespace Voxmire;

// Adding the cell's faces to its chunk's mesh.
public sealed partial class CBlock
{
    private const int SIZE = CConfigGame.World.C_CHUNK_SIZE;
    private const int AREA = CConfigGame.World.C_CHUNK_AREA;
    private const int LAST = SIZE - 1;
    private const int ALL_FACES = 0b111111;

    // In the order of `CBlockDataBase.Sides`; a set of faces has one bit for each.
    private static readonly CPosition3[] FaceOffsets =
        [CPosition3.up, CPosition3.down, CPosition3.back, CPosition3.forward, CPosition3.right, CPosition3.left];

    /// <summary>Adds the cell to the buffers, and makes its box collider if it has none yet.</summary>
    public void SetBlockData(CMeshData pMeshData)
    {
        if (parentBlock is { } parent)
        {
            if (parent.blockData is { hasBoxCollider: true } && !hasBoxCollider)
                CreateBoxCollider(true);
            return;
        }

        CBlockDataBase row = blockData!;
        bool isModel = Has(EFlags.IsModel);
        if (isModel && row.category == EBlockCategory.Weapon)
        {
            Material material = CGameController.Instance.spriteCache.chunkMaterialNonTransparent;
            Details().modelObject ??= ((CObjectBlockData)row).SpawnModel(chunk.Owner, localVector, material);
            return;
        }

        if (isModel)
            ImportDataFromModel(pMeshData, row.hasMeshCollider);
        else
            CreateGraphicsData(pMeshData);

        // The box only catches the player's aim, except round a model that has nothing else to collide with.
        if (row.hasBoxCollider && !hasBoxCollider)
            CreateBoxCollider(!isModel || row.hasMeshCollider);
    }

    /// <summary>Builds the faces that no neighbour covers.</summary>
    public void CreateGraphicsData(CMeshData pMeshData)
    {
        bool fillsCell = Has(EFlags.FillsCell);
        int faces = fillsCell ? UncoveredFaces() : ALL_FACES;
        if (faces == 0)
            return;

        CBlockDataBase row = blockData!;
        Vector3 pos = localVector;
        SDirectionInfo placed = directions;
        float light = CUtility.ComputeLight(pos, pMeshData.currentChunk, pMeshData.nearLights);
        for (; faces != 0; faces &= faces - 1)
        {
            placed.textureDirection = CBlockDataBase.Sides[int.TrailingZeroCount(faces)];
            row.FaceData(placed.textureDirection, pos, pMeshData, placed, row.hasMeshCollider && row.hasSameColliderGeometry, light);
            if (!row.hasSameColliderGeometry)
                row.FaceDataCollider(placed.textureDirection, pos, pMeshData, placed, row.hasMeshCollider);
        }

        textureDirection = placed.textureDirection;
        if (fillsCell)
            return;

        row.FaceDataLeftFrontDiagonal(pos, pMeshData, placed, row.hasMeshCollider, light);
        row.FaceDataLeftBackDiagonal(pos, pMeshData, placed, row.hasMeshCollider, light);
        row.FaceDataRightFrontDiagonal(pos, pMeshData, placed, row.hasMeshCollider, light);
        row.FaceDataRightBackDiagonal(pos, pMeshData, placed, row.hasMeshCollider, light);
    }

    /// <summary>The cell one step from this one, the step turned first; null where no chunk is loaded or nothing was ever set.</summary>
    public CBlock? GetBlockWithRotation(CPosition3 pos, CQuatertion pRotation)
    {
        CPosition3 cell = localPosition + (pRotation.haveValue ? pRotation.quaternion * pos : pos);
        SNeighboursInfo around = chunk.neighbours;
        CChunk? holder = (cell.x, cell.y, cell.z) switch
        {
            ( < 0, _, _) => around.left,
            ( > LAST, _, _) => around.right,
            (_, < 0, _) => around.down,
            (_, > LAST, _) => around.up,
            (_, _, < 0) => around.back,
            (_, _, > LAST) => around.forward,
            _ => chunk,
        };
        return holder?.blocks[(cell.x + SIZE) % SIZE * AREA + (cell.y + SIZE) % SIZE * SIZE + (cell.z + SIZE) % SIZE];
    }

    private int UncoveredFaces()
    {
        if (blockDirection != EDirection.Front || (tiltX | tiltZ) != 0)
            return UncoveredFacesWhenTurned();

        // Terrain is unturned, and this runs for every cell of every rebuild: step through the cell array directly.
        CChunk own = chunk;
        CBlock?[] cells = own.blocks;
        SNeighboursInfo around = own.neighbours;
        int i = localX * AREA + localY * SIZE + localZ;
        return Open(localY < LAST ? cells[i + SIZE] : around.up?.blocks[i - LAST * SIZE])
            | (Open(localY > 0 ? cells[i - SIZE] : around.down?.blocks[i + LAST * SIZE]) << 1)
            | (Open(localZ > 0 ? cells[i - 1] : around.back?.blocks[i + LAST]) << 2)
            | (Open(localZ < LAST ? cells[i + 1] : around.forward?.blocks[i - LAST]) << 3)
            | (Open(localX < LAST ? cells[i + AREA] : around.right?.blocks[i - LAST * AREA]) << 4)
            | (Open(localX > 0 ? cells[i - AREA] : around.left?.blocks[i + LAST * AREA]) << 5);
    }

    private int UncoveredFacesWhenTurned()
    {
        var rotation = new CQuatertion(true, directions.GetQuaternion());
        int faces = 0;
        for (int face = 0; face < FaceOffsets.Length; face++)
            faces |= Open(GetBlockWithRotation(FaceOffsets[face], rotation)) << face;
        return faces;
    }

    /// <summary>1 when the face towards this neighbour shows, else 0. Water covers only the faces of other water.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private int Open(CBlock? pNeighbour) =>
        pNeighbour is not null && pNeighbour.Has(EFlags.FillsCell) && (pNeighbour.type != EBlockType.Water01 || type == EBlockType.Water01)
            ? 0
            : 1;

    /// <summary>A cell's rotation, worked out once for all its neighbour look-ups; without a value, none.</summary>
    public readonly record struct CQuatertion(bool haveValue, Quaternion quaternion);
}
