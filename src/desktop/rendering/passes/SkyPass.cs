using Silk.NET.OpenGL;

namespace Voxmire.Desktop;

/// <summary>Fills whatever the scenery left open with air, sun, moon, stars and clouds.</summary>
internal sealed class SkyPass(GlDevice device)
{
    private const int Meridians = 40;
    private const int Parallels = 32;

    private readonly ShaderProgram program = new(device.Gl, "sky");
    private readonly Mesh dome = BuildDome();
    private readonly Texture clouds = CloudTexture.Paint();

    public void Draw()
    {
        GL gl = device.Gl;
        program.Use();
        gl.Disable(EnableCap.Blend);
        gl.Disable(EnableCap.CullFace);
        gl.DepthMask(false);
        device.CopyOf(clouds).BindPlain(TextureFilter.Smooth);
        DeviceMesh mesh = device.CopyOf(dome);
        mesh.Refresh(dome, holes: null);
        mesh.Draw(Triangles.All, eye: null);
    }

    /// <summary>A sphere whose parallels crowd towards the horizon, where the colour changes fastest.</summary>
    private static Mesh BuildDome()
    {
        List<Vector3> positions = [];
        List<int> indices = [];
        for (int row = 0; row <= Parallels; row++)
        {
            float even = 2f * row / Parallels - 1f;
            (float height, float radius) = MathF.SinCos(even * (0.3f + 0.7f * MathF.Abs(even)) * MathF.PI / 2f);
            for (int column = 0; column < Meridians; column++)
            {
                (float sin, float cos) = MathF.SinCos(MathF.Tau * column / Meridians);
                positions.Add(new Vector3(sin * radius, height, cos * radius));
                int here = row * Meridians + column;
                int beside = row * Meridians + (column + 1) % Meridians;
                if (row < Parallels)
                    indices.AddRange([here, here + Meridians, beside + Meridians, here, beside + Meridians, beside]);
            }
        }

        var dome = new Mesh { Name = "Sky" };
        dome.Set(positions, indices);
        return dome;
    }
}
