namespace Voxmire.Benchmarks;

/// <summary>The time that one run of a benchmark may take.</summary>
[AttributeUsage(AttributeTargets.Method)]
internal sealed class BudgetAttribute(double microseconds) : Attribute
{
    public double Microseconds => microseconds;

    /// <summary>It must not allocate either.</summary>
    public bool NoGarbage { get; init; }
}
