namespace BrennEngine.Audio;

/// <summary>Marks an object whose sound source carries a roll-off curve for others to copy.</summary>
public abstract class CCustomAudioCurveIdBase : CExtendedBehaviour
{
    public abstract int GetCurveId();
}
