namespace Voxmire;

/// <summary>
/// The animations of held weapons. The arm moves and the wrist turns, both in the camera's axes. A blow is a short wind-up, a fast
/// strike, a moment at the target and a slower way back; its length is also how often the weapon can hit.
/// </summary>
public static class WeaponMotions
{
    public const string ARM = "Arm";
    public const string WRIST = "Wrist";
    public const string NOCK = "Nock";
    public const string UPPER_LIMB = "UpperLimb";
    public const string LOWER_LIMB = "LowerLimb";

    private const string RAISE = "Raise";

    // Shares of a blow's length.
    private const float WOUND_UP = 0.24f;
    private const float STRIKES = 0.42f;
    private const float RECOVERS = 0.54f;
    private const float READY = 0.97f;

    // Shares of a shot's length.
    private const float DRAWN = 0.36f;
    private const float LOOSED = 0.42f;
    private const float SPENT = 0.47f;
    private const float RELOADS = 0.74f;

    public static MotionGraph Of(EWeaponType pType) => pType switch
    {
        EWeaponType.Pickaxe => Graph(("Swing", Chop(0.38f))),
        EWeaponType.Axe => Graph(("Swing", Hew(0.4f))),
        EWeaponType.Hammer => Graph(("Swing", Chop(0.52f, pLift: 1.4f))),
        EWeaponType.Sword => Graph(("Swing", Slash(0.42f, pPitch: 42f))),
        EWeaponType.Knife => Graph(("Attack", Thrust(0.3f, pReach: 0.22f, pPitch: 30f))),
        EWeaponType.Spear => Graph(("Attack", Thrust(0.46f, pReach: 0.32f, pPitch: 8f))),
        EWeaponType.Shovel => Graph(("Dig", Dig(0.42f)), ("Swing", Slash(0.46f, pPitch: 20f))),
        EWeaponType.Bow => Graph(("Shoot", Shot(0.75f))),
        _ => throw new ArgumentOutOfRangeException(nameof(pType), pType, "It is not held."),
    };

    private static MotionGraph Graph(params (string Name, MotionClip Clip)[] pActions)
    {
        MotionGraph graph = new MotionGraph()
            .State(RAISE, Raise(), then: "Idle", committed: true)
            .State("Idle", Idle(), fade: 0.2f)
            .State("Run", Run(), fade: 0.2f);
        foreach ((string name, MotionClip clip) in pActions)
            graph.State(name, clip, then: "Idle", committed: true, fade: 0.06f);
        foreach ((string name, _) in pActions)
            graph.OnTrigger(name == Animations.ShootS ? "StartShoot" : name, name, RAISE, "Idle", "Run");
        return graph.Triggers("Idle", "Run");
    }

    private static MotionClip Raise() => MotionClip.Once(0.22f)
        .Move(ARM, (0, 0.08f, -0.5f, -0.1f), (1, 0, 0, 0, Ease.QuadOut))
        .Turn(WRIST, (0, 35, 0, -15), (1, 0, 0, 0, Ease.BackOut));

    private static MotionClip Idle() => MotionClip.Looping(3.4f)
        .Sway(ARM, new(0.002f, 0.007f, 0f))
        .Swing(WRIST, new(1.2f, 0f, 0.5f), phase: 0.2f);

    /// <summary>The arm swings once from side to side and dips with each of two steps.</summary>
    private static MotionClip Run() => MotionClip.Looping(0.8f)
        .Sway(ARM, new(0.028f, 0f, 0.015f), centre: new(0f, -0.015f, 0f))
        .Sway("", new(0f, 0.012f, 0f), phase: 0.25f, cycles: 2)
        .Swing(WRIST, new(2.5f, 1.5f, -2.5f), phase: -0.15f, centre: new(4f, 0f, 0f));

    private static MotionClip Chop(float pSeconds, float pLift = 1f) => Blow(
        pSeconds, new Vector3(0.04f, 0.13f, -0.02f) * pLift, new Vector3(-24, 0, -6) * pLift, new(-0.3f, 0.14f, 0.14f), new(44, -24, 4));

    private static MotionClip Hew(float pSeconds) =>
        Blow(pSeconds, new(0.08f, 0.12f, 0f), new(-16, 12, -20), new(-0.24f, 0.14f, 0.14f), new(46, -34, 6));

    private static MotionClip Thrust(float pSeconds, float pReach, float pPitch) => Blow(
        pSeconds, new(0.03f, 0.02f, -0.6f * pReach), new(pPitch / 2f, 0, 0), new(-0.26f, 0.1f, pReach), new(pPitch, -8, 0));

