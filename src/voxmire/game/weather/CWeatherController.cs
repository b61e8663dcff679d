namespace Voxmire;

/// <summary>Spells of rain in fields and of snow in tundras, with dry gaps between them, timed on the real clock.</summary>
public sealed class CWeatherController : Behaviour
{
    public enum EWeatherType { Nothing, Rain, Snow }

    /// <summary>Seconds of the dry gap after a spell.</summary>
    public int timeBetweenWeather;

    public int weatherDurationMin;
    public int weatherDurationMax;
    [Wired] public ParticleEmitter rainParticles = null!;
    [Wired] public ParticleEmitter snowParticles = null!;

    private ParticleEmitter? actualWeather;
    private long weatherStarted;
    private long weatherDuration;
    private EBiomeType lastBiomeType;

    /// <summary>A spell is running, even if nothing falls in the biome that the player is in now.</summary>
    private bool isWeatherOn;

    public EWeatherType actualWeatherType { get; private set; }

    public void CheckWeatherParticles(EBiomeType pActualBiome)
    {
        bool running = weatherStarted + weatherDuration >= CBrennEngine.UnixTimeNow64;
        if (pActualBiome == lastBiomeType && (running || actualWeather is not null))
        {
            if (!running)
                HideWeather();
            return;
        }

        lastBiomeType = pActualBiome;
        var type = pActualBiome switch
        {
            EBiomeType.Field => EWeatherType.Rain,
            EBiomeType.Tundra => EWeatherType.Snow,
            _ => EWeatherType.Nothing,
        };
        if (type == EWeatherType.Nothing || (isWeatherOn && type != actualWeatherType))
        {
            Show(type);
        }
        else if (!running)
        {
            Show(type);
            weatherStarted = CBrennEngine.UnixTimeNow64;
            weatherDuration = Rng.Int(weatherDurationMin, weatherDurationMax);
            isWeatherOn = true;
        }
    }

    /// <summary>Ends a running spell and starts the dry gap.</summary>
    public void HideWeather()
    {
        weatherStarted = CBrennEngine.UnixTimeNow64;
        if (actualWeatherType == EWeatherType.Nothing)
            return;
        Show(EWeatherType.Nothing);
        isWeatherOn = false;
        weatherDuration = timeBetweenWeather;
    }

    protected override void OnCreate() => weatherStarted = CBrennEngine.UnixTimeNow64;

    private void Show(EWeatherType pType)
    {
        actualWeather?.Stop();
        actualWeather = pType switch
        {
            EWeatherType.Rain => rainParticles,
            EWeatherType.Snow => snowParticles,
            _ => null,
        };
        actualWeather?.Play();
        actualWeatherType = pType;
        CGameController.Instance.dayController.SetWeather(pType);
    }
}
