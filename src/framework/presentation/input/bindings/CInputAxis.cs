namespace BrennEngine;

/// <summary>The two keys of an axis.</summary>
public class CInputAxis
{
    public Key Positive;
    public Key Negative;

    public CInputAxis Clone() => new() { Positive = Positive, Negative = Negative };
}
