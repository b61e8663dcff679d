namespace Voxmire;

/// <summary>A place, a size or three angles, written as a bare tuple so that a figure reads as a table.</summary>
internal readonly record struct Triple(Vector3 Value)
{
    public static implicit operator Triple((double X, double Y, double Z) value) =>
        new(new Vector3((float)value.X, (float)value.Y, (float)value.Z));
}
