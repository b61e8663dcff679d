/*
 * Covers the camera's projection, the list of views, mesh building and checking, picture files and
 * particles. Most tests work on plain objects and read the result at once; only the emitter's
 * needs frames to pass.
 */
namespace Voxmire.Platform.Tests;

public sealed class GraphicsTests : IDisposable
{
    private readonly TestHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_ray_through_a_pixel_leads_to_points_that_show_at_that_pixel()
    {
        var camera = new SceneObject("Eye").Add<Camera>();
        // An unturned camera looks along +Z, and the far corner of the screen lies to the right
        // and up, so screen Y grows upwards.
        Assert.True(camera.RayThrough(App.ScreenSize).Direction is { X: > 0f, Y: > 0f, Z: > 0f });

        camera.Transform.Position = new Vector3(3, 4, 5);
        camera.Transform.Angles = new Vector3(20, 130, 0);
        Ray ray = camera.RayThrough(new Vector2(200, 600));
        Assert.True(Vector2.Distance(new Vector2(200, 600), camera.ToScreen(ray.At(9f)).AsVector2()) < 0.1f);
        Assert.True(camera.Sees(ray.At(9f)));
        // A negative distance lies behind the camera.
        Assert.False(camera.Sees(ray.At(-9f)));
    }

    [Fact]
    public void Only_views_that_are_switched_on_are_listed()
    {
        MeshView[] views = [.. Enumerable.Range(0, 4).Select(_ => new SceneObject("View").Add<MeshView>())];
        views[0].Enabled = false;
        views[3].Owner.DestroyNow();
        views[1].Owner.Active = false;
        // Switching on again puts the view at the end, hence 2 before 0 in the result.
        views[0].Enabled = true;

        Assert.Equal([views[2], views[0]], MeshView.All.ToArray());
    }

    [Fact]
    public void Every_face_of_a_box_looks_outwards_also_when_mirrored()
    {
        Quaternion askew = Rotations.FromAngles(10, 20, 30);
        Mesh mesh = new MeshBuilder().BoxPair(new Vector3(5, 0, 0), Vector3.One, Color.White, rotation: askew).Build();

        Assert.Equal(-mesh.Min.X, mesh.Max.X, 4);
        for (int i = 0; i < mesh.VertexCount; i++)
        {
            // Takes the corner relative to its own box, at X 5 or -5. The sign is enough to tell
            // them apart, as no corner is further than 0.87 from its center.
            Vector3 fromCenter = mesh.Positions[i] - new Vector3(5 * MathF.Sign(mesh.Positions[i].X), 0, 0);
            // Half the edge of a unit box, however it is turned; a normal that looks inwards would
            // give -0.5.
            Assert.Equal(0.5f, Vector3.Dot(mesh.Normals[i], fromCenter), 4);
        }
    }

    [Fact]
    public void A_mesh_refuses_data_that_would_make_the_device_read_out_of_bounds()
    {
        List<Vector3> corners = [Vector3.Zero, Vector3.UnitY, Vector3.UnitX];
        // Index 3 is the first beyond three corners; the next case has one texture coordinate for
        // three corners.
        Assert.Throws<ArgumentException>(() => new Mesh().Set(corners, [0, 1, 3]));
        Assert.Throws<ArgumentException>(() => new Mesh().Set(corners, [0, 1, 2], [Vector2.Zero]));
    }

    [Fact]
    public void A_picture_survives_its_file_and_a_damaged_file_is_refused()
    {
        // Uneven sides and differing channel values make swapped axes or colors show.
        var picture = new Texture(3, 2) { [0, 0] = new(1, 2, 3, 4), [2, 1] = new(5, 6, 7) };
        byte[] file = Png.Encode(picture);

        Assert.Equal(picture.Pixels, Png.Decode(file).Pixels);
        Assert.Throws<InvalidDataException>(() => Png.Decode(file[..20]));
    }

    [Fact]
    public void An_emitter_gives_its_burst_and_rate_until_its_duration_is_over()
    {
        var style = new ParticleStyle { Burst = 5, PerSecond = 20f, Duration = 0.5f, Velocity = -Vector3.UnitY };
        var emitter = new SceneObject("Sparks").Add(new ParticleEmitter { Style = style });
        // Goes past the duration of 0.5 s, so the count is 5 + 20 * 0.5 = 15, with one more
        // allowed for frame rounding. The 2 s after it must add none.
        emitter.FastForward(0.8f);
        host.StepSeconds(2f);
        Assert.InRange(emitter.Particles.Length, 15, 16);

        // Falling at 1 per second, a particle meets this floor after about 0.1 s, so even the
        // last, born near 0.5 s, is gone by 0.8 s.
        emitter.FloorAt = _ => -0.1f;
        emitter.Restart();
        // Exactly the burst, before any frame: restarting also clears the old particles.
        Assert.Equal(5, emitter.Particles.Length);
        host.StepSeconds(0.8f);
        Assert.True(emitter is { IsEmitting: false, Particles.IsEmpty: true });
    }
}
