namespace Voxmire;

/// <summary>The player: his body, his eyes and how he moves.</summary>
public static class PlayerSetup
{
    private const float EYE_HEIGHT = 0.7f;

    public static void Build(GameScene pScene)
    {
        var game = pScene.Game;
        var player = new SceneObject("Player") { Layer = Layer.Player, Tag = "Player" };

        // Over the highest ground, so that a new world's first area leaves out the chunks that lie buried below him.
        player.Transform.Position = Vector3.Up * CConfigTerrain.C_GEN_MAX_HEIGHT;
        player.Add<CharacterMover>();
        SoundSetup.AddFootstepSource(player);

        var eyes = player.AddChild("Camera", new Vector3(0f, EYE_HEIGHT, 0f));
        eyes.Transform.SmoothsSteps = true;
        eyes.Add<SoundListener>();

        game.playerTransform = player.Transform;
        game.playeraCamera3D = eyes.Add(new Camera { FieldOfViewAcross = CFilterController.NORMAL_FIELD_OF_VIEW });
        game.playerManager = player.Add<CPlayerManager>();
        game.playerManager.liveRoutines = player.AddChild("LiveRoutines").Add<CLiveRoutines>();
        game.firstPersonController = player.Add(Movement());
    }

    private static CVMFpsController Movement() => new()
    {
        m_WalkSpeed = 4.8f,
        m_JumpSpeed = 8f,
        m_GravityMultiplier = 2.5f,
        freezeTime = 0.3f,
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
