/*
 * Checks how creatures enter and leave the world: in nightly waves, by random draws, by direct
 * placement, with their chunks and from saved records. Apart from the table of wave sizes, each
 * test builds its own TestGame, then calls game.Creatures directly or lets stepped time do the
 * work, and looks at what npcs holds afterwards. Heights are counted from Floor, the surface of
 * the flat test ground.
 */
using static Voxmire.ENpcType;

namespace Voxmire.Tests;

public sealed class SpawningTests
{
    private const int Floor = TestGame.FloorY;

    /// <summary>
    /// The size rises with the day (day 1 gives 2, day 6 gives 7), jumps on multiples of seven (7
    /// gives 10, 21 gives 28) and drops back on the day after (8 gives 4). Day 99 brings nobody.
    /// </summary>
    [Theory]
    [InlineData(1, 2)]
    [InlineData(6, 7)]
    [InlineData(7, 10)]
    [InlineData(8, 4)]
    [InlineData(21, 28)]
    [InlineData(98, 127)]
    [InlineData(99, 0)]
    public void Waves_grow_by_the_day_and_swell_every_seventh_night(int day, int monsters) =>
        Assert.Equal(monsters, CConfigNPC.enemyWaveManager.GetEnemyCount(day));

    [Theory]
    [InlineData(1, 2)]
    [InlineData(3, 4)]
    public void A_wave_comes_in_a_ring_at_dusk_and_leaves_at_dawn(int day, int monsters)
    {
        using var game = TestGame.OnFlatGround(debug: debug => debug.immortality = true, radius: 21);
        CConfigDebug.Instance.noGenerateEnemies = false;
        CDayController clock = game.Game.dayController;
        // Hours become clock seconds as totalSeconds * hour / 24. Starting a tenth of a second
        // before night makes the change to night, which sends the wave, happen while the test is
        // stepping.
        clock.Init(clock.totalSeconds * CConfigGame.DayNight.C_NIGHT_START_HOUR / 24f - 0.1f, true, day, null);
        game.StepUntil(() => clock.isNight);

        var wave = game.Creatures.GetNpcsByType<CEnemyNpc>(true);
        float[] distances = [.. wave.Select(monster => CVector3.Distance2D(monster.Transform.Position, game.Position))];
        Assert.Equal(monsters, wave.Count);
        // The ring is thin as well as distant. If the farthest monster is at 12, the nearest must
        // be at 10.5 or more; if the farthest is at 9, the fixed bound of 8.5 takes over.
        Assert.InRange(distances.Min(), Math.Max(8.5f, distances.Max() - 1.5f), 20f);
        game.StepUntil(() => wave.All(monster => CVector3.Distance2D(monster.Transform.Position, game.Position) < 4f));

        // Those at the player's throat are only called off; as many calm ones as the wave had are taken away, the farthest first.
        List<CNpcBase> calm = [.. Enumerable.Range(0, monsters + 1).Select(i => game.Spawn(Zombie, 0f, 8f + 2f * i))];
        // The fresh zombies must not take up the chase before dawn, or they would no longer count
        // as calm.
        game.Creatures.IgnorePlayerFor(5f);
        clock.seconds = clock.totalSeconds * CConfigGame.DayNight.C_DAY_START_HOUR / 24f;
        game.StepUntil(() => clock.isDay);
        // For a wave of two, calm zombies stand at 8, 10 and 12; the two farthest go and the one
        // at 8 stays. The comparison includes order: npcs holds the wave in the reverse of the
        // order in which GetNpcsByType gave it.
        Assert.Equal([.. wave.AsEnumerable().Reverse(), calm[0]], game.Creatures.npcs);
        Assert.DoesNotContain(wave, monster => monster.isFollowingOrAttacking);
    }

    [Fact]
    public void A_wave_gives_up_where_no_ground_is_loaded()
    {
        using var game = TestGame.InNewWorld();
        CConfigDebug.Instance.noGenerateEnemies = false;
        // No step is taken between this jump and the start of the night, so no chunk gets time to
        // load round the new place.
        game.Position = new Vector3(5000f, 50f, 0f);
        game.Creatures.OnNightStart();
        Assert.Empty(game.Creatures.npcs);
    }

