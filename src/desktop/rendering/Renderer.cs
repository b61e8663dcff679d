/*
 * Draws whole pictures: the scene through a camera, then the interface, then the overlays that
 * cover the screen. DrawScene first fills the shared uniforms, chooses the lamps and has the
 * collector queue the draws, and only then hands the queues to the passes. The uniforms live in
 * one field and one buffer, so a change to the field reaches the shaders only with the next
 * UploadFrame. Capture takes the same path into an off-screen target, while Render draws a
 * camera's scene without interface or overlays.
 */
using Silk.NET.OpenGL;

namespace Voxmire.Desktop;

/// <summary>
/// Draws the scene with OpenGL 3.3. It keeps nothing of the scene between pictures but its copies of meshes and textures.
/// </summary>
internal sealed class Renderer : IRenderer
{
    // The foreground is squeezed into this front slice of the depth buffer, where no scenery can come before it.
    private const double ForegroundDepth = 0.02;
    private const GLEnum DedicatedKilobytes = (GLEnum)0x9047;

    private readonly GlDevice device;
    private readonly GL gl;
    private readonly NearestLights lights = new();
    private readonly SceneCollector scene;
    private readonly MeshPass meshes;
    private readonly SkyPass sky;
    private readonly FlatPass flat;
    private readonly DrawList2D overlays = new();
    private FrameUniforms frame;

    public Renderer(GL gl)
    {
        this.gl = gl;
        device = new GlDevice(gl);
        scene = new SceneCollector(device, lights);
        meshes = new MeshPass(device);
        sky = new SkyPass(device);
        flat = new FlatPass(device);
        // This also leaves the new buffer bound as the current uniform buffer, which UploadFrame
        // relies on, as it names no buffer itself.
        gl.BindBufferBase(BufferTargetARB.UniformBuffer, ShaderProgram.FrameBlock, gl.GenBuffer());
        gl.FrontFace(FrontFaceDirection.CW);
        gl.DepthFunc(DepthFunction.Lequal);
        // Colours are expected with their alpha multiplied in already; the source is added without
        // being scaled again.
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        Log.Info($"Drawing with {device.Description}.");
    }

    public int MemoryMegabytes => gl.IsExtensionPresent("GL_NVX_gpu_memory_info") ? gl.GetInteger(DedicatedKilobytes) / 1024 : 0;

    /// <summary>The triangles of meshes and particles that the last picture sent to the device.</summary>
    public int TriangleCount => meshes.TriangleCount;

    /// <summary>Draws a whole frame into the window's back buffer.</summary>
    public void DrawFrame(int width, int height) => DrawFrame(0, width, height);

    /// <summary>Draws a whole frame off screen, where no other window can cover it, and reads it back.</summary>
    public Texture Capture(int width, int height)
    {
        var target = new RenderTarget(width, height);
        DrawFrame(device.CopyOf(target).Framebuffer, width, height);
        var picture = new Texture(width, height);
        // This reads from the framebuffer that DrawFrame left bound, so nothing may bind another
        // one in between.
        gl.ReadPixels(0, 0, (uint)width, (uint)height, PixelFormat.Rgba, PixelType.UnsignedByte, picture.Pixels);
        // Clearing and blending write alpha as well, so it is set to full to make the picture
        // opaque.
        foreach (ref Pixel pixel in picture.Pixels)
            pixel = pixel with { A = byte.MaxValue };
        return picture;
    }

    public void Render(Camera camera)
    {
        Vector2 size = camera.PictureSize;
        DrawScene(camera, camera.Target is { } target ? device.CopyOf(target).Framebuffer : 0, (int)size.X, (int)size.Y);
    }

    // Drivers finish compiling a shader only when it first draws, so each draws a speck that the next frame covers.
    public void WarmUp()
    {
        Mesh quad = MeshBuilder.UnitQuad();
        DeviceMesh speck = device.CopyOf(quad);
        // As in the scene collector, the device copy is brought up to date before it is queued.
        speck.Refresh(quad, holes: null);
        var ahead = Matrix4x4.CreateTranslation(Vector3.UnitZ);
        var queue = new DrawQueue();
        var draw = new Draw { Model = ahead, Mesh = speck, Material = new Material(), Triangles = Triangles.All };
        foreach (Technique technique in Enum.GetValues<Technique>())
            queue.Add(draw with { Technique = technique }, 0f);
        // The loop has drawn the blended technique with a default material; this draws it with a
        // blended surface too.
        queue.Add(draw with { Technique = Technique.Blended, Material = new Material(Surface.Blended) }, 0f);
        queue.Sort();
        Begin(0, 2, 2);
        frame = new FrameUniforms
        {
            ViewProjection = Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(2f, 1f, 0.1f, 10f),
            ToSun = Vector4.Normalize(new Vector4(0.2f, 0f, 1f, 0f)),
            SunGlow = Vector4.One,
            Drift = Vector4.One,
        };
        UploadFrame();
        meshes.Draw(queue, 0, queue.Count, Vector3.Zero);
        sky.Draw(frame);
    }

