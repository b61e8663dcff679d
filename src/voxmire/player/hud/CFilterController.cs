/*
 * Checks each frame whether the block one unit above the player's position is water, and switches
 * tint and field of view together through Show. isFilterActive remembers what is shown, so the
 * view is written only on a change. While active is false the view stays as it was.
 */
namespace Voxmire;

/// <summary>Tints and widens the view while the player's head is under water.</summary>
public sealed class CFilterController : CGameBehaviour
{
    public const float NORMAL_FIELD_OF_VIEW = 85f;
    public const float WATER_FIELD_OF_VIEW = 90f;

    private static readonly Color waterFilter = new(0f, 0f, 1f, 0.2f);
    private static readonly Color normalFilter = new(1f, 1f, 1f, 0f);

    [Wired] public UiImage filter = null!;
    [Wired] public Camera cam = null!;
    public bool active = true;

    private bool isFilterActive;
    private CWorld world = null!;
    private Transform playerPos = null!;

    /// <summary>Clears the view for a respawn.</summary>
    public void Reset()
    {
        filter.Sprite = UiImage.Plain;
        // Only the alpha is cleared. As this also resets isFilterActive, the next frame tints
        // again if the head is still in water.
        Show(false, filter.Color with { A = 0f });
        active = true;
    }

    protected override void OnCreate() => (world, playerPos) = (CGameController.Instance.world, CGameController.Instance.playerTransform);

    protected override void OnFrame()
    {
        if (!active)
            return;

        bool underWater = world.GetBlock(playerPos.Position + Vector3.Up, pOnlyNonEmpty: true)?.type == EBlockType.Water01;
        if (underWater != isFilterActive)
            Show(underWater, underWater ? waterFilter : normalFilter);
    }

    private void Show(bool pUnderWater, Color pTint)
    {
        isFilterActive = pUnderWater;
        filter.Color = pTint;
        cam.FieldOfViewAcross = pUnderWater ? WATER_FIELD_OF_VIEW : NORMAL_FIELD_OF_VIEW;
    }
}
