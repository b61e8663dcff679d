namespace BrennEngine;

/// <summary>The dip of the camera on landing: down over <see cref="BobDuration"/>, and back up over as long again.</summary>
public class CLerpControlledBob
{
    public float BobDuration = 0.15f;
    public float BobAmount = 0.08f;

    private float m_Offset;

    /// <summary>How far down the camera is now.</summary>
    public float Offset() => m_Offset;

    public IEnumerator<Wait> DoBobCycle()
    {
        for (float t = 0f; t < BobDuration; t += Time.PhysicsStep)
        {
            m_Offset = Maths.Blend(0f, BobAmount, t / BobDuration);
            yield return Wait.PhysicsStep;
        }

        for (float t = 0f; t < BobDuration; t += Time.PhysicsStep)
        {
            m_Offset = Maths.Blend(BobAmount, 0f, t / BobDuration);
            yield return Wait.PhysicsStep;
        }

        m_Offset = 0f;
    }
}
