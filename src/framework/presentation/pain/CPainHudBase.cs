/*
 * Shows damage as a fading full-screen tint and as arrows turned towards the sources.
 * HudDamageApply raises the tint's opacity and gives each source one arrow; every late frame then
 * ages, turns and fades the arrows and lets the tint fade. Arrows move between inflictors and
 * freeArrows, so they are reused rather than spawned per hit. The alpha of painColor is the
 * flash's running state, not a fixed setting.
 */
namespace BrennEngine;

/// <summary>The HUD's answer to damage: the screen flashes, and an arrow points at each source for a while.</summary>
public abstract class CPainHudBase : CExtendedBehaviour
{
    private const float FAINTEST_FLASH = 0.01f;
    /// <summary>
    /// Times the frame's duration this is the share of the remaining turn: at 0.02 s, 0.14.
    /// </summary>
    private const float ARROW_TURN_SPEED = 7f;

    // Unturned, the template's arrow points up and to the left.
    private const float ARROW_TEMPLATE_ANGLE = 45f;

    /// <summary>Flash opacity per point of damage.</summary>
    public float painIntensity = 0.2f;

    /// <summary>
    /// Fraction of the blend per second: at 0.02 s a frame moves the tint by 0.4 * 0.02 = 0.008
    /// towards flashInvisibleColor.
    /// </summary>
    public float painSpeed = 0.4f;
    [Wired] public UiImage painImage = null!;
    public float arrowVisibleDuration = 1.5f;
    public float arrowShakeDuration = 0.125f;

    /// <summary>A rectangle with the arrow's image on or below it.</summary>
    [Wired] public Template<UiRect> arrowTemplate = null!;

    [Wired] public UiRect arrowHolder = null!;
    public int initialPoolSize = 5;
    public Color painColor = new(0f, 0.8f, 0f, 0f);
    public Color flashInvisibleColor = new(0f, 1f, 0f, 0f);
    public Color arrowColor = new(0.8f, 0f, 0f, 0f);

    private readonly List<CInflictor> inflictors = [];
    private readonly List<CArrow> freeArrows = [];
    /// <summary>
    /// Shared by all arrows, so a hit from one source makes every visible arrow swell.
    /// </summary>
    private float lastInflictorTime;

    /// <summary>
    /// Asked again for each arrow in each frame, so the answer may change; it must not be null
    /// while an arrow shows.
    /// </summary>
    public abstract Transform GetCameraTransform();

    /// <summary>Shows a hit; one without a source only flashes.</summary>
    public void HudDamageApply(Transform? pTarget, float pDamage)
    {
        DoBloodEffect(pDamage);
        if (pTarget is null)
            return;

        lastInflictorTime = Time.Now;
        // A source that is already shown only has its time renewed, which restores full opacity
        // and keeps the arrow's current angle.
        if (inflictors.Find(inflictor => inflictor.transform == pTarget) is { } known)
            known.damageTime = Time.Now;
        else
            inflictors.Add(new CInflictor(pTarget, GetArrow(), Time.Now));
    }

    public void HudDamageStop()
    {
        arrowColor = arrowColor with { A = 0f };
        // Ends because RemoveInflictor takes the first entry out each time. The arrows are made
        // transparent first, so that one taken from the pool again shows nothing before it is
        // painted.
        while (inflictors.Count > 0)
        {
            inflictors[0].arrow.img.Color = arrowColor;
            RemoveInflictor(inflictors[0]);
        }

        painImage.Color = painColor = painColor with { A = 0f };
    }

    protected override void OnCreate() => Init();

    protected override void OnLateFrame()
    {
        UpdateInflictorArrows();
        UpdatePainFlash();
    }

    private void Init()
    {
        for (int i = 0; i < initialPoolSize; i++)
        {
            freeArrows.Add(MakeArrow());
            freeArrows[^1].rect.Owner.Active = false;
        }
    }

    /// <summary>
    /// Hits add up: at 0.2 per point, damage of 3 adds 0.6. Damage of exactly 0 clears the flash.
    /// </summary>
    private void DoBloodEffect(float pDamage) =>
        painColor = painColor with { A = pDamage == 0f ? 0f : painColor.A + painIntensity * pDamage };

