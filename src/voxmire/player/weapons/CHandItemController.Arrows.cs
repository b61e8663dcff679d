namespace Voxmire;

// The pool of flying arrows, which the player and the archers share.
public sealed partial class CHandItemController
{
    private const int ARROW_COUNT = 10;

    // A target nearer than this is hit without a flight.
    private const float POINT_BLANK = 1f;

    /// <summary>The parent of the pooled arrows.</summary>
    [Wired] public SceneObject container = null!;

    [Wired] public Template<CFlyingArrow> arrowTemplate = null!;

    /// <summary>Where the player's shots start.</summary>
    [Wired] public Transform arrowPos = null!;

    [Wired] public CBloodParticleManager bloodParticleManager = null!;

    /// <summary>The impulse of every shot.</summary>
    public int arrowForce;

    private readonly List<CFlyingArrow> arrows = [];
    private int nextArrow;

    /// <summary>The arrow last released.</summary>
    public CFlyingArrow? actualArrow { get; private set; }

    /// <summary>Shoots the player's bow; false when no arrow left it.</summary>
    public bool Shoot(Vector2 pOffsetUV)
    {
        if (!IsBowInHand)
            return false;

        CGameController.Instance.playerManager.audioHandle.PlaySound(EWeaponType.Arrow);
        weaponArrow.Active = false;
        return ShootArrow(playerTransform, arrowPos.Position, arrowPos.Rotation, pOffsetUV);
    }

    public bool ShootArrow(Transform pTransform) => ShootArrow(pTransform, pTransform.Position, pTransform.LocalRotation, Vector2.Zero);

    /// <summary>Releases the oldest arrow, wherever it is; false when something that it cannot enter is right in front.</summary>
    /// <param name="pTransform">The shooter.</param>
    /// <param name="position">Where the arrow's tip starts.</param>
    /// <param name="rotation">The way it flies.</param>
    /// <param name="pOffsetUV">Its material's place in the item atlas.</param>
    public bool ShootArrow(Transform pTransform, Vector3 position, Quaternion rotation, Vector2 pOffsetUV)
    {
        // An arrow goes down with an object that is destroyed while it sticks in it.
        if (arrows[nextArrow].Owner is { IsDoomed: true } or { IsDestroyed: true })
            arrows[nextArrow] = MakeArrow();

        CFlyingArrow arrow = actualArrow = arrows[nextArrow];
        arrow.Prepare(container.Transform, pTransform, pOffsetUV);
        (arrow.Transform.Position, arrow.Transform.Rotation) = (position, rotation);
        arrow.Transform.SkipSmoothing();
        arrow.SetActive(true);

        EWeaponMaterial material = pTransform == playerTransform ? CConfigBlocks.GetWeaponType(weaponType) : EWeaponMaterial.Stone;
        EBlockType arrowType = CConfigWeapons.GetArrowType(material);
        if (!arrow.LookAhead(POINT_BLANK, out Hit hit))
        {
            arrow.Shoot(arrowForce, pTransform, arrowType);
        }
        else if (!arrow.OnCollisionArrowEnter(hit, arrowType))
        {
            arrow.SetActive(false);
            return false;
        }

        nextArrow = (nextArrow + 1) % ARROW_COUNT;
        return true;
    }

    private void FillArrowPool()
    {
        while (arrows.Count < ARROW_COUNT)
            arrows.Add(MakeArrow());
    }

    private CFlyingArrow MakeArrow()
    {
        CFlyingArrow arrow = arrowTemplate.Spawn(container.Transform, active: false);
        arrow.BloodParticleManager = bloodParticleManager;
        return arrow;
    }
}
