namespace BrennEngine;

/// <summary>A tunable range to draw values from.</summary>
public struct RangedFloat(float pMinValue, float pMaxValue)
{
    public float minValue = pMinValue;
    public float maxValue = pMaxValue;
}