    private void UpdatePainFlash()
    {
        // The image follows to 0 as well, or a flash cleared by a harmless hit would stay on the screen.
        painImage.Color = painColor = painColor.A < FAINTEST_FLASH
            ? painColor with { A = 0f }
            : Color.Blend(painColor, flashInvisibleColor, Time.Delta * painSpeed);
    }

    private void UpdateInflictorArrows()
    {
        // Runs backwards, because RemoveInflictor shortens the list; the entries that shift down
        // have been handled already.
        for (int i = inflictors.Count - 1; i >= 0; i--)
        {
            var inflictor = inflictors[i];
            // A source that is destroyed or inactive loses its arrow at once, before its time is
            // up.
            bool present = inflictor.transform.Owner is { IsDestroyed: false, IsActiveInScene: true };
            if (present && Time.Now <= inflictor.damageTime + arrowVisibleDuration)
                PaintArrow(inflictor, GetCameraTransform());
            else
                RemoveInflictor(inflictor);
        }
    }

    private void PaintArrow(CInflictor pInflictor, Transform pCamera)
    {
        var direction = (pInflictor.transform.Position - pCamera.Position).Direction();
        float away = pCamera.Forward.DegreesTo(direction);
        // The angle alone does not tell the side, so the sign comes from the Y of the cross
        // product. A source at 90 degrees with a positive Y gives -90, and the rotation below
        // becomes -90 - 45 = -135.
        float target = Vector3.Cross(pCamera.Forward, direction).Y >= 0f ? -away : away;

        var arrow = pInflictor.arrow;
        // The first paint takes the target as it is; later ones turn towards it gradually.
        float angle = arrow.angle is { } shown ? Maths.BlendAngle(shown, target, ARROW_TURN_SPEED * Time.Delta) : target;
        // Scale 2 at the moment of the hit, 1.5 after 0.0625 s and 1 from 0.125 s on.
        float swell = 1f + Maths.Saturate(1f - (Time.Now - lastInflictorTime) / arrowShakeDuration);
        arrow.angle = angle;
        arrow.rect.Transform.LocalAngles = new Vector3(0f, 0f, angle - ARROW_TEMPLATE_ANGLE);
        arrow.img.Transform.LocalScale = new Vector3(swell, swell, 1f);
        // Falls evenly with age: 0.5 after 0.75 s of 1.5. The caller removes older entries, so it
        // does not drop below 0.
        arrow.img.Color = arrowColor with { A = 1f - (Time.Now - pInflictor.damageTime) / arrowVisibleDuration };
    }

    private CArrow MakeArrow()
    {
        var rect = arrowTemplate.Spawn(arrowHolder.Transform);
        return new CArrow(rect, rect.Owner.GetBelow<UiImage>(includeInactive: true) ?? rect.Owner.Require<UiImage>());
    }

    private CArrow GetArrow()
    {
        // An arrow made here joins the pool when its source is removed, so the pool grows to the
        // highest number shown at once.
        if (freeArrows.Count == 0)
            return MakeArrow();

        var arrow = freeArrows[0];
        freeArrows.RemoveAt(0);
        arrow.rect.Owner.Active = true;
        return arrow;
    }

    private void RemoveInflictor(CInflictor pInflictor)
    {
        // Forgets the angle, so that the next source's arrow does not swing round from this one's
        // direction.
        pInflictor.arrow.Init();
        pInflictor.arrow.rect.Owner.Active = false;
        freeArrows.Add(pInflictor.arrow);
        inflictors.Remove(pInflictor);
    }

    private sealed class CInflictor(Transform pTransform, CArrow pArrow, float pDamageTime)
    {
        public readonly Transform transform = pTransform;
        public readonly CArrow arrow = pArrow;
        public float damageTime = pDamageTime;
    }

    private sealed class CArrow(UiRect pRect, UiImage pImage)
    {
        public readonly UiRect rect = pRect;
        public readonly UiImage img = pImage;

        /// <summary>Degrees on the screen; none until the arrow is first painted.</summary>
        public float? angle;

        public void Init() => angle = null;
    }
}
