namespace BrennEngine;

/// <summary>A note on a tunable field for whoever sets it. No effect at run time.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class HelpBoxAttribute(string pMessage, HelpBoxAttribute.EMessageType pType) : Attribute
{
    public enum EMessageType { None, Info, Warning, Error }

    public string Message { get; } = pMessage;

    public EMessageType Type { get; } = pType;
}

/// <summary>The sensible limits of a <see cref="RangedFloat"/> field. No effect at run time.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class MinMaxRangeAttribute(float pMin, float pMax) : Attribute
{
    public float Min { get; set; } = pMin;

    public float Max { get; set; } = pMax;
}

/// <summary>Marks a public field that is there to be looked at, not tuned. No effect at run time.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class ReadOnlyAttribute : Attribute;
