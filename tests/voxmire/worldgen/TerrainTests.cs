/*
 * Checks generated land from single columns up to long journeys. The column tests call a biome's
 * chunk generator directly and compare blocks with the height its terrain generator gives. The
 * later ones let the game stream or create chunks round a player who digs, glides or walks, and
 * check at every stage that there is ground. That same height function serves as the reference
 * throughout, so generated blocks and expected heights must come from the same seed.
 */
using static Voxmire.EBlockType;

namespace Voxmire.Tests;

public sealed class TerrainTests
{
    private static readonly EBlockType[] Ores = [Coal, Iron, Gold, Ruby, Diamond];

    /// <summary>
    /// buriedTop is what lies in the top layer of a ten-high chunk below the surface. In tundra, a
    /// column of height 35 has SnowGround at y = 29 and Ground around it.
    /// </summary>
    [Theory]
    [InlineData(EBiomeType.Field, Stones, Ground, Grass, Ground, new[] { WheatStage4, MushroomBrown, MushroomRed })]
    [InlineData(EBiomeType.Desert, SandStones, Sand, Sand, Sand, new[] { Deadbush })]
    [InlineData(EBiomeType.Tundra, Stones, Ground, SnowGround, SnowGround, new[] { TundraPlant, TundraPlant2, Snow })]
    public void A_column_is_bedrock_then_stone_with_ores_then_the_biomes_ground_and_plants(
        EBiomeType biome, EBlockType stone, EBlockType body, EBlockType surface, EBlockType buriedTop, EBlockType[] plants)
    {
        using var game = TestGame.InNewWorld(debug: debug => debug.noGenerateTrees = true);
        CChunkGenerator generator = CConfigTerrain.chunkGenerators[biome];
        // Seven chunks, each ten high, made from the top down.
        for (int y = 60; y >= 0; y -= 10)
            generator.CreateChunkContent(new CPosition3(-500, y, 300), ESource.WorldGenerator, GeneratorStatus.NotGenerated);

        int ores = 0;
        HashSet<EBlockType> growing = [];
        foreach ((int x, int z) in Square(-500, 300, 10))
        {
            int height = generator.terrainGenerator.GetRandomHeight(x, z);
            // Runs from y = 0 to height + 1, so the last entry is the cell where a plant may grow.
            EBlockType[] column = [.. Enumerable.Range(0, height + 2).Select(y => game.TypeAt(new CPosition3(x, y, z)))];
            // The first y above the bedrock that is neither stone nor ore: with stone at 1 to 5 it
            // is 6. The range below thus allows three to eight layers.
            int stoneEnd = 1 + column.Skip(1).TakeWhile(type => type == stone || Ores.Contains(type)).Count();

            Assert.Equal(DarkMaterial, column[0]);
            Assert.InRange(stoneEnd, 4, 9);

            // A snow drift that got there first keeps its cells.
            for (int y = stoneEnd; y <= height; y++)
                Assert.Contains(column[y], (EBlockType[])[Snow, y == height ? surface : y % 10 == 9 ? buriedTop : body]);
            ores += column.Count(Ores.Contains);
            growing.Add(column[height + 1]);
        }

        Assert.InRange(ores, 30, 110);
        Assert.Subset(plants.Append(None).ToHashSet(), growing);
        // At least two kinds, counting None, so a biome where nothing grows fails.
        Assert.True(growing.Count > 1);
    }

    [Fact]
    public void A_column_that_a_neighbours_leaves_reached_first_still_gets_its_hilltop()
    {
        using var game = TestGame.InNewWorld();
        CChunkGenerator generator = CConfigTerrain.chunkGenerators[EBiomeType.Field];
        int height = generator.terrainGenerator.GetRandomHeight(500, 500);
        // Ten lower is exactly one chunk down, so part of the column already exists when its
        // generation starts.
        game.World.CreateBlock(Leafs1, new CPosition3(500, height - 10, 500), SDirectionInfo.defaultDirection, ESource.TreeGenerator);

        generator.GenerateVerticalChunks(500, 500, ESource.InitWorldGenerator);

        Assert.Equal(Grass, game.TypeAt(new CPosition3(500, height, 500)));
    }

