/*
 * Fills two sorted queues, the world and the foreground, with what one viewpoint sees. Collect
 * walks the mesh views and the particle emitters, Consider tests each mesh's box and prepares its
 * device copy, and Queue picks the technique for each material. The viewpoint is kept in a field
 * for the length of a Collect, and the lamps must have been chosen for the same eye beforehand.
 * The queues are valid until the next Collect clears them.
 */
using System.Runtime.InteropServices;

namespace Voxmire.Desktop;

/// <summary>Finds what a camera sees, brings its meshes up to date on the device, and queues the draws.</summary>
internal sealed class SceneCollector(GlDevice device, NearestLights lights)
{
    private static readonly Material PlainParticles = new(Surface.Blended);

    private readonly ParticleMesher particles = new();
    private Viewpoint viewpoint;

    public DrawQueue World { get; } = new();

    public DrawQueue Foreground { get; } = new();

    public void Collect(in Viewpoint from)
    {
        viewpoint = from;
        World.Clear();
        Foreground.Clear();
        foreach (MeshView view in MeshView.All)
        {
            // Beyond DistantFrom, the one distant mesh stands in for both the main mesh and all
            // the parts.
            if (view.Distant is { } distant && Vector3.Distance(view.Transform.Position, viewpoint.Eye) > view.DistantFrom)
            {
                Consider(view, distant, view.Transform);
                continue;
            }

            if (view.Mesh is { IsEmpty: false } mesh)
                Consider(view, mesh, view.Transform);
            foreach (MeshView.Part part in view.Parts)
            {
                if (!part.Mesh.IsEmpty && part.Joint.Owner.IsActiveInScene)
                    Consider(view, part.Mesh, part.Joint);
            }
        }

        particles.Begin();
        foreach (ParticleEmitter emitter in ParticleEmitter.All)
        {
            Material material = emitter.Material ?? PlainParticles;
            // Particle quads are in world space with their colours in the vertices, hence the
            // identity matrix and the white tint.
            if (!emitter.Particles.IsEmpty && particles.Build(emitter, viewpoint) is { IsEmpty: false } quads)
                Consider(quads, Matrix4x4.Identity, emitter.Owner.Layer, [material], Color.White);
        }

        World.Sort();
        Foreground.Sort();
    }

    private void Consider(MeshView view, Mesh mesh, Transform transform) =>
        Consider(mesh, transform.DrawMatrix, view.Owner.Layer, CollectionsMarshal.AsSpan(view.Materials), view.Tint);

    private void Consider(Mesh mesh, in Matrix4x4 model, int layer, ReadOnlySpan<Material> materials, Color tint)
    {
        if (materials.IsEmpty || !Layers.InMask(layer, viewpoint.VisibleLayers))
            return;

        Vector3 center = Vector3.Transform((mesh.Min + mesh.Max) * 0.5f, model);
        Vector3 half = (mesh.Max - mesh.Min) * 0.5f;
        // The box is made to fit around the turned mesh by adding up the absolute axes. A cube
        // with half size 1, turned 45° about Y, gets 0.707 + 0.707 = 1.414 in X and Z and keeps 1
        // in Y.
        half = (Vector4.Abs(model.X) * half.X + Vector4.Abs(model.Y) * half.Y + Vector4.Abs(model.Z) * half.Z).AsVector3();
        bool foreground = Layers.InMask(layer, viewpoint.ForegroundLayers);
        // The foreground is queued even when this test fails, because it may be drawn with another
        // field of view; Sees sets the distance in either case. The first material decides about
        // fog for the whole mesh.
        if (!viewpoint.Sees(center, half, materials[0].Fogged, out float distance) && !foreground)
        {
            (mesh.DeviceCopy as DeviceMesh)?.EmptyIfUnseen();
            return;
        }

        var draw = new Draw
        {
            Model = model,
            Mesh = device.CopyOf(mesh),
            PointLights = lights.Reaching(center, half),
            ClearsEye = Layers.InMask(layer, viewpoint.ClearedLayers) && !foreground && viewpoint.Clears(center, half),
        };
        foreach (Material material in materials)
        {
            draw.Material = material;
            draw.Tint = (material.Color * tint).ToVector();
            Queue(foreground ? Foreground : World, mesh, ref draw, distance);
        }
    }

    private void Queue(DrawQueue queue, Mesh mesh, ref Draw draw, float distance)
    {
        // A draw that is wholly transparent is dropped before any work on its mesh.
        if (draw.Tint.W <= 0f)
            return;

        Material material = draw.Material;
        HoleMap? holes = material is { Surface: Surface.Cutout, Texture: { } texture }
            ? device.CopyOf(texture).Holes(material.AtlasTiles)
            : null;
        // This must come first, since BrightestLight and Content below are read from the refreshed
        // copy.
        draw.Mesh.Refresh(mesh, holes);
        // The offset shifts the stored light: with a brightest value of 0.6 and an offset of −0.7
        // nothing is left, and the draw can take the cheaper shader without lamps.
        draw.LightMapped = draw.Mesh.BrightestLight > 0f && material.GetTexture(Material.LightMap) is not null
            && draw.Mesh.BrightestLight + material.GetOffset(Material.LightMap).X > 0f;
        bool lamps = material.Lit && (draw.LightMapped || draw.PointLights > 0);
        Technique solid = lamps ? Technique.SolidWithLamps : Technique.Solid;
        // A tint below full alpha makes any surface blend, even a cutout one, and then its
        // triangles are not split.
        if (material.Surface is Surface.Blended or Surface.Glowing || draw.Tint.W < 1f)
        {
            Add(Technique.Blended, Triangles.All, ref draw);
        }
        else if (holes is null)
        {
            Add(solid, Triangles.All, ref draw);
        }
        else
        {
            // Only triangles with holes pay for the cutout shader; the whole ones of the same mesh
            // go with the solid draws.
            Add(solid, Triangles.Whole, ref draw);
            Add(lamps ? Technique.CutoutWithLamps : Technique.Cutout, Triangles.Holed, ref draw);
        }

        // The queue stores a copy of the draw, so the same one can be altered and added again.
        // Kinds of triangle that the mesh lacks are not queued.
        void Add(Technique technique, Triangles triangles, ref Draw draw)
        {
            (draw.Technique, draw.Triangles) = (technique, triangles);
            if ((draw.Mesh.Content & triangles) != 0)
                queue.Add(draw, distance);
        }
    }
}
