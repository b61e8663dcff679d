namespace Voxmire;

/// <summary>A pair of bounds.</summary>
public struct SMinMax<T>(T pMin, T pMax)
{
    public T min = pMin;
    public T max = pMax;
}
