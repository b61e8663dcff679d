/*
 * Pins the noise and the heights built on it, so that a seed goes on giving the same land.
 * SimplexNoise keeps its seed and table in static state: setting Seed refills Table, and
 * constructing a terrain generator does so too. Each test therefore sets the seed it needs before
 * reading, and the sampled ones run on one thread.
 */
using CsCheck;

namespace Voxmire.Tests;

public sealed class HeightFieldTests
{
    [Theory]
    [InlineData(1, new byte[] { 70, 208, 134, 130, 64, 151 }, new[] { 34, 35, 35, 37 })]
    [InlineData(512, new byte[] { 38, 163, 172, 220, 68, 52 }, new[] { 34, 53, 26, 30 })]
    [InlineData(1023, new byte[] { 6, 117, 210, 54, 72, 210 }, new[] { 34, 50, 31, 37 })]
    public void A_seed_gives_the_land_that_saved_worlds_were_built_on(int seed, byte[] tableStart, int[] heights)
    {
        var field = new CDynamicTerrainGenerator(CConfigTerrain.C_GEN_MIN_HEIGHT, CConfigTerrain.C_GEN_MAX_HEIGHT, seed);
        (int X, int Z)[] columns = [(0, 0), (137, -41), (-950, 2210), (9999, -10000)];

        // Checking the table first tells a change in seeding from a change in the height formula.
        Assert.Equal(tableStart, SimplexNoise.Table[..6].ToArray());
        Assert.Equal(heights, columns.Select(column => field.GetRandomHeight(column.X, column.Z)));
    }

    [Fact]
    public void The_table_is_what_the_runtimes_own_subtractive_generator_draws() =>
        Gen.OneOf(Gen.Int, Gen.Const(int.MinValue), Gen.Const(int.MaxValue)).Where(seed => seed != 0).Sample(seed =>
        {
            byte[] expected = new byte[512];
            new Random(seed).NextBytes(expected);
            SimplexNoise.Seed = seed;
            return SimplexNoise.Table.SequenceEqual(expected);
        }, threads: 1);

    [Fact]
    public void Seed_zero_restores_the_reference_permutation()
    {
        // Another seed goes first, so that zero has a table to replace.
        SimplexNoise.Seed = 7;
        SimplexNoise.Seed = 0;

        // The 512 entries hold all 256 byte values, and entry 256 repeats entry 0.
        Assert.Equal(256, SimplexNoise.Table.ToArray().Distinct().Count());
        Assert.Equal((151, 151, 180), (SimplexNoise.Table[0], SimplexNoise.Table[256], SimplexNoise.Table[511]));
    }

    [Fact]
    public void Noise_of_every_dimension_is_bounded_and_smooth_on_both_sides_of_zero() =>
        Gen.Float[-300f, 300f].Array[3].Sample(p =>
        {
            Func<float, float>[] noises =
            [
                SimplexNoise.Generate,
                x => SimplexNoise.Generate(x, p[1]),
                x => SimplexNoise.Generate(x, p[1], p[2]),
            ];
            SimplexNoise.Seed = 0;
            // A step of 0.001 may change the noise by less than 0.05, which slopes pass and a jump
            // between cells does not.
            return noises.All(noise => MathF.Abs(noise(p[0])) <= 1.01f && MathF.Abs(noise(p[0]) - noise(p[0] + 0.001f)) < 0.05f);
        }, iter: 5000, threads: 1);
}
