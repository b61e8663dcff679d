/*
 * Holds one compiled variant of the mesh shader and writes its uniforms. The technique picks the
 * preprocessor symbols at construction, and the uniform locations are looked up once. Afterwards
 * the program must be in use, the material's values are set first and then those of each draw,
 * because the draw's tint depends on a weight remembered from the material.
 */
using Silk.NET.OpenGL;

namespace Voxmire.Desktop;

/// <summary>The mesh shaders for one technique, and their inputs.</summary>
internal sealed unsafe class MeshProgram : ShaderProgram
{
    public const int LightMapUnit = 1;

    // The alpha below which a cutout texel is a hole.
    private const float HoleAlpha = 0.5f;

    private readonly int model;
    private readonly int tint;
    private readonly int offsets;
    private readonly int switches;
    private readonly int pointLights;
    private readonly int blending;
    private readonly int cuts;
    private float tintWeight;

    // As GL starts every uniform: nothing cut.
    private Vector2 cutting;

    public MeshProgram(GL gl, Technique technique)
        : base(gl, "mesh", SymbolsOf(technique))
    {
        model = Locate("model");
        tint = Locate("tint");
        offsets = Locate("offsets");
        switches = Locate("switches");
        pointLights = Locate("pointLights");
        blending = Locate("blending");
        cuts = Locate("cuts");
        // GL writes uniforms to the program in use, so this must come before the sampler is given
        // its unit.
        Use();
        gl.Uniform1(Locate("lightMap"), LightMapUnit);
    }

    public void Set(Material material)
    {
        Vector2 main = material.GetOffset(Material.MainTexture);
        Vector2 light = material.GetOffset(Material.LightMap);
        Gl.Uniform4(offsets, main.X, main.Y, light.X, light.Y);
        // A material without a fill amount gets the largest float.
        Gl.Uniform2(blending, material.GetNumber(Material.FillAmount, float.MaxValue), material.Surface == Surface.Glowing ? 0f : 1f);
        tintWeight = material.GetNumber(Material.TintWeight, 1f);
    }

    public void Set(in Draw draw)
    {
        // A copy, because the address of a read-only reference cannot be taken without pinning it.
        // The matrix goes over untransposed: its rows become the shader's columns.
        Matrix4x4 matrix = draw.Model;
        Gl.UniformMatrix4(model, 1, false, (float*)&matrix);
        Gl.Uniform4(tint, draw.Tint.X, draw.Tint.Y, draw.Tint.Z, draw.Tint.W * tintWeight);
        Gl.Uniform3(switches, draw.Material.Lit ? 1f : 0f, draw.Material.Fogged ? 1f : 0f, draw.LightMapped ? 1f : 0f);
        Gl.Uniform1(pointLights, draw.PointLights);

        // Most draws in a row cut alike, so the cuts are sent only when they change.
        Vector2 wanted = new(draw.Technique is Technique.Cutout or Technique.CutoutWithLamps ? HoleAlpha : 0f, draw.ClearsEye ? 1f : 0f);
        // A negative location means this variant has no such input. The remembered value holds
        // across draws and materials because a program keeps its uniforms while others are in use.
        if (cuts >= 0 && wanted != cutting)
            Gl.Uniform2(cuts, (cutting = wanted).X, cutting.Y);
    }

    private static string[] SymbolsOf(Technique technique) => technique switch
    {
        Technique.SolidWithLamps => ["LAMPS"],
        Technique.CutoutWithLamps => ["MAY_DISCARD", "LAMPS"],
        Technique.Cutout => ["MAY_DISCARD"],
        Technique.Blended => ["BLENDED", "MAY_DISCARD", "LAMPS"],
        _ => [],
    };
}
