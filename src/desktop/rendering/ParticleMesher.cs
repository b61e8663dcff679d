/*
 * Builds one mesh of camera-facing quads for each emitter in a picture. Begin resets the count of
 * meshes handed out, and each Build then gathers the vertices of the visible particles in shared
 * lists and copies them into the next pooled mesh. The lists are cleared on every call, so
 * emitters must be built one after another.
 */
using System.Runtime.InteropServices;

namespace Voxmire.Desktop;

/// <summary>Turns an emitter's particles into quads that face the camera.</summary>
internal sealed class ParticleMesher
{
    // A raindrop or flake right at the eye would fill the screen.
    private const float NearestShown = 0.35f;

    private readonly List<Mesh> meshes = [];
    private readonly List<Vector3> positions = [];
    private readonly List<Vector2> uvs = [];
    private readonly List<Pixel> colors = [];
    private readonly List<int> indices = [];
    private int used;

    /// <summary>Starts a picture; the meshes of the last one are used again.</summary>
    public void Begin() => used = 0;

    /// <summary>
    /// The mesh belongs to the pool: after the next Begin it is filled again, so it must be drawn
    /// before then. It may come back empty when no particle shows.
    /// </summary>
    public Mesh Build(ParticleEmitter emitter, in Viewpoint viewpoint)
    {
        positions.Clear();
        uvs.Clear();
        colors.Clear();
        indices.Clear();
        foreach (ref readonly Particle particle in emitter.Particles)
        {
            if (Vector3.DistanceSquared(particle.Position, viewpoint.Eye) > NearestShown * NearestShown)
                Add(particle, emitter.Style, viewpoint);
        }

        // The pool grows only when a picture has more emitters than any before it.
        if (used == meshes.Count)
            meshes.Add(new Mesh { Name = "Particles" });
        Mesh mesh = meshes[used++];
        mesh.Set(
            CollectionsMarshal.AsSpan(positions),
            CollectionsMarshal.AsSpan(indices),
            CollectionsMarshal.AsSpan(uvs),
            colors: CollectionsMarshal.AsSpan(colors));
        return mesh;
    }

    /// <summary>1, falling to 0 over the last <paramref name="share"/> of a life.</summary>
    private static float Ending(in Particle particle, float share) =>
        share > 0f ? Maths.Saturate((1f - particle.Age / particle.Lifetime) / share) : 1f;

    private void Add(in Particle particle, ParticleStyle style, in Viewpoint viewpoint)
    {
        // With ShrinkOut at 0.25, a particle at 90% of its life has (1 − 0.9) / 0.25 = 0.4 of its
        // size.
        float half = particle.Size * Ending(particle, style.ShrinkOut) / 2f;
        if (!viewpoint.Sees(particle.Position, new Vector3(half + style.StreakLength), fogged: false, out _))
            return;

        Vector3 right = viewpoint.Right * half;
        Vector3 up = viewpoint.Up * half;
        if (style.StreakLength > 0f)
        {
            // A streak lies along the velocity, StreakLength long in all and centred on the
            // particle. Its width is at right angles to both the motion and the line of sight, so
            // it turns its broad side to the eye.
            up = particle.Velocity.Direction() * (-style.StreakLength / 2f);
            right = Vector3.Cross(up, particle.Position - viewpoint.Eye).Direction() * half;
        }

        Color color = Color.Blend(style.Colors.From, style.Colors.To, particle.Variation.X);
        Pixel pixel = color with { A = color.A * Ending(particle, style.FadeOut) };
        float patch = style.TexturePatch;
        // Scaling by 1 − patch keeps the patch inside the texture for variations from 0 to 1: with
        // a patch of 0.25, a variation of 1 starts at 0.75 and ends at 1.
        Vector2 uv = particle.Variation * (1f - patch);
        Vector3 center = particle.Position;
        int first = positions.Count;
        AddCorner(center - right - up, uv, pixel);
        AddCorner(center - right + up, uv + new Vector2(0f, patch), pixel);
        AddCorner(center + right + up, uv + new Vector2(patch), pixel);
        AddCorner(center + right - up, uv + new Vector2(patch, 0f), pixel);
        foreach (int corner in Mesh.QuadCorners)
            indices.Add(first + corner);
    }

    private void AddCorner(Vector3 position, Vector2 uv, Pixel color)
    {
        positions.Add(position);
        uvs.Add(uv);
        colors.Add(color);
    }
}