    private void DrawFrame(uint framebuffer, int width, int height)
    {
        device.DeleteAbandoned();
        DrawScene(Camera.Main, framebuffer, width, height);
        flat.Draw(Drawing.Interface, width, height);

        // Overlays come after the interface, each stretched over the whole picture, so that they
        // cover it as well.
        overlays.Clear();
        foreach (ScreenOverlay overlay in ScreenOverlay.All)
            overlays.Add(overlay.Texture, new Rect(0, 0, width, height), new Rect(0, 0, 1, 1), overlay.Color);
        flat.Draw(overlays, width, height);
    }

    private void DrawScene(Camera? camera, uint framebuffer, int width, int height)
    {
        Begin(framebuffer, width, height);
        bool hasSky = camera is { Background: null } && Atmosphere.Sky is not null;
        // Without a camera the picture is black. Where there is no sky, the camera's own
        // background comes first and the fog's colour second.
        Color background = camera is null ? Color.Black : hasSky ? Color.Clear : camera.Background ?? Atmosphere.FogColor;
        gl.ClearColor(background.R, background.G, background.B, background.A);
        gl.Clear(ClearBufferMask.DepthBufferBit | ClearBufferMask.ColorBufferBit);
        if (camera is null)
            return;

        // The order matters from here on. The lamps must be chosen before Collect, which asks how
        // many of them reach each box, and all fields must be filled before LookAt uploads them.
        var viewpoint = new Viewpoint(camera, (float)width / height);
        frame.Eye = new Vector4(viewpoint.Eye, hasSky ? 0f : 1f);
        frame.FogRange = viewpoint.FogRange;
        frame.Clearing = viewpoint.Clearing;
        SkyPalette.Fill(ref frame, camera.Background);
        lights.Choose(viewpoint.Eye, ref frame);
        scene.Collect(viewpoint);
        meshes.BeginPicture();

        // Blended draws need what lies behind them to be in the picture already, so the sky goes
        // between the solid part of the queue and the blended part.
        DrawQueue world = scene.World;
        LookAt(viewpoint, foreground: false);
        meshes.Draw(world, 0, world.SolidCount, viewpoint.Eye);
        if (hasSky)
            sky.Draw(frame);
        meshes.Draw(world, world.SolidCount, world.Count, viewpoint.Eye);

        if (scene.Foreground.Count > 0)
        {
            // The same uniforms go up again with the foreground's own projection, and its depths
            // go to the front slice.
            LookAt(viewpoint, foreground: true);
            meshes.Draw(scene.Foreground, 0, scene.Foreground.Count, viewpoint.Eye);
        }
    }

    /// <summary>
    /// Passes may leave depth testing or depth writing off. Both are set again here, and a clear
    /// would leave the depth buffer as it was while writing is off.
    /// </summary>
    private void Begin(uint framebuffer, int width, int height)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.Viewport(0, 0, (uint)width, (uint)height);
        gl.Enable(EnableCap.DepthTest);
        gl.DepthMask(true);
    }

    private void LookAt(in Viewpoint viewpoint, bool foreground)
    {
        // Scenery gets depths from 0.02 to 1 and the foreground 0 to 0.02, so even the farthest
        // point of a held thing is not behind the nearest hill.
        gl.DepthRange(foreground ? 0.0 : ForegroundDepth, foreground ? ForegroundDepth : 1.0);
        frame.ViewProjection = viewpoint.ToClip(foreground);
        UploadFrame();
    }

    /// <summary>
    /// The whole block is replaced each time. Draws issued earlier still use the values they were
    /// issued with, so it can change in the middle of a picture.
    /// </summary>
    private void UploadFrame() =>
        gl.BufferData(BufferTargetARB.UniformBuffer, new ReadOnlySpan<FrameUniforms>(in frame), BufferUsageARB.StreamDraw);
}
