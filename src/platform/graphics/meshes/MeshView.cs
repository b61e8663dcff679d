using System.Runtime.InteropServices;

namespace Voxmire.Platform;

/// <summary>Shows a mesh at its object's place, and with it any moving parts that share its materials.</summary>
public sealed class MeshView : Visual<MeshView>
{
    private List<Part>? parts;

    public Mesh? Mesh { get; set; }

    /// <summary>The mesh is drawn once with each, in order: a second one lies over the first.</summary>
    public List<Material> Materials { get; } = new(1);

    /// <summary>
    /// The first of <see cref="Materials"/>. It may be shared: assign a <see cref="Material.Copy"/> before changing it here
    /// alone.
    /// </summary>
    public Material? Material
    {
        get => Materials.Count > 0 ? Materials[0] : null;
        set
        {
            if (Materials.Count > 0)
                Materials.RemoveAt(0);
            if (value != null)
                Materials.Insert(0, value);
        }
    }

    /// <summary>Multiplies the materials' colours for this view alone. Alpha below 1 fades it.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>A plainer mesh that is drawn in place of the mesh and all its parts beyond <see cref="DistantFrom"/>.</summary>
    public Mesh? Distant { get; set; }

    public float DistantFrom { get; set; }

    public ReadOnlySpan<Part> Parts => CollectionsMarshal.AsSpan(parts);

    /// <summary>Sets the mesh and the material in one go.</summary>
    public MeshView Show(Mesh? mesh, Material? material)
    {
        Mesh = mesh;
        Material = material;
        return this;
    }

    /// <summary>Adds a mesh that follows another transform (a leg, a head) but is tinted, flashed and faded with this view.</summary>
    public MeshView AddPart(Mesh mesh, Transform joint)
    {
        (parts ??= []).Add(new Part(mesh, joint));
        return this;
    }

    public readonly record struct Part(Mesh Mesh, Transform Joint);
}