    /// <summary>From high on the right through the middle of the view, and on to the left.</summary>
    private static MotionClip Slash(float pSeconds, float pPitch) => Hitting(pSeconds)
        .Move(ARM, (0, 0, 0, 0), (WOUND_UP, 0.06f, 0.18f, 0.04f, Ease.QuadOut), (STRIKES, -0.3f, 0.16f, 0.14f, Ease.QuadIn),
            (0.58f, -0.62f, 0.08f, 0.08f, Ease.QuadOut), (1, 0, 0, 0))
        .Turn(WRIST, (0, 0, 0, 0), (WOUND_UP, -10, 12, -26, Ease.QuadOut), (STRIKES, pPitch, -30, -6, Ease.QuadIn),
            (0.58f, pPitch + 20f, -72, -10, Ease.QuadOut), (1, 0, 0, 0));

    /// <summary>A thrust, then a heave over the shoulder.</summary>
    private static MotionClip Dig(float pSeconds) => Hitting(pSeconds)
        .Move(ARM, (0, 0, 0, 0), (WOUND_UP, 0.04f, 0.1f, -0.16f, Ease.QuadOut), (STRIKES, -0.28f, 0.1f, 0.2f, Ease.QuadIn),
            (RECOVERS, -0.27f, 0.05f, 0.2f), (0.78f, -0.02f, 0.04f, 0.04f), (1, 0, 0, 0))
        .Turn(WRIST, (0, 0, 0, 0), (WOUND_UP, 14, 0, 0), (STRIKES, 24, -6, 0), (RECOVERS, 18, -6, 0), (0.78f, -16, 8, -10), (1, 0, 0, 0));

    private static MotionClip Blow(float pSeconds, Vector3 pArmBack, Vector3 pWristBack, Vector3 pArmOut, Vector3 pWristOut)
    {
        return Hitting(pSeconds).Move(ARM, Keys(pArmBack, pArmOut)).Turn(WRIST, Keys(pWristBack, pWristOut));

        static MotionKey[] Keys(Vector3 pBack, Vector3 pOut) =>
        [
            new(0f, Vector3.Zero),
            new(WOUND_UP, pBack, Ease.QuadOut),
            new(STRIKES, pOut, Ease.QuadIn),
            new(RECOVERS, pOut * 0.92f, Ease.QuadOut),
            new(1f, Vector3.Zero),
        ];
    }

    private static MotionClip Hitting(float pSeconds) => Rearming(pSeconds).Call<CWeaponBase>(STRIKES, weapon => weapon.Attack());

    private static MotionClip Rearming(float pSeconds) =>
        MotionClip.Once(pSeconds).Call<CWeaponBase>(READY, weapon => weapon.EnableDamage());

    /// <summary>
    /// The bow comes up and is drawn, kicks as the string snaps forward, and dips for the next arrow. The snap also strikes whatever
    /// the aim ray meets, so a creature in the sights is hit at once as well as by the arrow.
    /// </summary>
    private static MotionClip Shot(float pSeconds)
    {
        MotionKey[] bend =
            [(0, 0, 0, 0), (DRAWN, -17, 0, 0, Ease.QuadOut), (LOOSED, -18, 0, 0), (SPENT, 4, 0, 0, Ease.Linear), (0.56f, 0, 0, 0)];
        return Rearming(pSeconds)
            .Move(ARM, (0, 0, 0, 0), (DRAWN, -0.2f, 0.1f, 0.04f, Ease.QuadOut), (LOOSED, -0.2f, 0.1f, 0.04f),
                (0.52f, -0.18f, 0.1f, 0.12f, Ease.QuadOut), (RELOADS, 0.02f, -0.16f, 0), (1, 0, 0, 0))
            .Turn(WRIST, (0, 0, 0, 0), (DRAWN, -5, 12, -6, Ease.QuadOut), (LOOSED, -5, 12, -6), (0.52f, 4, 10, -6, Ease.QuadOut),
                (RELOADS, 20, -6, -6), (1, 0, 0, 0))
            .Move(NOCK, (0, 0, 0, 0), (DRAWN, 0, 0, -0.36f, Ease.QuadOut), (LOOSED, 0, 0, -0.38f), (SPENT, 0, 0, 0.07f, Ease.Linear),
                (0.52f, 0, 0, -0.04f), (0.57f, 0, 0, 0.02f), (0.62f, 0, 0, 0))
            .Turn(UPPER_LIMB, bend)
            .Turn(LOWER_LIMB, bend)
            .Call<CWeaponBase>(LOOSED, bow => bow.Attack())
            .Call<CWeapon2>(LOOSED, bow => bow.Shoot())
            .Call<CWeapon2>(RELOADS, bow => bow.ResetBow());
    }
}
