namespace Voxmire;

// The music follows the biome and the rain; nightfall plays its own.
public sealed partial class CDayController
{
    private EBiomeType actualBiome;
    private EMusic actualMusic;

    public EMusic GetMusic(EBiomeType pType) => actualMusic = pType switch
    {
        EBiomeType.Desert => EMusic.Desert,
        EBiomeType.Tundra => EMusic.None,
        EBiomeType.Field when nextWeather == CWeatherController.EWeatherType.Rain => EMusic.Rain,
        _ => EMusic.Forest,
    };

    public EMusic GetActualMusic() => GetMusic(actualBiome);

    public void SetBiome(EBiomeType pType)
    {
        var previous = actualMusic;
        if (GetMusic(pType) == previous && pType == actualBiome)
            return;

        // Learning where a world that was opened at night lies is not entering another biome.
        if (isDay || actualBiome != EBiomeType.None)
            Play(actualMusic);
        actualBiome = pType;
    }

    private static void Play(EMusic pMusic)
    {
        if (pMusic == EMusic.None)
            CVoxmire.Instance.soundManager.StopMusic();
        else
            CVoxmire.Instance.soundManager.PlayMusic(pMusic);
    }
}
