namespace BrennEngine;

/// <summary>Works out a shake for its caller to apply.</summary>
public sealed class CCameraBob
{
    public Vector3 shakeOffset { get; private set; }

    /// <summary>A routine for the caller to run.</summary>
    public IEnumerator<Wait> Shake(float pDuration, float pShakeSpeed, float pMagnitude)
    {
        foreach (var offset in CShakeMath.Offsets(static (x, y) => CNoiseUtil.GetNoise(x, y, 0), pDuration, pShakeSpeed, pMagnitude))
        {
            shakeOffset = new Vector3(offset, 0f);
            yield return Wait.Frame;
        }

        shakeOffset = Vector3.Zero;
    }
}
