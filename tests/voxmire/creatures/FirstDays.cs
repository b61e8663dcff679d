namespace Voxmire.Tests;

/// <summary>
/// A newcomer's first day and night in a fresh survival world, played through the input alone: one who stands in the open, one who
/// walls himself in with his planks, and one who meets a lone monster by day and fights it with his sword.
/// </summary>
internal static class FirstDays
{
    // Past the calm that a new world begins with.
    private const float CALM_START = 4f;

    // Where his sword reaches, and where he steps up to swing it.
    private const float SWING_DISTANCE = 3.3f;
    private const float CLOSING_DISTANCE = 2.6f;

    /// <summary>
    /// What befell him: his health at dusk (0 when he did not see it) and his lowest in the night, the seconds from the start to his
    /// first wound and to his death (none when he had none).
    /// </summary>
    public sealed record Outcome(int Seed, int AtDusk, int LowestAtNight, float FirstHurtAt, float DiedAt)
    {
        public bool SawDusk => AtDusk > 0;

        public bool HurtAtNight => SawDusk && LowestAtNight < AtDusk;

        public bool SawDawn => LowestAtNight > 0;

        public override string ToString() =>
            $"seed {Seed,2}: dusk {AtDusk,3}, lowest at night {LowestAtNight,3}, first hurt {FirstHurtAt,5:0}, dead {DiedAt,5:0}";
    }

    /// <summary>From the start of a new world to the next dawn, doing nothing, or behind plank walls swinging at what breaks in.</summary>
    public static Outcome Live(int seed, bool shelter)
    {
        using TestGame game = NewWorld(seed, enemies: true);
        CDayController clock = game.Game.dayController;
        var hands = new Hands(game);
        if (shelter)
            WallIn(game);

        double start = Time.PreciseNow;
        float Since() => (float)(Time.PreciseNow - start);
        (int health, float firstHurt) = (100, float.NaN);
        int Pass()
        {
            if (shelter)
                hands.SwingAtNearest();
            game.StepSeconds(0.25f);
            if (game.Player.damageHandler!.Health < 100 && float.IsNaN(firstHurt))
                firstHurt = Since();
            return game.Player.damageHandler.Health;
        }

        while (clock.isDay && health > 0)
            health = Pass();
        int atDusk = health, lowest = health;
        while (clock.dayCount == 1 && lowest > 0)
            lowest = Math.Min(lowest, Pass());
        return new Outcome(seed, atDusk, lowest, firstHurt, lowest == 0 ? Since() : float.NaN);
    }

    /// <summary>The health left when a monster that he met by day lies dead, or 0 when it does not.</summary>
    public static int Fight(int seed, ENpcType foe)
    {
        using TestGame game = NewWorld(seed, enemies: false);
        game.Hold(EBlockType.StoneSword);
        game.StepSeconds(CALM_START);
        CNpcBase monster = GroundNear(game)
            .Select(place => game.Creatures.GenerateNPC(foe, place, false, false, false, ignoreConditions: true))
            .First(npc => npc is not null)!;
        monster.SetLookingDirection(game.Position);

        var hands = new Hands(game);
        for (double end = Time.PreciseNow + 60.0; Time.PreciseNow < end && monster.alive && game.Player.alive;)
        {
            hands.Go(monster, walk: true);
            game.StepSeconds(0.1f);
        }

        return monster.alive ? 0 : game.Player.damageHandler!.Health;
    }

    /// <summary>Open ground some steps away, no higher or lower than he can walk to, nearest first.</summary>
    private static IEnumerable<Vector3> GroundNear(TestGame game)
    {
        EBlockType[] ground =
            [.. Enum.GetValues<EBlockType>().Where(type => type.ToString().Contains("Sand")), EBlockType.Grass, EBlockType.Ground,
                EBlockType.SnowGround, EBlockType.Snow];
        float feet = game.Player.bottomPosition.Y;
        for (int distance = 7; distance < 20; distance++)
        {
            for (int turn = 0; turn < 8; turn++)
            {
                Vector3 place = game.Position + Vector3.Transform(Vector3.Forward, Rotations.FromAngles(0f, turn * 45f, 0f)) * distance;
                (int x, int z) = (Maths.Floor(place.X), Maths.Floor(place.Z));
                CPosition3 top = new(x, game.World.GetHighestBlockHeight(x, z), z);
                if (ground.Contains(game.TypeAt(top)) && Math.Abs(top.y + 0.5f - feet) < 4f)
                    yield return new Vector3(top.x, top.y + 0.55f, top.z);
            }
        }
    }

