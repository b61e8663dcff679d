/*
 * Places the held block where the player aims. BuildHandle picks the target cell from the hit,
 * combines the orientation stored by SetDirection with the camera's heading, and asks the world to
 * create the block. Only when a block comes back does OnBlockCreated take the item from the
 * inventory. RememberBuilt keeps that block for timeInstantBlockDestroy seconds, and HitBlock
 * compares against it to tell a fresh block from an older one.
 */
using static Voxmire.EDirection;

namespace Voxmire;

// Placing the held block.
public sealed partial class CHandPicker
{
    private static readonly Vector3 halfExtents = new(0.51f);

    /// <summary>
    /// The order matters: each step is a quarter turn, and ComputeBlockDirection adds indices.
    /// Right (1) for a player facing Back (2) gives 3, Left.
    /// </summary>
    private static readonly EDirection[] Clockwise = [Front, Right, Back, Left];

    private EDirection frontSide = Front;
    private ERotation rotationX;
    private ERotation rotationZ;
    private CBlock? lastBuiltBlock;
    private Routine? lastBuiltBlockTimer;

    public void SetDirection(EDirection pFrontSide, ERotation pRotationX, ERotation pRotationZ) =>
        (frontSide, rotationX, rotationZ) = (pFrontSide, pRotationX, pRotationZ);

    public EDirection GetPlayerDirection() => cameraTransform.Angles.Y switch
    {
        > 45f and <= 135f => Right,
        > 135f and <= 225f => Back,
        > 225f and <= 315f => Left,
        _ => Front,
    };

    /// <summary>Turns one of the four level directions with the player; the others stay.</summary>
    public EDirection ComputeBlockDirection(EDirection pDirection) => Array.IndexOf(Clockwise, pDirection) is >= 0 and var quarters
        ? Clockwise[(quarters + Array.IndexOf(Clockwise, GetPlayerDirection())) % Clockwise.Length]
        : pDirection;

    public void BuildHandle(in Hit pHit, bool pHaveBillboard)
    {
        if (!canBuild)
            return;

        // The hand moves even if the placement is refused below.
        OnHandUsed(false, false);
        if (pHaveBillboard)
            return;

        CPosition3 target = AimedCell(pHit);
        // A rebuildable block is replaced in its own cell; any other block pushes the target to
        // the cell in front of the hit face.
        CBlock? aimed = BlockAt(target);
        bool replacing = aimed?.blockData is { rebuildable: true };
        if (aimed is not null && !replacing)
            target = CellInFront(pHit);
        if (!replacing && Collisions.AnyInBox(target.ToVector3(), halfExtents, LayerMasks.Living, Triggers.Ignore))
            return;

        SDirectionInfo directions = handBlock is CObjectBlockData
            ? new SDirectionInfo(GetPlayerDirection(), frontSide, ERotation.R0, ERotation.R0)
            : new SDirectionInfo(ComputeBlockDirection(frontSide), frontSide, rotationX, rotationZ);
        RememberBuilt(world.CreateBlock(HandedBlock, target, directions, replacing ? ESource.PlayerGod : ESource.PlayerOrNPC));
        if (lastBuiltBlock is not null)
            OnBlockCreated(target);
        // Both drop even if no block was created; EnableBuild raises canBuild again.
        canDamage = canBuild = false;
    }

    public void OnBlockCreated(CPosition3 blockPositionBuild)
    {
        if (HandedBlock == EBlockType.Chest)
            world.chestMap[blockPositionBuild] = new CObjectChest(blockPositionBuild.ToVector3());
        playerManager.RemoveItem(HandedBlock, 1);
        playerManager.audioHandle.PlaySound(EPlayerSound.BuildBlock);
        HideAim();
    }

    private void RememberBuilt(CBlock? pBlock)
    {
        // A timer left running from the previous block would forget the new one too early.
        this.StopTimer(lastBuiltBlockTimer);
        lastBuiltBlock = pBlock;
        lastBuiltBlockTimer = pBlock is null ? null : this.Timer(() => lastBuiltBlock = null, timeInstantBlockDestroy);
    }
}
