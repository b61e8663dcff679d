/*
 * Sets up the menu's scene in one call to Build: light, a drifting camera, and a leaning root that
 * carries a turntable with three islands. The meshes come from Islands.Take, which may have to
 * wait for a drawing begun earlier. From then on CMenuBackdrop moves the root, turns the turntable
 * and bobs the islands in every late frame, so an object's place in the nesting decides which of
 * these movements it follows.
 */
namespace Voxmire;

/// <summary>Builds what lies behind the main menu: floating islands under the game's sky.</summary>
public static class BackdropSetup
{
    // The camera looks up, so that sky fills the picture; the islands lean towards it, so that they are still seen from above.
    private const float CAMERA_PITCH = -17f;
    /// <summary>
    /// In the islands' own frame the camera's pitch is -17 - (-36) = 19 degrees downward, so
    /// changing either constant changes how much of their tops is seen.
    /// </summary>
    private const float LEAN = -36f;

    /// <summary>Answers the material of the blocks, which has yet to be given an atlas.</summary>
    public static Material Build(UiRect pRoom)
    {
        Atmosphere.Sky = new Material();
        Atmosphere.Ambient = new Color(0.88f, 0.87f, 0.9f);
        var sun = new SceneObject("Sun");
        sun.Transform.Angles = new Vector3(24f, 48f, 0f);
        sun.Add(new Light { Kind = LightKind.Sun, Color = Color.Hex(0xFFEBC8), Intensity = 0.85f });

        Camera camera = new SceneObject("Camera").Add(new Camera { FieldOfView = 32f, Near = 1f });
        camera.Transform.Angles = new Vector3(CAMERA_PITCH, 0f, 0f);
        camera.Owner.Add<SoundListener>();
        AddDrift(camera.Owner);

        var root = new SceneObject("Backdrop");
        root.Transform.Angles = new Vector3(LEAN, 0f, 0f);
        SceneObject turntable = root.AddChild("Turntable");
        turntable.Transform.LocalAngles = new Vector3(0f, -12f, 0f);
        // All three islands share this one material, so the atlas that the caller gives it reaches
        // them all.
        Material blocks = Material.ForAtlas(Surface.Cutout);
        (Mesh homestead, Mesh dunes, Mesh snow) = Islands.Take();
        SceneObject home = Island(homestead, Vector3.Zero);
        SceneObject desert = Island(dunes, new Vector3(-11f, -5f, -12f));
        SceneObject tundra = Island(snow, new Vector3(15f, -6f, -5f));
        root.Add(new CMenuBackdrop
        {
            camera = camera,
            room = pRoom,
            turntable = turntable.Transform,
            islands = [home.Transform, desert.Transform, tundra.Transform],
        });

        // The turntable turns about this same axis, and CMenuBackdrop shifts the root without
        // tilting it, so a direction read once stays right.
        Vector3 up = root.Transform.Up;
        Emit(home, Islands.Chimney, Smoke(up));
        Emit(home, Islands.Waterfall, Spray(up));
        return blocks;

        SceneObject Island(Mesh pMesh, Vector3 pPlace)
        {
            // The outer object holds the place and the inner one bobs: CMenuBackdrop overwrites
            // the inner LocalPosition, which would wipe out a place set there. The inner one is
            // returned, so that particles bob along with the blocks.
            SceneObject island = turntable.AddChild(pMesh.Name, pPlace).AddChild("Blocks");
            island.Add<MeshView>().Show(pMesh, blocks);
            return island;
        }
    }

    private static void Emit(SceneObject pParent, Vector3 pPlace, ParticleStyle pStyle) =>
        pParent.AddChild("Particles", pPlace).Add(new ParticleEmitter { Style = pStyle, PlaysWhenEnabled = true });

    private static ParticleStyle Smoke(Vector3 pUp) => new()
    {
        Loops = true,
        PerSecond = 3.5f,
        Lifetime = (3f, 4.5f),
        Size = (0.5f, 0.95f),
        Velocity = pUp * 1.2f - Vector3.UnitX * 0.35f,
        Scatter = (0.05f, 0.2f),
        Colors = (Color.White with { A = 0.8f }, Color.Hex(0xD9D4CC, 0.7f)),
        FadeOut = 0.7f,
    };

    /// <summary>
    /// Drops fall against the root's up at 6.5 for 1.3 to 2.3 seconds, about 8 to 15 blocks before
    /// scatter.
    /// </summary>
    private static ParticleStyle Spray(Vector3 pUp) => new()
    {
        Loops = true,
        PerSecond = 60f,
        Area = new Vector3(2.8f, 2f, 2.8f),
        Lifetime = (1.3f, 2.3f),
        Size = (0.18f, 0.42f),
        Velocity = pUp * -6.5f,
        Scatter = (0.05f, 0.35f),
        Colors = (Color.White with { A = 0.9f }, Color.Hex(0x7DBCF0, 0.9f)),
        FadeOut = 0.4f,
    };

    /// <summary>The camera wanders a little, one way or another, so that the sky moves behind the islands.</summary>
    private static void AddDrift(SceneObject pCamera)
    {
        Vector3[] ways = [new(0f, 5f, 0f), new(1.5f, -5f, 0f), new(-1.5f, 3f, 0.8f)];
        MotionClip[] clips = [.. ways.Select(degrees => MotionClip.Looping(48f).Swing("", degrees))];
        var graph = new MotionGraph();
        // Numbers start at 1 while clips start at 0: number 1 leads to Drift1, which plays
        // clips[0]. CCameraMovement gets the same array, so both must keep one order.
        for (int number = 1; number <= clips.Length; number++)
            graph.State($"Drift{number}", clips[number - 1]).OnNumber(CCameraMovement.PARAMETER, number, $"Drift{number}");
        pCamera.Add(new StateAnimator { Graph = graph });
        pCamera.Add(new CCameraMovement { animations = clips });
    }
}