    [Fact]
    public void Buried_chunks_are_made_as_the_player_digs_down_to_them()
    {
        using var game = TestGame.InNewWorld(debug: debug => debug.immortality = true);
        // The chunk object is there but not yet filled, which is the state that digging has to
        // resolve.
        Assert.True(game.World.GetChunkByWorldPosition(CPosition3.zero)!.notCreated);

        for (var cell = new CPosition3(0, game.World.GetHighestBlockHeight(0, 0), 0); cell.y > 0; cell.y--)
        {
            // Success shows that the block had been made by the time the player stood on it.
            Assert.True(game.World.RemoveBlock(cell, ESource.PlayerOrNPC), $"Nothing to dig at {cell}.");
            // The player has to drop into the hole before the next block goes, since the chunks
            // below follow the player's position.
            game.StepUntil(() => game.Position.Y < cell.y + 0.6f, seconds: 2f);
        }

        Assert.Equal(EBlockType.DarkMaterial, game.TypeAt(CPosition3.zero));
    }

    [Fact]
    public void All_three_biomes_stream_in_without_a_hole_round_a_moving_player()
    {
        using var game = TestGame.InNewWorld(CVoxmire.EGameMode.CreativeMode, debug => debug.noGeneratePOI = false);
        // The test sets the position itself, and the controller would move the player as well.
        game.Game.firstPersonController.Enabled = false;
        CDynamicTerrainGenerator land = game.Game.chunkRecycler.ActualChunkGenerator.terrainGenerator;
        HashSet<EBiomeType> seen = [];
        var at = Vector2.Zero;

        for (int stride = 0; stride < 60 || seen.Count < 3; stride++)
        {
            Assert.True(stride < 400, "Some biome never came.");
            for (int frame = 0; frame < 60; frame++)
            {
                // Sixty frames make a stride of 8.4 towards negative x. Over 20 strides, z goes 14
                // * 6 down and 6 * 6 up, 48 down in all, so the path zigzags across many cells.
                at += new Vector2(-0.14f, stride % 20 < 14 ? -0.1f : 0.1f);
                game.Position = new Vector3(at.X, land.GetRandomHeight((int)at.X, (int)at.Y) + 2f, at.Y);
                game.Step();
            }

            foreach ((int x, int z) in Square((int)at.X - 5, (int)at.Y - 5, 10))
            {
                CChunk? chunk = game.World.GetChunkByWorldPosition(new CPosition3(x, land.GetRandomHeight(x, z), z));
                Assert.True(chunk is { processed: true }, $"No ground at {x}, {z}.");
                // A processed chunk is not enough: its collider must also be there, and the mask
                // keeps anything else from answering the ray.
                Assert.True(Collisions.CastRay(new Vector3(x, 100f, z), Vector3.Down, 100f, out _, LayerMasks.Chunk));
                seen.Add(chunk.biomeType);
            }
        }
    }

    [Fact]
    public void A_long_random_walk_never_falls_through_the_ground()
    {
        using var game = TestGame.InNewWorld(debug: debug => debug.immortality = true);
        CDynamicTerrainGenerator land = game.Game.chunkRecycler.ActualChunkGenerator.terrainGenerator;
        // A fixed seed makes the walk repeatable.
        var turns = new Random(3);
        CrossPlatformInputManager.SetAxis(CFirstPersonController.VERTICAL_AXIS, 1f);

        for (int second = 0; game.Position.X > -320f; second++)
        {
            Assert.True(second < 400, $"Stuck at {game.Position}.");
            // A new heading each second, from 170 to 349 degrees, which on the whole leads towards
            // the negative x where the walk ends.
            game.Game.playerTransform.Angles = new Vector3(0f, turns.Next(170, 350), 0f);
            for (int frame = 0; frame < 60; frame++)
            {
                game.Step();
                var cell = (CPosition3)game.Position;
                // Checked in every frame, so that a fall is reported where it begins.
                Assert.True(game.Position.Y > land.GetRandomHeight(cell.x, cell.z), $"Under the ground at {game.Position}.");
            }
        }
    }

    /// <summary>
    /// Covers x to x + size - 1 and likewise z, so a size of 10 from a multiple of ten is exactly
    /// one chunk's columns.
    /// </summary>
    private static IEnumerable<(int X, int Z)> Square(int x, int z, int size) =>
        Enumerable.Range(0, size * size).Select(i => (x + i / size, z + i % size));
}
