/*
 * Plays short scenes with the player in a running game and checks what a hit, a death, a fall, a
 * nearby station or the ground does to him. A test opens its own TestGame and disposes of it, so
 * nothing carries over except in the scene that passes one data folder to two games. Where an
 * effect shows up in the running game, as with the camera or the footsteps, frames or seconds are
 * stepped before it is read.
 */
using static Voxmire.CVoxmire;
using static Voxmire.EBlockType;

namespace Voxmire.Tests;

public class PlayerTests
{
    /// <summary>
    /// Outside survival the saved key list stays empty although the inventory holds 160 or 161
    /// kinds; in survival all seven kinds are saved.
    /// </summary>
    [Theory]
    [InlineData(EGameMode.SurvivalMode, 7, PlankWood)]
    [InlineData(EGameMode.CreativeMode, 160, StonePickAxe)]
    [InlineData(EGameMode.EditorPoi, 161, StonePickAxe)]
    public void Each_mode_has_its_own_start(EGameMode mode, int kinds, EBlockType held)
    {
        using var game = TestGame.Launch(new CLaunchOptions { NewWorld = "w", Mode = mode, Debug = TestGame.Calm });
        Assert.Equal((kinds, held), (game.Inventory.itemsAll.Count, game.Hand.HandedBlock));
        Assert.Equal(mode == EGameMode.SurvivalMode ? kinds : 0, game.Player.Save().inventoryItemsKeys.Count);
    }

    /// <summary>
    /// What the player loses is pDamageToPlayer, not the 50: survival leaves 100 - 7 = 93 and
    /// creative leaves 100, while the camera is shaken in both.
    /// </summary>
    [Theory]
    [InlineData(EGameMode.SurvivalMode, 93)]
    [InlineData(EGameMode.CreativeMode, 100)]
    public void A_hit_is_felt_in_every_mode_and_hurts_in_survival(EGameMode mode, int health)
    {
        using var game = TestGame.InNewWorld(mode);
        game.Game.dayController.StopTimer();
        Assert.False(game.Player.GetDamage(new DamageInfo(50, EWeaponType.Hand, 0f, pDamageToPlayer: 7), true));
        game.Step(10);

        Assert.Equal($"{health}", game.Player.healthText.Text);
        Assert.NotEqual(Vector3.Zero, game.Player.cameraShaker.Transform.LocalPosition);
    }

    [Fact]
    public void A_deadly_meal_ends_the_routines_of_this_life_and_the_next_life_starts_upright_with_half_the_items()
    {
        using var data = new TemporaryDataFolder();
        using (var game = TestGame.OnFlatGround(data: data, holding: MushroomRed))
        {
            // The flag decides whether a routine outlives the player: with false it ends at his
            // death, with true it runs on.
            Routine mortal = game.Player.StartRoutine(Forever(), false), lasting = game.Player.StartRoutine(Forever(), true);
            // With one point of health left, the mushroom eaten by the right button is deadly.
            game.Player.UpdateHealth(1, false);
            game.Press(Key.MouseRight);
            game.StepSeconds(2.5f);

            Assert.True(game.Game.menuManager.IsInDeathMenu);
            Assert.Equal((false, true), (mortal.IsRunning, lasting.IsRunning));
            Assert.True(game.Game.playeraCamera3D.Transform.Up.Y < 0.5f);
        }

        // The folder outlives the first game, so this one opens the world in which the player has
        // died.
        using var again = TestGame.Reopen(data);
        again.StepUntil(() => !again.Game.paused);
        again.StepSeconds(1f);
        Assert.Equal((100, 4), (again.Player.damageHandler!.Health, again.Inventory.itemsAll.Count));
        Assert.Equal(1f, again.Game.playeraCamera3D.Transform.Up.Y, 0.001f);

        // Never ends by itself, so a routine found not running must have been stopped.
        static IEnumerator<Wait> Forever()
        {
            while (true)
                yield return Wait.Frame;
        }
    }

    [Fact]
    public void After_a_respawn_the_player_stands_up_and_his_hand_works()
    {
        using var game = TestGame.InNewWorld();
        // Takes the whole health of 100. Unlike the scene above, the new life begins in the same
        // game, through Respawn.
        game.Player.GetDamage(100);
        game.StepSeconds(2f);
        game.Player.Respawn();
        game.StepUntil(() => !game.Game.paused);
        game.StepSeconds(2f);

        Transform eyes = game.Game.playeraCamera3D.Transform;
        Assert.Equal(0.7f, eyes.Position.Y - game.Position.Y, 0.1f);
        Assert.Equal(1f, eyes.Up.Y, 0.001f);
        game.HitUntilBroken(game.Position + Vector3.Down);
    }

    [Fact]
    public void A_player_under_the_world_is_put_back_on_top()
    {
        using var game = TestGame.OnFlatGround();
        game.Position = new Vector3(3f, -5f, 3f);
        game.StepSeconds(1f);
        Assert.Equal(TestGame.FloorY + 1.4f, game.Position.Y, 0.05f);
    }

    [Theory]
    [InlineData(8, true)]
    [InlineData(-7, true)]
    [InlineData(-8, false)]
    public void A_station_is_found_one_cell_further_up_than_down(int height, bool found)
    {
        using var game = TestGame.OnFlatGround();
        // The rows count from one cell above PlaceAhead's zero: 8 is placed at height 9 and -8 at
        // -7.
        game.PlaceAhead(CraftingTable, height: 1 + height);
        Assert.Equal(found, game.Player.IsBlockTypeNear(CraftingTable, CConfigPlayer.C_CRAFT_SOURCE_RANGE));
    }

    [Fact]
    public void Footsteps_follow_the_ground_and_come_back_after_a_dive()
    {
        using var game = TestGame.OnFlatGround();
        // The strip reaches to z = 9, so that the walk out of the water at the end still has sand
        // underfoot. It raises the ground by one cell, and the player is lifted by as much.
        game.Fill(Sand, new CPosition3(-1, TestGame.FloorY + 1, -1), new CPosition3(1, TestGame.FloorY + 1, 9));
        game.Position += Vector3.Up;
        CVMFpsController legs = game.Game.firstPersonController;
        game.Step();
        Assert.Same(legs.sandFootstepSounds, legs.m_FootstepSounds);

        game.PlaceAhead(Water01, distance: 0, height: 3);
        game.Step();
        Assert.Null(legs.m_FootstepSounds);

        game.Press(Key.W, frames: 30);
        Assert.Same(legs.sandFootstepSounds, legs.m_FootstepSounds);
    }
}
