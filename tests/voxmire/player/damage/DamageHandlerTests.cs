/*
 * Checks how much health a hit costs, by calling damage handlers directly instead of playing a
 * fight. Handlers start at full health and take one hit through Lost, which reports the missing
 * points. Tests whose result may depend on the game mode open a game first, although the handlers
 * are not part of its world.
 */
using static Voxmire.EWeaponType;

namespace Voxmire.Tests;

public class DamageHandlerTests
{
    /// <summary>
    /// A row gives the damage dealt and the loss expected on hard, wood, soft and living targets.
    /// With 50 points no handler runs empty at 16. An axe hit of 1 still costs 1 everywhere, though
    /// 16 on a hard target comes down to 2.
    /// </summary>
    [Fact]
    public void A_hit_is_scaled_by_its_weapon_and_by_what_it_hits()
    {
        using var game = TestGame.InNewWorld();
        (EWeaponType Weapon, int Damage, int Hard, int Wood, int Soft, int Living)[] table =
        [
            (Hand, 16, 0, 1, 1, 16),
            (Pickaxe, 16, 16, 4, 8, 8),
            (Axe, 16, 2, 16, 2, 8),
            (Axe, 1, 1, 1, 1, 1),
            (Shovel, 16, 4, 4, 16, 4),
            (Hammer, 16, 8, 4, 2, 8),
            (Arrow, 16, 0, 0, 0, 16),
            (Knife, 16, 2, 8, 2, 16),
            (Bow, 16, 0, 1, 1, 8),
            (Spear, 16, 2, 8, 2, 16),
            (Sword, 16, 2, 8, 2, 16),
            ((EWeaponType)5, 16, 0, 0, 0, 0),
        ];
        foreach (var row in table)
        {
            var hit = new DamageInfo(row.Damage, row.Weapon, 0f);
            Assert.Equal(row, (row.Weapon, row.Damage, Lost(new CDamageHardHandler(50, 50), hit), Lost(new CDamageWoodHandler(50, 50), hit),
                Lost(new CDamageSoftHandler(50, 50), hit), Lost(new CDamageEnemyHandler(50, 50, 0, false), hit)));
        }
    }

    [Fact]
    public void Outside_survival_the_bare_hand_breaks_stone_at_once()
    {
        using var game = TestGame.InNewWorld(CVoxmire.EGameMode.CreativeMode);

        Assert.Equal(20, Lost(new CDamageHardHandler(20, 20), CConfigWeapons.C_HAND_WEAPON_INFO.CreateDamageInfo()));
    }

    /// <summary>
    /// Full armour swallows a hit of 4 but lets 1 of 5 through. The last hit asks for 40,000 and
    /// takes just the 100 there are.
    /// </summary>
    [Theory]
    [InlineData(20, 16, 13)]
    [InlineData(100, 4, 0)]
    [InlineData(100, 5, 1)]
    [InlineData(0, 40_000, 100)]
    public void Armour_takes_its_share_and_health_stops_at_zero(int armor, int damage, int lost) =>
        Assert.Equal(lost, Lost(new CDamagePlayerHandler(80, 100, 100, armor, false), new DamageInfo(damage, Sword, 0f)));

    [Fact]
    public void An_immortal_target_still_knows_its_attacker_for_as_long_as_that_exists()
    {
        using var game = TestGame.InNewWorld();
        var attacker = new SceneObject("Attacker");
        var target = new CDamageEnemyHandler(10, 10, 0, pImMortal: true);

        // No health is lost, yet the source is recorded; it reads as false once the attacker is
        // destroyed.
        Assert.Equal(0, Lost(target, new WeaponInfo(5, Sword, 0f).CreateDamageInfo(attacker.Transform, game.Player)));
        Assert.True(target.lastDamageSource);
        attacker.DestroyNow();
        Assert.False(target.lastDamageSource);
    }

    /// <summary>
    /// Measures from the maximum, so the handler must be new and full.
    /// </summary>
    private static int Lost(CDamageHandlerBase handler, DamageInfo hit)
    {
        handler.Damage(hit);
        return handler.MaxHealth - handler.Health;
    }
}
