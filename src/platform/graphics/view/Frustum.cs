using System.Runtime.CompilerServices;

namespace Voxmire.Platform;

/// <summary>The six planes round what a camera sees.</summary>
public readonly struct Frustum
{
    private readonly Planes planes;

    /// <param name="viewProjection">From the world to a clip space whose depth runs from 0 to 1.</param>
    public Frustum(in Matrix4x4 viewProjection)
    {
        Matrix4x4 columns = Matrix4x4.Transpose(viewProjection);
        planes[0] = columns.W + columns.X;
        planes[1] = columns.W - columns.X;
        planes[2] = columns.Z;
        planes[3] = columns.W - columns.Z;
        planes[4] = columns.W + columns.Y;
        planes[5] = columns.W - columns.Y;
    }

    /// <summary>False only for a box that is surely out of sight.</summary>
    public bool MaySee(Vector3 center, Vector3 halfSize)
    {
        var point = new Vector4(center, 1f);
        var reach = new Vector4(halfSize, 0f);
        foreach (Vector4 plane in planes)
        {
            if (Vector4.Dot(plane, point) + Vector4.Dot(Vector4.Abs(plane), reach) < 0f)
                return false;
        }

        return true;
    }

    [InlineArray(6)]
    private struct Planes
    {
        private Vector4 first;
    }
}
