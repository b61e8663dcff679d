/*
 * Each shake runs as a routine that writes its current offset into a CShaker in a shared list.
 * OnLateFrame drops the shakers whose routine has ended, adds the other offsets and the looping
 * fire shake to a base position, and sets the transform once. The curves come from CShakeMath,
 * each from a random start. OnCreate must store the rest position before the first late frame.
 */
namespace BrennEngine;

/// <summary>Moves the camera by the sum of its running shakes, and eases it back to rest after the last.</summary>
public class CCameraShaker : CExtendedBehaviour
{
    private const float RETURN_SPEED = 10f;

    public bool shakeRotation;

    /// <summary>Degrees of roll per unit of sideways offset.</summary>
    public float rotationModificator = 100f;

    private readonly List<CShaker> shakeOffsets = [];
    private CFireInfo? fireInfo;
    private Vector3 originalPosition;

    /// <summary>The shake runs by itself; the handle is only for <see cref="StopShaker"/>.</summary>
    public Routine Shake(float pDuration, float pShakeSpeed, float pMagnitude)
    {
        var shaker = new CShaker();
        return shaker.enumerator = Run(DoShake(pDuration, pShakeSpeed, pMagnitude, shaker));
    }

    public void StopShaker(Routine pShaker)
    {
        // A handle that is no longer in the list is left alone. Removing the shaker also takes its
        // offset out of the next sum.
        if (shakeOffsets.RemoveAll(shaker => shaker.enumerator == pShaker) > 0)
            pShaker.Stop();
    }

    public void StopAllShakes()
    {
        foreach (var shaker in shakeOffsets)
            shaker.enumerator?.Stop();
        shakeOffsets.Clear();
    }

    public void StartFire(float pShakeSpeed, float pMagnitude, float pLoopDuration) =>
        fireInfo = new CFireInfo(pShakeSpeed, pMagnitude, pLoopDuration);

    public void StopFireShake() => fireInfo = null;

    protected override void OnCreate() => originalPosition = Transform.LocalPosition;

    protected override void OnLateFrame()
    {
        // Switching the object off ends the routines, and their last offsets must not stay for good.
        shakeOffsets.RemoveAll(static shaker => shaker.enumerator is { IsRunning: false });

        // The share of the way covered in this frame: 10 * 0.02 s gives 0.2. From 0.1 s on the cap
        // keeps the step from overshooting.
        float ease = Math.Min(1f, RETURN_SPEED * Time.Delta);
        // Shake offsets are measured from rest, so the sum must start there; from the current
        // position they would pile up frame after frame.
        var position = shakeOffsets.Count > 0 ? originalPosition : Vector3.Lerp(Transform.LocalPosition, originalPosition, ease);
        foreach (var shaker in shakeOffsets)
            position += new Vector3(shaker.x, shaker.y, 0f);
        position += new Vector3(GetFireShake(), 0f);
        Transform.LocalPosition = position;

        if (shakeRotation)
        {
            var angles = Transform.LocalAngles;
            Transform.LocalAngles = angles with { Z = Maths.BlendAngle(angles.Z, position.X * rotationModificator, ease) };
        }
    }

    private IEnumerator<Wait> DoShake(float pDuration, float pShakeSpeed, float pMagnitude, CShaker pShaker)
    {
        shakeOffsets.Add(pShaker);
        foreach (var offset in CShakeMath.Offsets(Perlin.At, pDuration, pShakeSpeed, pMagnitude))
        {
            (pShaker.x, pShaker.y) = (offset.X, offset.Y);
            yield return Wait.Frame;
        }

        shakeOffsets.Remove(pShaker);
    }

    private Vector2 GetFireShake()
    {
        // A loop of zero or negative length counts as no fire shake, which also keeps the division
        // below from meeting a zero.
        if (fireInfo is not { loopDuration: > 0f } fire)
            return Vector2.Zero;

        fire.timer += Time.Delta;
        if (fire.timer > fire.loopDuration)
        {
            fire.ResetStartPos();
            fire.timer = 0f;
        }

        // Each loop is strong for its first half and then fades: 0.375 s into a loop of 0.5 s the
        // progress is 0.75, which leaves half the magnitude.
        return CShakeMath.Offset(Perlin.At, fire.randomStart, fire.timer / fire.loopDuration, fire.speed, fire.magnitude);
    }

    private sealed class CShaker
    {
        public Routine? enumerator;
        public float x;
        public float y;
    }

    private sealed class CFireInfo(float pSpeed, float pMaginute, float pLoopDuration)
    {
        public readonly float speed = pSpeed;
        public readonly float magnitude = pMaginute;
        public readonly float loopDuration = pLoopDuration;
        public float timer;
        public float randomStart = CShakeMath.RandomStart();

        public void ResetStartPos() => randomStart = CShakeMath.RandomStart();
    }
}
