using System.Diagnostics;

namespace BrennEngine;

/// <summary>Marks every vertex of the object's mesh when asked to. It does nothing by itself.</summary>
public sealed class CVertexVizualizer : CExtendedBehaviour
{
    public Color color = new(1f, 0f, 0f);
    public float sphereRadius = 0.025f;

    [Conditional(CDebug.SYMBOL)]
    public void DrawMarkers()
    {
        if (rend?.Mesh is not { } mesh)
            return;

        foreach (Vector3 vertex in mesh.Positions)
            CGizmos.DrawSphere(trans.Position + trans.Rotation.Turn(vertex), color, null, sphereRadius);
    }
}
