namespace Voxmire;

// What running into something leads to: spikes, a jump onto a step, or a climb.
public sealed partial class CVMFpsController
{
    private const float LEVEL_TOLERANCE = 0.01f;

    private static readonly Vector3 upTwo = new(0f, 2f, 0f);

    public bool CanClimb() => BlockAt(Transform.Position)?.type == EBlockType.WoodLadder;

    public bool IsStillOnClimbObj() => CanClimb();

    /// <summary>Whether the cell counts as free: empty, or holding something that has only a box to aim at.</summary>
    public bool CheckBlockForjump(Vector3 pPos) => BlockAt(pPos)?.blockData is not { } row || (row.hasBoxCollider && !row.hasMeshCollider);

    /// <summary>Whether a one-block step lies at this offset, with room to jump onto it.</summary>
    public bool CanJumpOver(Vector3 pColliderPos)
    {
        var position = Transform.Position;
        var step = position + pColliderPos;
        return !CheckBlockForjump(step) && CheckBlockForjump(step + Vector3.Up) && CheckBlockForjump(step + upTwo)
            && CheckBlockForjump(position + upTwo);
    }

    public bool CanJumpOverCollider(Vector3 pCollisionDirection, Vector3 pNormal)
    {
        bool alongX = MathF.Abs(pCollisionDirection.X) > MathF.Abs(pCollisionDirection.Z);
        var axis = alongX ? Vector3.Right * MathF.Sign(pCollisionDirection.X) : Vector3.Forward * MathF.Sign(pCollisionDirection.Z);
        var across = alongX ? Vector3.Forward * pNormal.Z : Vector3.Right * pNormal.X;
        return MathF.Abs(pNormal.Y) <= LEVEL_TOLERANCE && across.Length() <= 0.5f && CanJumpOver(axis) && CanJumpOver(axis - across);
    }

    public void CheckSpikes()
    {
        if (player.canGetDamage)
            player.TryToGetDamage(BlockAt(Transform.Position + Vector3.Down));
    }

    public void CheckAutoJump(Contact hit)
    {
        if (hit.Direction.Y <= -0.5f)
            return;
        if (!m_Jumping && m_CollisionFlags.HasFlag(TouchedSides.Sides) && isGrounded && CanJumpOverCollider(hit.Direction, hit.Normal))
            m_JumpNext = true;
        else if (MathF.Abs(hit.Direction.Y) < LEVEL_TOLERANCE)
            CheckLadder();
    }

    protected override void OnColliderHit(Contact pHit)
    {
        ProcessColliderHit(pHit);
        if (pHit.Target.Tag == CNpcBase.TAG)
        {
            m_JumpNext = false;
            return;
        }
        if (m_CollisionFlags == TouchedSides.Below && world.GameMode == CVoxmire.EGameMode.SurvivalMode)
            CheckSpikes();
        CheckAutoJump(pHit);
    }

    private void CheckLadder()
    {
        if (CanClimb())
        {
            m_Climbed = m_Climb = true;
            return;
        }

        // Past the last rung the climb goes on for a moment, which carries the player over the edge.
        m_Climb = IsWithinFreezeTime || m_Climbed;
        if (m_Climb && !(IsWithinFreezeTime && m_freezeAxis))
        {
            m_Climbed = false;
            m_freezeAxis = true;
            m_freezeAxisTime = Time.Now;
        }
    }

    private CBlock? BlockAt(Vector3 pPos) => world.GetBlock(new CPosition3(pPos, pRound: true), pOnlyNonEmpty: true);
}
