/*
 * Checks the weapon shown in the hand: its model and material, the animation that rearms it, and
 * the bow's arrow and crosshair. Some tests call CHandItemController directly, others go through
 * item selection and the mouse. The AtlasColumns helpers read the material from the texture
 * coordinates of the visible meshes, so a wrong texture is noticed without drawing a picture.
 */
namespace Voxmire.Tests;

public sealed class HeldWeaponTests
{
    [Theory]
    [InlineData(EBlockType.StoneAxe, "Swing")]
    [InlineData(EBlockType.IronHammer, "Swing")]
    [InlineData(EBlockType.GoldKnife, "Attack")]
    [InlineData(EBlockType.DiaPickAxe, "Swing")]
    [InlineData(EBlockType.StoneShovel, "Dig")]
    [InlineData(EBlockType.IronShovel, "Swing")]
    [InlineData(EBlockType.GoldSpear, "Attack")]
    [InlineData(EBlockType.DiaSword, "Swing")]
    [InlineData(EBlockType.IronBow, "StartShoot")]
    public void A_stroke_rearms_the_hand_even_on_the_run(EBlockType weapon, string trigger)
    {
        using var game = TestGame.OnFlatGround();
        CHandItemController hand = game.Game.handItemController;
        hand.ShowWeapon(weapon);
        hand.SetAnimation(MotionId.Of(trigger));
        // Cleared after the stroke has begun, so that only the running stroke can set it again.
        game.Game.handPicker.canDamage = false;

        game.StepUntil(RunsRearmed, seconds: 1f);

        // The condition also acts: each time it is evaluated it asks for the run animation, which
        // must not cut the stroke off before it rearms the hand.
        bool RunsRearmed()
        {
            hand.SetAnimation(Animations.Run);
            return game.Game.handPicker.canDamage;
        }
    }

    [Fact]
    public void One_model_shows_at_a_time_and_the_crosshair_goes_with_the_bow()
    {
        using var game = TestGame.OnFlatGround();
        CHandItemController hand = game.Game.handItemController;
        // The two axes follow each other, so a change of material is covered as well as a change
        // of weapon kind.
        foreach (EBlockType type in (EBlockType[])[EBlockType.StoneAxe, EBlockType.GoldAxe, EBlockType.DiaBow, EBlockType.IronSword])
        {
            hand.ShowWeapon(type);
            CWeaponBase shown = Assert.Single(hand.Owner.GetAllBelow<CWeaponBase>());
            Assert.Equal($"{CConfigWeapons.GetWeaponInfo(type).type}", shown.Owner.Parent!.Name);
            Assert.Equal([(int)CConfigBlocks.GetWeaponType(type)], AtlasColumns(shown));
            Assert.Equal(type == EBlockType.DiaBow, hand.crosshair.Active);
        }

        hand.ShowWeapon(EBlockType.IronBow);
        // The column is a literal here, so this check does not lean on the configuration that
        // supplies the expected value in the loop.
        Assert.Equal([1], AtlasColumns(hand.Owner.GetBelow<CWeaponBase>()!));

        // With the HUD locked first, hiding the weapon must still switch the crosshair off and
        // must leave its lock in place.
        game.Game.hudMenu.LockVisibilityAll();
        hand.HideWeapon();
        Assert.Empty(hand.Owner.GetAllBelow<CWeaponBase>());
        Assert.False(hand.crosshair.Active);
        Assert.True(game.Game.hudMenu.IsLocked(hand.crosshair));
    }

    [Fact]
    public void The_bow_lets_its_arrow_go_then_takes_another_and_stands_still_in_a_pause()
    {
        using var game = TestGame.OnFlatGround();
        CHandItemController hand = game.Game.handItemController;
        game.Give(EBlockType.GoldArrow, 1);
        game.Player.SelectItem(EBlockType.GoldBow);
        game.Press(Key.MouseLeft);
        game.Step(3);

        game.Game.SetPause(true);
        game.StepSeconds(1f);
        // The shot was only three frames old when the pause began, so a whole paused second must
        // not release the arrow.
        Assert.Null(hand.actualArrow);

        // Put away in the pause, it must not come back frozen.
        game.Player.SelectItem(EBlockType.StoneAxe);
        game.Game.SetPause(false);
        game.Player.SelectItem(EBlockType.GoldBow);
        game.Step(2); // The pointer is captured again.
        game.Press(Key.MouseLeft);
        game.StepUntil(() => hand.actualArrow is not null, seconds: 1f);
        // Once the flying arrow exists, the one lying on the bow is hidden; it has to reappear
        // within the next second.
        Assert.False(hand.weaponArrow.Active);
        Assert.Equal([2], AtlasColumns(hand.actualArrow!.meshFilter));
        game.StepUntil(() => hand.weaponArrow.Active, seconds: 1f);
    }

    /// <summary>
    /// A bow is drawn by two views and other weapons by one. A weapon that is neither CWeapon2 nor
    /// CWeapon fails at the cast.
    /// </summary>
    private static int[] AtlasColumns(CWeaponBase weapon) =>
        weapon is CWeapon2 bow ? AtlasColumns(bow.meshRenderer!, bow.meshFilter2!) : AtlasColumns(((CWeapon)weapon).meshFilter!);

    /// <summary>
    /// Averaging U keeps the result inside a tile, where a single vertex may lie on its border:
    /// coordinates spread evenly from 2 to 3 tiles average 2.5, which truncates to column 2.
    /// Distinct leaves one number only if all meshes use the same column. A mesh without
    /// coordinates makes Average throw.
    /// </summary>
    private static int[] AtlasColumns(params MeshView[] views) =>
    [
        .. views.SelectMany(view => view.Parts.ToArray().Select(part => part.Mesh).Append(view.Mesh!))
            .Select(mesh => (int)(mesh.Uvs.ToArray().Average(uv => uv.X) * CItemAtlas.TILES))
            .Distinct(),
    ];
}
