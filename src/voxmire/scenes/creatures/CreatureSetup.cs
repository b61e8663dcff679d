/*
 * Gives the game controller its two managers, one for creatures and one for blood splashes, each
 * on its own scene object with a pool of templates. Creature templates come from
 * CreatureTemplates.All, while splashes are described here by Splash. Build also sets the
 * collision rule for dead creatures.
 */
namespace Voxmire;

/// <summary>Builds the managers of creatures and of blood, with their pools.</summary>
public static class CreatureSetup
{
    // About makes up for those that wander off the loaded land, and leaves room within the population limit for the night's wave.
    private const float SPAWNING_SECONDS = 30f;
    private const int POOLED_SPLASHES = 3;

    /// <summary>
    /// Handed to the creature manager as its spawningBlocks, so a new kind of natural ground has to
    /// be added here as well.
    /// </summary>
    private static readonly EBlockType[] NaturalGround =
    [
        EBlockType.Grass, EBlockType.Ground, EBlockType.SnowGround, EBlockType.Snow,
        EBlockType.Sand, EBlockType.Sand01, EBlockType.Sand02, EBlockType.SandDark,
    ];

    public static void Build(CGameController pGame)
    {
        var creatures = new SceneObject("Creatures");
        pGame.npcManager = creatures.Add(new CNpcManager
        {
            spawningTimer = SPAWNING_SECONDS,
            spawningBlocks = NaturalGround,
            poolManager = new CPoolControllerBase { templates = CreatureTemplates.All(), poolHolder = creatures.Transform },
        });

        var blood = new SceneObject("Blood");
        pGame.bloodParticleManager = blood.Add(new CBloodParticleManager
        {
            poolManager = new CPoolControllerBase
            {
                templates = [Splash(EParticleType.Blood, pDrops: 30, pVigour: 1.4f),
                    Splash(EParticleType.BloodSmall, pDrops: 12, pVigour: 1f)],
                poolHolder = blood.Transform,
            },
        });

        // Leaves the NPCDead layer colliding with Chunk alone. Creature roots start out on
        // Layer.NPC, so the rule touches a creature only once its layer is changed.
        CollisionTable.SetOnly(Layer.NPCDead, LayerMasks.Chunk);
    }

    /// <summary>
    /// Vigour scales the drops' size and scatter but not their upward velocity: at 1.4 the scatter
    /// is 0.98 to 2.8. Burst and Limit are both pDrops, so the limit has to grow with the burst.
    /// </summary>
    private static Template Splash(EParticleType pType, int pDrops, float pVigour) => new(pType.ToString(), splash =>
    {
        // The poolId has to differ between the two templates, as both go into the same pool
        // controller.
        splash.Add(new CBloodParticlePoolId { poolId = pType, poolSize = POOLED_SPLASHES });
        splash.Add(new ParticleEmitter
        {
            Material = new Material(Surface.Blended) { Lit = false },
            Style = new ParticleStyle
            {
                Duration = 0.7f,
                Burst = pDrops,
                Limit = pDrops,
                Area = new Vector3(0.12f),
                Lifetime = (0.35f, 0.65f),
                Size = (0.035f * pVigour, 0.08f * pVigour),
                Velocity = Vector3.Up * 1.4f,
                Scatter = (0.7f * pVigour, 2f * pVigour),
                Gravity = 9f,
                Colors = (Color.Hex(0x6e0b0b), Color.Hex(0xc01c18)),
                ShrinkOut = 0.5f,
            },
        });
    });
}