    private static TestGame NewWorld(int seed, bool enemies)
    {
        Action<CConfigDebug> quiet = debug => (debug.noShowHelp, debug.noWeather, debug.noGenerateEnemies) = (true, true, !enemies);
        TestGame game = TestGame.Launch(new CLaunchOptions { NewWorld = TestGame.WorldName, Seed = seed, Debug = quiet }, seed: seed);
        game.Clock.FrameSeconds = 1.0 / 30;
        return game;
    }

    /// <summary>Plank walls two high round him, a ring above and a roof, each plank put by a click on a face that it leans on.</summary>
    private static void WallIn(TestGame game)
    {
        game.Hold(EBlockType.PlankWood);
        CPosition3 feet = game.Player.bottomPosition + Vector3.Up * 0.5f;
        // The corners first, while he can still see their ground, or a monster that stands in one strikes through the crack where
        // two walls meet.
        CPosition3[] sides = [CPosition3.left, CPosition3.right, CPosition3.forward, CPosition3.back];
        foreach (CPosition3 corner in sides[..2].SelectMany(across => sides[2..].Select(along => across + along)))
        {
            foreach (int height in (int[])[0, 1])
                Put(game, feet + corner + CPosition3.up * height, corner, jump: false);
        }

        foreach (int height in (int[])[-1, 0, 1, 2])
        {
            foreach (CPosition3 side in sides)
            {
                if (height >= 0 || game.TypeAt(feet + side) == EBlockType.None)
                    Put(game, feet + side + CPosition3.up * height, side, jump: height == 2);
            }
        }

        Put(game, feet + CPosition3.up * 2, CPosition3.zero, jump: false);
    }

    /// <param name="jump">The top that the plank goes on is above his eyes, and he jumps to see it.</param>
    private static void Put(TestGame game, CPosition3 cell, CPosition3 outward, bool jump)
    {
        if (game.TypeAt(cell) != EBlockType.None)
            return;
        if (jump)
        {
            game.Press(Key.Space);
            game.StepSeconds(0.1f);
        }

        // A top is clicked on its far half, or the click would catch the face turned to him and put the plank into his head.
        foreach (CPosition3 prop in (CPosition3[])[CPosition3.down, CPosition3.left, CPosition3.right, CPosition3.forward, CPosition3.back])
        {
            if (game.TypeAt(cell + prop) == EBlockType.None)
                continue;
            game.UseOn(cell.ToVector3() + prop.ToVector3() * 0.5f + (prop == CPosition3.down ? outward.ToVector3() * 0.3f : Vector3.Zero));
            if (game.TypeAt(cell) != EBlockType.None)
                return;
        }
    }

    /// <summary>His keys and mouse in a fight: he turns to the monster, steps up to it and holds the button while it is in reach.</summary>
    private sealed class Hands(TestGame game)
    {
        private readonly HashSet<Key> held = [];

        public void SwingAtNearest()
        {
            float Distance(CNpcBase npc) => Vector3.Distance(npc.centerPosition, game.Position);
            CEnemyNpc? foe = game.Creatures.GetNpcsByType<CEnemyNpc>(true).Where(npc => npc.alive).MinBy(Distance);
            if (foe is not null && Distance(foe) < SWING_DISTANCE && InSight(foe))
                Go(foe, walk: false);
            else
                Hold(Key.MouseLeft, false);
        }

        public void Go(CNpcBase foe, bool walk)
        {
            game.AimAt(foe.centerPosition);
            float distance = Vector3.Distance(foe.centerPosition, game.Position);
            Hold(Key.MouseLeft, distance < SWING_DISTANCE);
            Hold(Key.W, walk && distance > CLOSING_DISTANCE);
        }

        // He does not hack at his own wall.
        private bool InSight(CNpcBase foe)
        {
            Vector3 eyes = game.Game.playeraCamera3D.Transform.Position, way = foe.centerPosition - eyes;
            return !Collisions.CastRay(eyes, way, way.Length(), out Hit hit, LayerMasks.NotPlayer, Triggers.Ignore) || !hit.IsBlock();
        }

        private void Hold(Key key, bool down)
        {
            if (down && held.Add(key))
                game.KeyDown(key);
            else if (!down && held.Remove(key))
                game.KeyUp(key);
        }
    }
}
