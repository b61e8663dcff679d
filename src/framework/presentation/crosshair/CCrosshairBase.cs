namespace BrennEngine;

/// <summary>A kind of crosshair, whose parts move outward with the spread.</summary>
public abstract class CCrosshairBase : CExtendedBehaviour
{
    private const float UNITS_PER_MIN_SPREAD = 50f;

    public CCrosshairPart[] parts = [];

    /// <summary>How far the parts move per unit of size.</summary>
    public float visualSpreadModificator = 5f;

    private float min;

    public abstract int GetCrosshairType();

    public abstract Type GetCrosshairEnumType();

    public virtual void SetActivaState(bool pState) => Owner.Active = pState;

    public void Init()
    {
        foreach (var part in parts)
            part.Init();
    }

    public void UpdatePosition(float pReliativePosition)
    {
        float distance = min + pReliativePosition * visualSpreadModificator;
        foreach (var part in parts)
            part.Transform.LocalPosition = part.defaultPosition + part.Transform.Right * distance;
    }

    public void SetMinSpread(float pMin) => min = pMin * UNITS_PER_MIN_SPREAD;

    public float GetSpread() => visualSpreadModificator;
}