    [Theory]
    [InlineData(CVoxmire.EGameMode.SurvivalMode, EBiomeType.Desert, 1, "Horse Chicken Pig Camel Zombie Bear FingerDog")]
    [InlineData(CVoxmire.EGameMode.SurvivalMode, EBiomeType.Tundra, 3, "Horse Sheep Doe Zombie Bear FingerDog ZombieBasicPro ZombieFatBoy")]
    [InlineData(CVoxmire.EGameMode.CreativeMode, EBiomeType.Field, 10, "Horse Sheep Cow Chicken Pig Doe")]
    public void The_kinds_that_appear_follow_mode_biome_and_day(CVoxmire.EGameMode mode, EBiomeType biome, int day, string kinds)
    {
        using var game = TestGame.OnFlatGround(mode, debug => debug.dayNight = new(true) { dayCount = day });
        CConfigDebug.Instance.noGenerateEnemies = false;
        game.World.GetChunkByWorldPosition(new CPosition3(12, Floor, 12))!.biomeType = biome;

        HashSet<ENpcType> seen = [];
        // The draw is random, so many rounds are needed for the rarer kinds to turn up. Each
        // creature is removed at once, so that neither the taken place nor the population limit
        // refuses the next one.
        for (int i = 0; i < 400; i++)
        {
            CNpcBase npc = game.Creatures.GenerateRandomNpcOnBlock(12, Floor, 12)!;
            seen.Add(npc.typeOfNpc);
            npc.Remove();
        }

        // Both sides are sorted because neither the order of the words nor that of the draws
        // matters. A missing kind fails the test just as an unexpected one does.
        Assert.Equal(kinds.Split(' ').Select(Enum.Parse<ENpcType>).Order(), seen.Order());
    }

    [Fact]
    public void A_creature_is_refused_a_place_that_is_unfit_and_is_let_down_through_leaves()
    {
        using var game = TestGame.OnFlatGround();
        // A y of 1 means standing on the floor. The result is null when the place is refused.
        CNpcBase? Put(int x, int y, int z, bool fixHeight = false) =>
            game.Creatures.GenerateNPC(Pig, new Vector3(x, Floor + y, z), true, true, fixHeight, ignoreConditions: true);

        Assert.Null(Put(0, 1, 6));
        Assert.NotNull(Put(0, 1, -6));
        // The same spot is refused now because the first pig stands on it.
        Assert.Null(Put(0, 1, -6));

        // A canopy of leaves, three by three, lies four above the floor, with an oak trunk under
        // its corner at 11, 11. Standing on the leaves is refused. With fixHeight the creature at
        // 9, 9 is let down from 5 to 1, while at 11, 11 the trunk is in the way.
        game.Fill(EBlockType.SnowLeaf, new CPosition3(9, Floor + 4, 9), new CPosition3(11, Floor + 4, 11));
        game.Fill(EBlockType.Oak, new CPosition3(11, Floor + 1, 11), new CPosition3(11, Floor + 3, 11));
        Assert.Null(Put(9, 5, 9));
        Assert.Null(Put(11, 5, 11, fixHeight: true));
        Assert.Equal(Floor + 1, Put(9, 5, 9, fixHeight: true)!.Transform.Position.Y);

        // A bed keeps creatures off its surroundings: two blocks away along both x and z is still
        // too near.
        game.World.bedPositions.Add(new CPosition3(-12, Floor + 1, 12));
        Assert.Null(Put(-10, 1, 10));

        // The tries form two rows of fifteen, two blocks apart, so that they do not refuse each
        // other: i = 17 gives x = -10 and z = -12.
        for (int i = 0; i < 30; i++)
            Put(-14 + i % 15 * 2, 1, -10 - i / 15 * 2);
        // Two pigs were already placed above, so sixteen of the thirty tries succeed before the
        // limit stops the rest.
        Assert.Equal(18, game.Creatures.npcs.Count);
    }

