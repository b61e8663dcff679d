namespace Voxmire;

/// <summary>The player: his body, his eyes and how he moves.</summary>
public static class PlayerSetup
{
    private const float EYE_HEIGHT = 0.7f;
    private const float PRESENCE_RADIUS = 0.45f;
    private const float PRESENCE_HEIGHT = 1.9f;

    // A creature that comes up to him is seen past, not into: nothing of it is drawn this near to the eyes, and it fades in beyond.
    private const float CREATURE_CLEARANCE = 0.45f;
    private const float CREATURE_FADE = 0.25f;

    public static void Build(GameScene pScene)
    {
        var game = pScene.Game;
        var player = new SceneObject("Player") { Layer = Layer.Player, Tag = "Player" };

        // Over the highest ground, so that a new world's first area leaves out the chunks that lie buried below him.
        player.Transform.Position = Vector3.Up * CConfigTerrain.C_GEN_MAX_HEIGHT;
        player.Add<CharacterMover>();
        SoundSetup.AddFootstepSource(player);

        // The fall at death, the shake of a hit and the bob of walking each move an object of their own.
        var body = player.AddChild("Body", new Vector3(0f, EYE_HEIGHT, 0f));
        var head = body.AddChild("Head");
        var eyes = head.AddChild("Camera");
        eyes.Transform.SmoothsSteps = true;
        eyes.Add<SoundListener>();

        game.playerTransform = player.Transform;
        game.playeraCamera3D = eyes.Add(new Camera
        {
            FieldOfViewAcross = CFilterController.NORMAL_FIELD_OF_VIEW,
            ClearedLayers = LayerMasks.NPC,
            ClearRadius = CREATURE_CLEARANCE,
            ClearFade = CREATURE_FADE,
        });
        game.playerManager = player.Add(new CPlayerManager
        {
            liveRoutines = player.AddChild("LiveRoutines").Add<CLiveRoutines>(),
            cameraShaker = head.Add<CCameraShaker>(),
            animator = body.Add(new StateAnimator { Graph = BodyMotions() }),
        });
        game.firstPersonController = player.Add(Movement());

        var presence = player.AddChild("Presence");
        presence.Layer = Layer.Player;
        presence.Add(new CapsuleCollider { Radius = PRESENCE_RADIUS, Height = PRESENCE_HEIGHT, IsTrigger = true });
        presence.Add<CPlayerCollisionController>();
    }

    // The body keels over on the spot, so that the eyes do not end up inside a wall.
    private static MotionGraph BodyMotions() => new MotionGraph()
        .State("Standing", MotionClip.Still(), fade: 0f)
        .State("Fallen", MotionClip.Once(0.9f)
            .Turn("", (0f, 0f, 0f, 0f), (1f, 0f, 0f, 65f, Ease.QuadIn))
            .Move("", (0f, 0f, 0f, 0f), (1f, 0f, -1.25f, 0f, Ease.QuadIn)))
        .OnFlag("dead", true, "Fallen", "Standing")
        .OnFlag("dead", false, "Standing", "Fallen");

    private static CVMFpsController Movement() => new()
    {
        m_WalkSpeed = 4.8f,
        m_JumpSpeed = 8f,
        m_GravityMultiplier = 2.5f,
        freezeTime = 0.3f,
        m_MouseLook = { lockCursor = false },
        touchController =
        {
            minimumTouchMovement = 8f,
            progressiveMovement = true,
            touchSensitivityCurve = Curve.Linear((0f, 0.06f), (0.15f, 0.1f), (1f, 0.12f)),
        },
        m_StepInterval = 4.2f,
        m_UseHeadBob = true,
        m_HeadBob = { HorizontalBobRange = 0.02f, VerticalBobRange = 0.025f, VerticaltoHorizontalRatio = 2f },
        m_JumpBob = { BobDuration = 0.12f, BobAmount = 0.08f },
        m_FovKick = { IncreaseCurve = Curve.Linear((0f, 0f), (1f, 1f)) },
        m_JumpSound = SoundTable.Jump(),
        m_LandSound = SoundTable.Land(),
        m_FootstepSounds = SoundTable.NormalFootsteps(),
        normalFootstepSounds = SoundTable.NormalFootsteps(),
        wetFootstepSounds = SoundTable.WetFootsteps(),
        sandFootstepSounds = SoundTable.SandFootsteps(),
        snowFootstepSounds = SoundTable.SnowFootsteps(),
    };
}
