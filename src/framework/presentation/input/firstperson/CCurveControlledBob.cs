/*
 * Turns walking speed into a swaying camera position. Setup stores the resting position, the
 * interval and the curve's length, and must come first because DoHeadBob divides by that interval.
 * DoHeadBob reads the curve at the present point of the cycle and only then moves on by one
 * physics step, so it is meant to be called once per such step.
 */
namespace BrennEngine;

/// <summary>The sway of the head while walking: one curve, gone through at two rates for sideways and up.</summary>
public class CCurveControlledBob
{
    public float HorizontalBobRange = 0.33f;
    public float VerticalBobRange = 0.33f;
    public Curve Bobcurve = Curve.Smooth((0f, 0f), (0.5f, 1f), (1f, 0f), (1.5f, -1f), (2f, 0f));
    public float VerticaltoHorizontalRatio = 1f;

    private float m_CyclePositionX;
    private float m_CyclePositionY;
    private float m_BobBaseInterval;
    private Vector3 m_OriginalCameraPosition;
    private float m_Time;

    public void Setup(Camera camera, float bobBaseInterval)
    {
        m_BobBaseInterval = bobBaseInterval;
        m_OriginalCameraPosition = camera.Transform.LocalPosition;
        m_Time = Bobcurve.EndTime;
    }

    /// <summary>The camera's local position for this step.</summary>
    public Vector3 DoHeadBob(float speed)
    {
        float x = m_OriginalCameraPosition.X + Bobcurve.At(m_CyclePositionX) * HorizontalBobRange;
        float y = m_OriginalCameraPosition.Y + Bobcurve.At(m_CyclePositionY) * VerticalBobRange;
        // At speed 5, with a step of 0.02 and an interval of 5, this is 0.02, a hundredth of the
        // default curve's length of 2.
        float advance = speed * Time.PhysicsStep / m_BobBaseInterval;
        m_CyclePositionX = Wrap(m_CyclePositionX + advance);
        m_CyclePositionY = Wrap(m_CyclePositionY + advance * VerticaltoHorizontalRatio);
        return new Vector3(x, y, 0f);
    }

    /// <summary>
    /// Takes off one length at most: with a length of 2, 2.1 becomes 0.1. An advance must therefore
    /// not exceed the curve's length.
    /// </summary>
    private float Wrap(float pPosition) => pPosition > m_Time ? pPosition - m_Time : pPosition;
}
