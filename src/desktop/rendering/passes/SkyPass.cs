/*
 * Draws the sky after the scenery, using the alpha the scenery left behind as its mask. The dome
 * goes first and fills what is open; the sun, moon and stars are then laid over it, each only when
 * its uniform is above zero.
 */
using Silk.NET.OpenGL;

namespace Voxmire.Desktop;

/// <summary>Fills whatever the scenery left open, or fog has thinned, with air, clouds, sun, moon and stars.</summary>
internal sealed class SkyPass(GlDevice device)
{
    private readonly ShaderProgram air = new(device.Gl, "sky");
    private readonly ShaderProgram discs = new(device.Gl, "heavens");
    private readonly ShaderProgram specks = new(device.Gl, "heavens", "STARS");
    private readonly Mesh dome = SkyMeshes.Dome();
    private readonly Mesh sun = SkyMeshes.Sun();
    private readonly Mesh moon = SkyMeshes.Moon();
    private readonly Mesh stars = SkyMeshes.Stars();
    private readonly Texture clouds = CloudTexture.Paint();

    public void Draw(in FrameUniforms frame)
    {
        GL gl = device.Gl;
        gl.Enable(EnableCap.Blend);
        gl.Disable(EnableCap.CullFace);
        gl.DepthMask(false);
        device.CopyOf(clouds).BindPlain(TextureFilter.Smooth);
        // Air counts by what alpha lacks: a pixel at 1 keeps its colour, one at 0.75 gets a
        // quarter of the air added.
        gl.BlendFunc(BlendingFactor.OneMinusDstAlpha, BlendingFactor.One);
        Draw(air, dome);
        device.HandOver();

        // From here colours count as already multiplied by their alpha.
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        if (frame.SunGlow.W > 0f)
            Draw(discs, sun);
        if (frame.Drift.W > 0f)
        {
            Draw(discs, moon);
            Draw(specks, stars);
        }
    }

    private void Draw(ShaderProgram program, Mesh mesh)
    {
        program.Use();
        DeviceMesh copy = device.CopyOf(mesh);
        copy.Refresh(mesh, holes: null);
        copy.Draw(Triangles.All, eye: null);
    }
}
