using static Voxmire.CVMFpsController;

namespace Voxmire;

// What is round the player and under him: the biome, the weather, water and the ground that he walks on.
public sealed partial class CPlayerManager
{
    private const float FIRST_WEATHER_CHECK = 30f;
    private const float SECONDS_BETWEEN_WEATHER_CHECKS = 1f;

    // What the footsteps were last chosen for.
    private EBlockType standingBlock;
    private CWeatherController.EWeatherType lastWeather;

    private bool isInWater;
    private SoundSource? waterAudioSource;
    private Routine? weatherTimer;

    /// <summary>Whether the player fits into this cell and the one above it.</summary>
    public bool HasSpace(CPosition3 pPosition) =>
        TypeAt(pPosition) == EBlockType.None && TypeAt(pPosition + CPosition3.up) == EBlockType.None;

    /// <summary>Searches the range's number of cells up each axis from the player's, and one fewer down it.</summary>
    public bool IsBlockTypeNear(EBlockType pBlockType, int pRange)
    {
        CPosition3 center = Transform.Position;
        for (int x = -pRange; x < pRange; x++)
        {
            for (int y = -pRange; y < pRange; y++)
            {
                for (int z = -pRange; z < pRange; z++)
                {
                    if (TypeAt(center - new CPosition3(x, y, z)) == pBlockType)
                        return true;
                }
            }
        }

        return false;
    }

    public void OnPlayerUnderWorld()
    {
        Vector3 position = Transform.Position;
        if (world.GetHighestBlock((int)position.X, (int)position.Z) is { } ground)
        {
            CDebug.LogWarning("Player is under world, fixing his position");
            Transform.Position = position with { Y = ground.globalPosition.y + 0.5f };
        }
        else
        {
            CDebug.LogError("Player is under world, can not fix his position, respawning...");
            Respawn();
        }
    }

    public void CheckWeatherParticles()
    {
        if (Game.menuManager.IsInAnyMenu || !CVoxmire.Instance.settings.ParticlesEnabled || CConfigDebug.Instance.noWeather)
            return;

        CPosition2 column = CWorld.GetClosestChunkPosition(Transform.Position).ToPosition2();
        Game.weatherController.CheckWeatherParticles(Game.chunkRecycler.biomeController.GetBiomeFromPosition(column));
    }

    protected override void OnFrame()
    {
        // The game is also paused while the ground is still being built.
        if (dead || Game.paused)
            return;

        if (Transform.Position.Y < 0f)
            OnPlayerUnderWorld();

        CPosition3 cell = Transform.Position;
        if (world.GetHighestChunkByWorldPosition(cell) is { } chunk)
            Game.dayController.SetBiome(chunk.biomeType);

        EBlockType ground = TypeAt(cell + CPosition3.down);
        if (ground == EBlockType.None)
            return;

        SetInWater(TypeAt(cell + CPosition3.up) == EBlockType.Water01);
        if (!isInWater)
            ChooseFootsteps(ground, Game.dayController.nextWeather);
    }

    private EBlockType TypeAt(CPosition3 pCell) => world.GetBlock(pCell, pOnlyNonEmpty: true)?.type ?? EBlockType.None;

    private void StartWeatherCheck() =>
        weatherTimer ??= this.Timer(CheckWeatherParticles, FIRST_WEATHER_CHECK, SECONDS_BETWEEN_WEATHER_CHECKS);

    private void SetInWater(bool pInWater)
    {
        if (isInWater == pInWater)
            return;

        isInWater = pInWater;
        waterAudioSource?.Stop();
        waterAudioSource = null;
        if (!pInWater)
            return;

        // The ground is forgotten, or the steps would stay silent on a shore made of the same blocks as the bed.
        standingBlock = EBlockType.None;
        fpsController.SwitchFootstepsSound(EFootstepSoundType.None);
        waterAudioSource = audioHandle.PlaySound(EPlayerSound.Diving, pLoop: true);
    }

    private void ChooseFootsteps(EBlockType pGround, CWeatherController.EWeatherType pWeather)
    {
        if (pGround == standingBlock && pWeather == lastWeather)
            return;

        (standingBlock, lastWeather) = (pGround, pWeather);
        fpsController.SwitchFootstepsSound(pGround switch
        {
            EBlockType.Sand => EFootstepSoundType.Sand,
            EBlockType.SnowGround or EBlockType.Snow or EBlockType.SnowLeaf or EBlockType.SnowLeaf2 => EFootstepSoundType.Snow,
            _ => pWeather == CWeatherController.EWeatherType.Nothing ? EFootstepSoundType.Normal : EFootstepSoundType.Wet,
        });
    }
}
