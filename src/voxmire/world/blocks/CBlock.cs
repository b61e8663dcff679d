using System.Runtime.CompilerServices;

namespace Voxmire;

/// <summary>
/// One cell of a chunk. The same object stands for another place once its chunk is recycled, so nobody keeps one.
/// A loaded world has over a million, hence the packing: one reference and eight bytes.
/// </summary>
public sealed partial class CBlock(CChunk pChunk, int x, int y, int z) : IDamageable
{
    // Every tilt is a multiple of this many degrees.
    private const int TILT_STEP = 15;
    private const int QUARTER_TURN = 90 / TILT_STEP;

    private byte localX = (byte)x;
    private byte localY = (byte)y;
    private byte localZ = (byte)z;

    // The chunk, or for the few cells that need them the details, which name the chunk in turn.
    private object home = pChunk;
    private EFlags flags;

    // The block direction in the low four bits, the texture direction in the high four.
    private byte facing;
    private byte tiltX;
    private byte tiltZ;

    [Flags]
    private enum EFlags : byte
    {
        None = 0,
        HasBoxCollider = 1,

        /// <summary>The block hides the faces round it; kept here because the mesher asks six neighbours for every cell.</summary>
        FillsCell = 2,
        IsModel = 4,
    }

    public EBlockType type { get; private set; }

    public CChunk chunk => home is CDetails details ? details.chunk : Unsafe.As<CChunk>(home);

    public short x => localX;

    public short y => localY;

    public short z => localZ;

    /// <summary>The table row of <see cref="type"/>; null when the cell is empty.</summary>
    public CBlockDataBase? blockData => CConfigBlocks.RowOfCell(type);

    public bool hasBoxCollider => Has(EFlags.HasBoxCollider);

    /// <summary>The cell's link into a bed, door or flag.</summary>
    public CMultipleBlocksData? multipleBlocks => (home as CDetails)?.multipleBlocks;

    /// <summary>The placed orientation. The mesher leaves the face that it built last in the texture direction.</summary>
    public SDirectionInfo directions
    {
        get => new(blockDirection, textureDirection, (ERotation)(tiltX * TILT_STEP), (ERotation)(tiltZ * TILT_STEP));
        set
        {
            blockDirection = value.blockDirection;
            textureDirection = value.textureDirection;
            tiltX = (byte)((int)value.blockRotationX / TILT_STEP);
            tiltZ = (byte)((int)value.blockRotationZ / TILT_STEP);
        }
    }

    public EDirection blockDirection
    {
        get => (EDirection)(facing & 0x0F);
        set => facing = (byte)((facing & 0xF0) | ((int)value & 0x0F));
    }

    /// <summary>The model of a model block, or the chosen variant of a fence.</summary>
    public CBlockModelComponent? modelComponent
    {
        get => (home as CDetails)?.modelComponent;
        set => Details().modelComponent = value;
    }

    public bool empty => type == EBlockType.None;

    public bool nonEmpty => type != EBlockType.None;

    public bool isSpikes => CConfigBlocks.IsBlockSpikes(type);

    public bool isDoor => CConfigBlocks.IsBlockDoor(type);

    public bool IsDoorOpen => World.IsDoorOpen(globalPosition);

    public CPosition3 localPosition => new(localX, localY, localZ);

    public Vector3 localVector => new(localX, localY, localZ);

    public CPosition3 globalPosition => chunk.position + localPosition;

    public Vector3 globalVector => chunk.Transform.Position + localVector;

    /// <summary>The main cell, for an extra cell of a multi-cell object.</summary>
    public CBlock? parentBlock => multipleBlocks?.parentBlock;

    public SBlockInfo blockInfo =>
        new(type, blockDirection, textureDirection, (ERotation)(tiltX * TILT_STEP), (ERotation)(tiltZ * TILT_STEP), health);

    public WeaponInfo weaponInfo => CConfigWeapons.GetWeaponInfo(type);

    public bool hasEmptySpaces => shownRow?.hasEmptySpaces ?? true;

    public Texture? texture => shownRow?.texture;

    public Texture? textureIcon => shownRow?.textureIcon;

    private static CWorld World => CGameController.Instance.world;

    private CBlockDataBase? shownRow => parentBlock?.blockData ?? blockData;

    private EDirection textureDirection
    {
        get => (EDirection)(facing >> 4);
        set => facing = (byte)((facing & 0x0F) | ((int)value << 4));
    }

    public static Vector3 ComputeOffset(Vector3 pOffset, EDirection pDirection, int pInverseZ) => pDirection switch
    {
        EDirection.Back => new Vector3(-pOffset.X, pOffset.Y, -pOffset.Z),
        EDirection.Left => new Vector3(-pOffset.Z * pInverseZ, pOffset.Y, pOffset.X * pInverseZ),
        EDirection.Right => new Vector3(pOffset.Z * pInverseZ, pOffset.Y, pOffset.X * pInverseZ),
        _ => pOffset,
    };

    public override string ToString() => $"Block: {type}, local: {localPosition}, chunk: {chunk.position}";

    private bool Has(EFlags pFlag) => (flags & pFlag) != 0;

    private CDetails Details()
    {
        if (home is not CDetails details)
            home = details = new CDetails(chunk);
        return details;
    }

    /// <summary>What only models, their extra cells and blocks that were hit have.</summary>
    private sealed class CDetails(CChunk pChunk)
    {
        public readonly CChunk chunk = pChunk;
        public CMultipleBlocksData? multipleBlocks;
        public CBlockModelComponent? modelComponent;
        public CDamageHandlerBase? damageHandler;

        /// <summary>The object that shows a tool lying in this cell.</summary>
        public SceneObject? modelObject;
    }
}
