/*
 * Builds a GL program from a vertex and a fragment file that share one prelude, and ties its Frame
 * uniform block to a fixed binding point. An unreadable file, a failed compile or a failed link
 * ends the constructor with a LaunchException, so Use and Locate work on a linked program.
 */
using Silk.NET.OpenGL;

namespace Voxmire.Desktop;

/// <summary>A pair of shaders from content/shaders, compiled with the shared frame block in front of each.</summary>
internal class ShaderProgram
{
    public const uint FrameBlock = 0;

    private readonly uint handle;

    /// <param name="name">The file name without ".vert" or ".frag".</param>
    /// <param name="symbols">Defined in front of the source, to choose a variant.</param>
    public ShaderProgram(GL gl, string name, params string[] symbols)
    {
        Gl = gl;
        handle = gl.CreateProgram();
        string defines = string.Concat(symbols.Select(symbol => $"#define {symbol}\n"));
        // GLSL wants the version first, and the defines precede frame.glsl so that they apply
        // there too. The #line makes the driver's messages count from the top of the shader's own
        // file.
        string prelude = $"#version 330 core\n{defines}{Read("frame.glsl")}\n#line 1\n";
        Attach(ShaderType.VertexShader, prelude, name + ".vert");
        Attach(ShaderType.FragmentShader, prelude, name + ".frag");
        gl.LinkProgram(handle);
        if (gl.GetProgram(handle, ProgramPropertyARB.LinkStatus) == 0)
            throw Refused(name, gl.GetProgramInfoLog(handle));

        uint block = gl.GetUniformBlockIndex(handle, "Frame");
        // GL reports a block that the linked program does not use as the highest uint, and there
        // is nothing to bind then.
        if (block != uint.MaxValue)
            gl.UniformBlockBinding(handle, block, FrameBlock);
    }

    protected GL Gl { get; }

    public void Use() => Gl.UseProgram(handle);

    public int Locate(string uniform) => Gl.GetUniformLocation(handle, uniform);

    private static string Read(string file)
    {
        try
        {
            return File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "content", "shaders", file));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new LaunchException($"The game's file content/shaders/{file} cannot be read.");
        }
    }

    private static LaunchException Refused(string name, string log) =>
        new($"The graphics driver refused the shader {name}: {log.ReplaceLineEndings(" ").Trim()}");

    private void Attach(ShaderType type, string prelude, string file)
    {
        uint shader = Gl.CreateShader(type);
        Gl.ShaderSource(shader, prelude + Read(file));
        Gl.CompileShader(shader);
        if (Gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw Refused(file, Gl.GetShaderInfoLog(shader));

        Gl.AttachShader(handle, shader);
        // This only marks the shader: GL keeps it for as long as it is attached to the program.
        Gl.DeleteShader(shader);
    }
}
