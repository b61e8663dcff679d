/*
 * Checks that weather follows the biome and the clock, once through the controller alone and once
 * through a running game. The first test moves the clock by hand and asks the controller for each
 * biome in turn; the second steps the game until rain starts, then reads the sky, the sound and
 * the drops.
 */
using static Voxmire.CWeatherController;

namespace Voxmire.Tests;

public sealed class WeatherTests
{
    [Fact]
    public void A_spell_follows_the_player_through_the_biomes_and_a_dry_gap_follows_the_spell()
    {
        using var game = TestGame.InNewWorld();
        var weather = game.Game.weatherController;
        (int Seconds, EBiomeType Biome, EWeatherType Expected)[] walk =
        [
            (2, EBiomeType.Field, EWeatherType.Rain),
            (1, EBiomeType.Desert, EWeatherType.Nothing),
            (1, EBiomeType.Field, EWeatherType.Rain),
            (1, EBiomeType.Tundra, EWeatherType.Snow),
            (weather.weatherDurationMax, EBiomeType.Tundra, EWeatherType.Nothing),
            (1, EBiomeType.Field, EWeatherType.Nothing),
            (weather.timeBetweenWeather, EBiomeType.Field, EWeatherType.Rain),
        ];

        // The rows share one clock, so their order matters: the desert second hides a spell that
        // is still running, and the later wait of weatherDurationMax ends it.
        foreach (var (seconds, biome, expected) in walk)
        {
            game.Clock.UtcNow += TimeSpan.FromSeconds(seconds);
            weather.CheckWeatherParticles(biome);
            Assert.Equal(expected, game.Game.dayController.nextWeather);
            Assert.Equal(expected == EWeatherType.Rain, weather.rainParticles.IsEmitting);
            Assert.Equal(expected == EWeatherType.Snow, weather.snowParticles.IsEmitting);
        }
    }

    [Fact]
    public void Rain_comes_by_itself_darkens_the_day_and_stays_out_of_a_house()
    {
        using var game = TestGame.InNewWorld(debug: debug => (debug.noWeather, debug.noGenerateTrees) = (false, true));
        int roof = (int)game.Position.Y + 4;
        game.Fill(EBlockType.Stones, new CPosition3(-4, roof, -4), new CPosition3(4, roof, 4));
        var rain = game.Game.weatherController.rainParticles;

        game.StepUntil(() => game.Game.dayController.actualWeather == EWeatherType.Rain, 60f);

        Assert.Equal(0.4f, Atmosphere.Sky!.GetNumber(Material.Blend), 0.02f);
        Assert.Equal(1, game.Audio.TimesStarted("music/rain"));
        // The roof spans -4 to 4, but drops count as indoors just within 3, which leaves a margin
        // at the edges. NotEmpty keeps the last check from passing on an empty list.
        var low = rain.Particles.ToArray().Select(drop => drop.Position).Where(drop => drop.Y < roof).ToList();
        Assert.NotEmpty(low);
        Assert.DoesNotContain(low, drop => MathF.Abs(drop.X) < 3f && MathF.Abs(drop.Z) < 3f);
    }
}
