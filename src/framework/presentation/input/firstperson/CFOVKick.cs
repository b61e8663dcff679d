/*
 * Animates a camera's field of view through two enumerators that set it once per frame, both
 * measuring from the angle stored by Setup, which must run first. Each starts from the camera's
 * present angle, so one can take over from a kick that was cut short. They write to the same
 * camera, so only one should run at a time.
 */
namespace BrennEngine;

/// <summary>Widens a camera's field of view along a curve, and narrows it again.</summary>
public class CFOVKick
{
    public Camera Camera = null!;
    public float originalFov;

    /// <summary>In degrees.</summary>
    public float FOVIncrease = 3f;
    public float TimeToIncrease = 1f;
    public float TimeToDecrease = 1f;
    public Curve? IncreaseCurve = Curve.Linear((0f, 0f), (1f, 1f));

    public void Setup(Camera? camera)
    {
        if (camera == null)
            throw new InvalidOperationException("FOVKick camera is null, please supply the camera to the constructor");
        if (IncreaseCurve == null)
            throw new InvalidOperationException("FOVKick Increase curve is null, please define the curve for the field of view kicks");

        Camera = camera;
        // This becomes the resting angle, so Setup should not run while the view is widened.
        originalFov = camera.FieldOfView;
    }

    public void ChangeCamera(Camera camera) => Camera = camera;

    public IEnumerator<Wait> FOVKickUp()
    {
        for (float t = Progress(); t < TimeToIncrease; t += Time.Delta)
        {
            Widen(t / TimeToIncrease);
            yield return Wait.EndOfFrame;
        }
    }

    public IEnumerator<Wait> FOVKickDown()
    {
        for (float t = Progress(); t > 0f; t -= Time.Delta)
        {
            Widen(t / TimeToDecrease);
            yield return Wait.EndOfFrame;
        }

        // The loop's last step still has t above 0, so the exact angle is put back here.
        Camera.FieldOfView = originalFov;
    }

    /// <summary>
    /// The share of the full widening reached so far: 61.5 degrees against an original 60, with an
    /// increase of 3, gives 0.5. FOVIncrease must not be 0.
    /// </summary>
    private float Progress() => MathF.Abs((Camera.FieldOfView - originalFov) / FOVIncrease);

    private void Widen(float pAlongCurve) => Camera.FieldOfView = originalFov + IncreaseCurve!.At(pAlongCurve) * FOVIncrease;
}