    [Fact]
    public void A_creature_waits_for_its_own_ground_and_a_removed_one_is_not_woken()
    {
        using var game = TestGame.OnFlatGround();
        var ledge = new CPosition3(5, Floor + 15, 5);
        game.World.CreateBlock(EBlockType.Ground, ledge, SDirectionInfo.defaultDirection, ESource.PlayerOrNPC);
        CNpcBase gone = game.Spawn(Pig, 5f, 5f, height: 15f);
        CNpcBase waiting = game.Spawn(Sheep, 5f, 5f, height: 15f);
        gone.Remove();

        // This reports the chunk at floor height, not the one that holds the ledge, so the sheep
        // must go on waiting. It wakes when the queued chunks are updated.
        game.Creatures.OnChunkLoaded(new CPosition3(0, Floor, 0));
        Assert.False(waiting.isActive);
        game.World.UpdateChunksInQueue();
        Assert.Equal((true, false), (waiting.isActive, gone.Owner.Active));

        // Creatures leave together with the chunk they stand in.
        game.World.RemoveChunk(game.World.GetChunkByWorldPosition(ledge)!);
        Assert.Empty(game.Creatures.npcs);
    }

    [Fact]
    public void The_living_come_back_from_a_save_as_they_were_and_the_dying_do_not()
    {
        using var data = new TemporaryDataFolder();
        List<CSerializedNPC> saved;
        using (var game = TestGame.OnFlatGround(data: data))
        {
            game.Strike(game.Spawn(ZombieBasicPro, 4f, 12f));
            game.Spawn(ZombieBee, -12f, 12f, height: 3f).SetMovingState(EMovingState.Walking);
            game.Spawn(Cow, -5f, -5f).SetMovingState(EMovingState.Running);
            // The same blow that the ZombieBasicPro survives kills the chicken, so the save is
            // made with one wounded and one dying creature about.
            game.Strike(game.Spawn(Chicken, 5f, -5f));
            game.Step();
            // The pause keeps the creatures from moving on between this record and the closing of
            // the game.
            game.Game.SetPause(true);
            saved = [.. game.Creatures.Save().npcs];
        }

        using var again = TestGame.Reopen(data, debug: debug => debug.noGenerateEnemies = false);
        List<CSerializedNPC> loaded = [.. again.Creatures.Save().npcs.Where(npc => npc.y > Floor)];
        Assert.Equal([ZombieBasicPro, ZombieBee, Cow], loaded.Select(npc => npc.type));
        // Zip pairs by position, which relies on the order of kinds checked just above.
        foreach ((CSerializedNPC before, CSerializedNPC after) in saved.Zip(loaded))
        {
            Assert.Equal((before.health, before.armor, before.state), (after.health, after.armor, after.state));
            Assert.True(Vector3.Distance(before.position, after.position) < 0.3f);
            // A quaternion and its negative are the same rotation, so the dot product may be 1 or
            // -1.
            Assert.Equal(1f, MathF.Abs(Quaternion.Dot(before.rotation, after.rotation)), 0.001f);
        }
    }

    [Theory]
    [InlineData(None, EMovingState.Standing, 5, Zombie)]
    [InlineData(None, EMovingState.Standing, 6, None)]
    [InlineData(Sheep, EMovingState.Dead, 12, None)]
    public void Old_records_hold_nameless_zombies_and_may_hold_the_dead(ENpcType kind, EMovingState state, int version, ENpcType expected)
    {
        using var game = TestGame.OnFlatGround();
        CConfigDebug.Instance.noGenerateEnemies = false;
        // A record without a kind becomes a zombie at version 5 but nothing at version 6; a dead
        // sheep is left out at version 12. The rw of 1 makes the rotation the identity.
        game.Creatures.Load(new SerializedNPCs { npcs = [new() { type = kind, state = state, y = Floor + 1, z = 9f, rw = 1f }] }, version);
        // An empty list falls through to None, which stands for "nothing was loaded".
        Assert.Equal(expected, game.Creatures.npcs.SingleOrDefault()?.typeOfNpc ?? None);
    }
}
