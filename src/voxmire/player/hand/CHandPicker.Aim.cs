namespace Voxmire;

// What the hand points at, and the outline and health bar that show it.
public sealed partial class CHandPicker
{
    private const float RAYCAST_DISTANCE = CConfigPlayer.DEFAULT_RANGE;

    // How far behind or before a face its cell is looked for.
    private const float CELL_DEPTH = 1f / 20f;
    private const float SKIN_DEPTH = 1f / 200f;

    // The eyes are inside the player's own colliders, except when a hit shakes them.
    private static readonly int AimMask = LayerMasks.WithoutLight & ~LayerMasks.Player;

    /// <summary>The cell under the aim, or the zero cell when there is none.</summary>
    public CPosition3 AimedBlockPos =>
        CastAimRay(fpsTouchController.lastTouchPosition, out Hit hit) ? hit.Point - hit.Normal * SKIN_DEPTH : CPosition3.zero;

    public CBlock? aimedBlock => BlockAt(AimedBlockPos);

    /// <summary>Tells an aim at the zero cell from no aim at all.</summary>
    public bool isAimingAtBlock => CastAimRay(fpsTouchController.lastTouchPosition, out _) && aimedBlock is not null;

    public void HideGreenBox() => outlineBox.Hide();

    public void HideAim()
    {
        HideGreenBox();
        healthSlider.HideSlider();
    }

    private static bool CastAimRay(Vector2 pScreenPoint, out Hit pHit) =>
        Collisions.CastRay(Game.playeraCamera3D.RayThrough(pScreenPoint), RAYCAST_DISTANCE, out pHit, AimMask);

    private static CPosition3 AimedCell(in Hit pHit) => pHit.Point - pHit.Normal * CELL_DEPTH;

    private static CPosition3 CellInFront(in Hit pHit) => pHit.Point + pHit.Normal * CELL_DEPTH;

    private static bool IsCreature(in Hit pHit) => pHit.Target?.Layer == Layer.NPC;

    private CBlock? BlockAt(CPosition3 pCell) => world.GetBlock(pCell, pOnlyNonEmpty: true);

    private void ShowAim(in Hit pHit)
    {
        if (!isTouch || isDraggingJoystick || holdsBillboard || holdsBow)
            HideGreenBox();
        else
            ShowGreenBox(pHit, isWeaponLike);
        ShowInfo(pHit);
    }

    /// <summary>Marks the cell that would be hit or, with something to place, the cell that it would go into.</summary>
    private void ShowGreenBox(in Hit pHit, bool pHaveWeapon)
    {
        if (IsCreature(pHit))
            return;

        CPosition3 aimed = AimedCell(pHit);
        bool marksAimed = pHaveWeapon || BlockAt(aimed)?.blockData is { rebuildable: true };
        outlineBox.Show((marksAimed ? aimed : CellInFront(pHit)).ToVector3());
    }

    private void ShowInfo(in Hit pHit)
    {
        if (IsCreature(pHit))
            ShowCreature(CUtility.GetDamagedObjectInfo(pHit, world).damageHandler);
        else if (!holdsBow && BlockAt(AimedCell(pHit)) is { } block)
            healthSlider.ShowSlider(block.DamageHandler);
        else
            HideAim();
    }

    private void ShowCreature(CDamageHandlerBase? pHealth)
    {
        HideGreenBox();
        if (pHealth is { Alive: true })
            healthSlider.ShowSlider(pHealth);
        else
            HideAim();
    }
}
