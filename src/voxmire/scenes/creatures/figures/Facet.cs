namespace Voxmire;

/// <summary>One flat face of a figure: three corners, or four, clockwise from the bottom left as seen from outside.</summary>
internal readonly record struct Facet(Vector3[] Corners, Pigment Pigment)
{
    /// <summary>Its twin across x = 0.</summary>
    public Facet Mirrored() => this with { Corners = [.. Enumerable.Reverse(Corners).Select(corner => corner with { X = -corner.X })] };

    /// <param name="leastShine">The shine of pigments that have less of their own.</param>
    public void AddTo(MeshBuilder mesh, float leastShine, int seed)
    {
        Vector3[] at = Corners;
        Rect patch = HideTexture.Patch(Pigment.Grain, Vector3.Distance(at[1], at[2]), Vector3.Distance(at[0], at[1]), seed);
        mesh.LightLevel = Math.Max(Pigment.Shine, leastShine);
        if (at.Length == 3)
            mesh.Triangle(at[0], at[1], at[2], Pigment.Color, new Vector2(patch.X, patch.Y));
        else
            mesh.Quad(at[0], at[1], at[2], at[3], Pigment.Color, patch);
    }
}
