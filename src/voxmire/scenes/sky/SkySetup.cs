/*
 * Creates one Sky object that carries the day controller and the weather controller, and stores
 * both on the game. Their visible parts live elsewhere: the clock in the HUD, the nightfall notice
 * in the effects layer, and the rain and snow emitters under the player, so that the weather moves
 * along. The player, the sprite cache, the HUD and the effects layer must therefore exist before
 * Build is called.
 */
namespace Voxmire;

/// <summary>The sky over the game scene: the day's clock with its sun, and rain and snow.</summary>
public static class SkySetup
{
    // Drops and flakes are born this far over the player, in a square of this side.
    private const float CLOUD_HEIGHT = 11f;
    private const float CLOUD_SIZE = 18f;

    // How far above that a roof still keeps them off.
    private const float HIGHEST_ROOF = 26f;

    /// <summary>
    /// At a speed of 17 a drop falls between 18.7 and 22.1 in its lifetime, well past the 11 that
    /// separates the cloud from the player. The limit matches the rate: 1500 a second for 1.2
    /// seconds on average is 1800 alive at once. Change rate, lifetime and limit together.
    /// </summary>
    private static readonly ParticleStyle Rain = new()
    {
        Loops = true,
        PerSecond = 1500f,
        Limit = 1800,
        Area = new Vector3(CLOUD_SIZE, 4f, CLOUD_SIZE),
        Lifetime = (1.1f, 1.3f),
        Size = (0.012f, 0.02f),
        Velocity = new Vector3(1.2f, -17f, 0.4f),
        StreakLength = 0.6f,
        Colors = (Color.Hex(0x9dc0f0, 0.45f), Color.Hex(0xe6f1ff, 0.75f)),
    };

    /// <summary>
    /// A flake sinks at 2.4 and so covers 12 to 16.8 in its lifetime, which is why it has to live
    /// far longer than a raindrop. The birth area is 12 high instead of 4, which spreads the slow
    /// flakes over the height.
    /// </summary>
    private static readonly ParticleStyle Snow = new()
    {
        Loops = true,
        PerSecond = 330f,
        Limit = 1800,
        Area = new Vector3(CLOUD_SIZE, 12f, CLOUD_SIZE),
        Lifetime = (5f, 7f),
        Size = (0.05f, 0.11f),
        Velocity = new Vector3(0.3f, -2.4f, 0f),
        Sway = 0.5f,
        ShrinkOut = 0.15f,
    };

    public static void Build(GameScene pScene)
    {
        var game = pScene.Game;
        var sky = new SceneObject("Sky");
        // The controller and Atmosphere.Sky share one new material, so what is changed on the
        // controller's skybox is what the sky shows. The chunk materials are likewise the sprite
        // cache's own.
        game.dayController = sky.Add(new CDayController
        {
            skybox = Atmosphere.Sky = new Material(),
            chunkMaterial = game.spriteCache.chunkMaterialNonTransparent,
            chunkTransparentMaterial = game.spriteCache.chunkMaterialTransparent,
            uiText = ClockLine(pScene),
            nightBeginsFadeComponent = NightBegins(pScene.Effects),
            sun = Sun(sky.AddChild("Sun")),
            FogColorDay = Color.FromBytes(186, 215, 232),
            FogColorNight = Color.FromBytes(13, 17, 36),
            ambientDayIntensity = 0.8f,
            ambientNightIntensity = 0.24f,
        });
        game.weatherController = sky.Add(new CWeatherController
        {
            timeBetweenWeather = 420,
            weatherDurationMin = 35,
            weatherDurationMax = 80,
            rainParticles = Fall(game, nameof(Rain), Rain),
            snowParticles = Fall(game, nameof(Snow), Snow, new Material(Surface.Blended, Skin.Of(ESkin.Disc).Texture)),
        });
    }

    private static CSun Sun(SceneObject pSun) => pSun.Add(new CSun
    {
        sunLight = pSun.Add(new Light { Kind = LightKind.Sun, Color = new Color(1f, 0.96f, 0.86f) }),
        intensity = 0.6f,
        height = 320f,
        highestPoint = new Vector3(0f, 1000f, -380f),
    });

    /// <summary>
    /// Ground is given the place where a particle is born and returns the height at which it must
    /// stop. For a birth at y 31 it looks for the highest block up to y 57; a block centred at 24
    /// gives 24.5, its upper face. A roof at 40 gives 40.5, which is above the birth, so nothing
    /// falls beneath it. A column without a block gives 0.
    /// </summary>
    private static ParticleEmitter Fall(CGameController pGame, string pName, ParticleStyle pStyle, Material? pMaterial = null)
    {
        // Whatever is highest in a column catches what falls into it, so it stays dry under a roof and in a mine.
        float Ground(Vector3 pBirth) =>
            pGame.world.GetHighestBlock(Maths.Round(pBirth.X), Maths.Round(pBirth.Z), (int)(pBirth.Y + HIGHEST_ROOF)) is { } top
                ? top.globalPosition.y + 0.5f
                : 0f;

        return pGame.playerTransform.Owner.AddChild(pName, Vector3.Up * CLOUD_HEIGHT)
            .Add(new ParticleEmitter { Style = pStyle, Material = pMaterial, FloorAt = Ground });
    }

    private static UiText ClockLine(GameScene pScene)
    {
        var plate = pScene.InHud(pScene.Hud.Panel(ESkin.Glass).Named("Clock").Sized(176f, 44f).At(UiAnchor.TopRight, -84f, -22f));
        return plate.Label("", ETextStyle.Hud).Fill(10f, 0f, 10f, 0f);
    }

    /// <summary>
    /// The fade component is handed the moon's image alone. The words are a group below the moon,
    /// and CAlphaFollower ties their alpha to it; without that link they would not fade along.
    /// Being the moon's child, the caption is also hidden and shown with it.
    /// </summary>
    private static CFadeImageComponent NightBegins(UiRect pParent)
    {
        var moon = pParent.Icon(EGlyph.Moon, 72f).Named("NightBegins").CentredAt(UiAnchor.Centre, 0f, 150f).Hidden();
        var caption = moon.AddUi<UiGroup>("Caption").Sized(700f, 90f).CentredAt(UiAnchor.Centre, 0f, -85f);
        caption.Label("Night is falling|夜幕降临", ETextStyle.Title).AlongTop(46f);
        caption.Label("Find shelter or draw your sword|找个庇护所，或者拔剑迎战", ETextStyle.Hud).AlongBottom(40f);
        moon.Owner.Add(new CAlphaFollower { leader = moon, group = caption });
        return moon.Owner.Add(new CFadeImageComponent { image = moon });
    }
}
