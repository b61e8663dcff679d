using Silk.NET.OpenGL;

namespace Voxmire.Desktop;

/// <summary>Draws queued meshes, changing no more GL state between them than it must.</summary>
internal sealed class MeshPass(GlDevice device)
{
    private const int FirstHandOver = 1500;
    private const int HandOverGrowth = 3;

    private readonly GL gl = device.Gl;
    private readonly MeshProgram[] programs = [.. Enum.GetValues<Technique>().Select(technique => new MeshProgram(device.Gl, technique))];
    private int nextHandOver;

    /// <summary>The triangles sent in this picture.</summary>
    public int TriangleCount { get; private set; }

    public void BeginPicture() => (TriangleCount, nextHandOver) = (0, FirstHandOver);

    /// <summary>Draws the queue's places from <paramref name="first"/> up to <paramref name="end"/>.</summary>
    public void Draw(DrawQueue queue, int first, int end, Vector3 eye)
    {
        Material? material = null;
        MeshProgram? program = null;
        bool mirrored = false;
        for (int place = first; place < end; place++)
        {
            ref readonly Draw draw = ref queue[place];
            MeshProgram wanted = programs[(int)ShaderOf(draw)];
            if (draw.Material != material || wanted != program)
            {
                (material, program) = (draw.Material, wanted);
                Apply(material, program, draw.Technique);
            }

            // Only an unturned, unscaled mesh keeps its groups facing along the world's axes.
            bool upright = draw.Model is { M11: 1f, M22: 1f, M33: 1f, M12: 0f, M13: 0f, M23: 0f };
            if (mirrored != (!upright && draw.Model.GetDeterminant() < 0f))
                gl.FrontFace((mirrored = !mirrored) ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);

            program.Set(draw);
            TriangleCount += draw.Mesh.Draw(draw.Triangles, upright && !material.TwoSided ? eye - draw.Model.Translation : null);
            if (TriangleCount >= nextHandOver)
                HandOver();
        }

        gl.FrontFace(FrontFaceDirection.CW);
    }

    // Only the shaders that may leave pixels out can leave out what comes up to the eye, so a solid draw that does takes the one of
    // its lamp kind, and no extra shader need exist.
    private static Technique ShaderOf(in Draw draw) => draw.ClearsEye ? draw.Technique switch
    {
        Technique.SolidWithLamps => Technique.CutoutWithLamps,
        Technique.Solid => Technique.Cutout,
        Technique technique => technique,
    } : draw.Technique;

    // The first triangles are the nearest and cover the most, so handing them over early lets placing and filling run side by side.
    private void HandOver()
    {
        device.HandOver();
        nextHandOver = TriangleCount * HandOverGrowth;
    }

    private void Apply(Material material, MeshProgram program, Technique technique)
    {
        program.Use();
        program.Set(material);
        gl.Switch(EnableCap.CullFace, !material.TwoSided);
        gl.Switch(EnableCap.Blend, technique == Technique.Blended);

        // A fading solid still hides its own far side.
        gl.DepthMask(material.Surface is Surface.Solid or Surface.Cutout);

        Texture? lightMap = material.GetTexture(Material.LightMap);
        gl.ActiveTexture(TextureUnit.Texture0 + MeshProgram.LightMapUnit);
        device.CopyOf(lightMap ?? Texture.White).BindPlain(TextureFilter.Smooth);
        gl.ActiveTexture(TextureUnit.Texture0);
        device.CopyOf(material.Texture ?? device.Blank).BindScenery(material.AtlasTiles);
    }
}
