/*
 * Plays through a whole first day twice, once with keyboard and mouse and once by touch, then
 * restarts and compares what was saved. The helpers build on each other: Craft and Take work
 * through the menu, BuildOn aims through Uncover before it places a block, and CraftAndBuild joins
 * them. Aiming depends on where the player stands and on what has been built so far, so the order
 * of the steps matters. Positions in the house are counted from its middle cell, home, with the
 * door two cells forward. The iron seam in MineIron is the one thing put into the world directly.
 */
using static Voxmire.EBlockType;
using Recipe = Voxmire.ECraftingCombo;

namespace Voxmire.Tests;

/// <summary>A player's first day in generated land. The tests look at the world, but change it only through the input.</summary>
public sealed class FirstDayTests : IDisposable
{
    private const int IronForBoots = 10;

    private readonly TemporaryDataFolder data = new();
    /// <summary>
    /// Restart puts a new game here, so anything taken from the old one, such as its player, must
    /// be fetched again.
    /// </summary>
    private TestGame game;

    public FirstDayTests() => game = TestGame.InNewWorld(data: data);

    /// <summary>
    /// Worked out from the current position at each read, so it changes as the player moves.
    /// </summary>
    private CPosition3 Feet => game.Position;

    [Fact]
    public void By_keyboard_and_mouse_from_a_tree_to_armour_and_a_house_that_are_there_after_a_restart()
    {
        EBlockType log = FellTree();
        // Finds the recipe whose only input is a single log of the kind just felled, whatever the
        // tree was.
        Craft(CConfigCrafting.GetAllItems().First(recipe => CConfigCrafting.GetInputs(recipe) is [{ amount: 1 } x] && x.blockType == log));
        // The player starts with 100 planks, so more than that means the log was really used.
        Assert.True(game.AmountOf(PlankWood) > 100);
        EBlockType meal = Forage();

        CPosition3 home = Nearest(IsLevelPlot);
        // Stops almost at the middle of the cell, because the whole house is built from this spot.
        game.WalkTo(home.ToVector3(), 0.12f);
        BuildWallsAndRoof(home);
        // All three stand inside the three by three room. The middle stays free for the player and
        // later takes the bed.
        CPosition3 table = home + new CPosition3(-1, 0, -1), furnace = home + new CPosition3(1, 0, -1), chest = home + CPosition3.right;
        CraftAndBuild(Recipe.CraftingTable, table);
        Craft(Recipe.StonePickAxe01);
        MineIron();

        CraftAndBuild(Recipe.Furnace, furnace);
        SmeltIron(furnace);
        Craft(Recipe.IronBoots);
        InMenu("Header/Row/TabArmour", () => game.ClickCard("ArmorPage/List", IronBoots));
        int armour = game.Player.damageHandler!.Armor;
        Assert.True(armour > 0);

        CraftAndBuild(Recipe.Chest, chest);
        game.UseOn(chest.ToVector3());
        // One click moves the whole stack of 30 arrows, which is checked again after the restart.
        game.ClickCard("Carried", StoneArrow);
        game.CloseItemScreen();

        CPosition3 door = home + new CPosition3(0, 0, 2), torch = table + CPosition3.up;
        CraftAndBuild(Recipe.DoorWood, door);
        Take(Torch);
        // Aims half a cell to the left of the torch's cell, at the face of the wall there, so the
        // torch hangs on the wall above the table.
        game.UseOn(torch.ToVector3() + Vector3.Left * 0.5f);
        // Opens the door. It has to be open still after the restart, as the last walk leads out
        // through it.
        game.UseOn((door + CPosition3.up).ToVector3());
        // Steps off the middle cell, since the bed is about to be placed there.
        game.WalkTo((home + CPosition3.forward).ToVector3(), 0.12f);
        CraftAndBuild(Recipe.Bed01, home);

        Take(meal);
        // Read just before eating, so that the comparison shows the gain from this meal alone.
        int food = game.Player.damageHandler.Food;
        game.Press(Key.MouseRight);
        Assert.True(game.Player.damageHandler.Food > food);

        Restart();
        Assert.Equal([CraftingTable, Furnace, Chest, DoorWood, Torch], new[] { table, furnace, chest, door, torch }.Select(game.TypeAt));
        Assert.Equal(PlankWood, game.TypeAt(home + new CPosition3(0, 2, 0)));
        Assert.Equal([new ChestItem(StoneArrow, 30)], game.World.GetChest(chest)!.items);
        Assert.Equal((true, 1, armour), (game.World.IsDoorOpen(door), game.World.bedPositions.Count, game.Player.damageHandler!.Armor));

        // Walking out shows that the reloaded door is open to the player's body too, not just in
        // the saved state.
        game.WalkTo((door + CPosition3.forward).ToVector3());
    }

    [Fact]
    public void By_touch_alone_the_player_walks_looks_digs_crafts_builds_and_jumps()
    {
        CPosition3 plot = Nearest(IsLevelPlot);
        game.TapUi("BottomBar/Slot3");
        Vector2 thumb = game.FindUi("Stick").ScreenArea.Center;
        game.TouchDown(thumb, finger: 1);
        // The condition also steers: at each check it turns the way to the plot into the player's
        // own directions and holds the thumb 50 pixels out that way. It ends in the right cell,
        // within 0.2 of its middle.
        game.StepUntil(() =>
        {
            Vector3 way = game.Game.playerTransform.DirectionToLocal(plot.ToVector3() - game.Position);
            game.TouchMove(thumb + Vector2.Normalize(new Vector2(way.X, way.Z)) * 50f, finger: 1);
            return Feet == plot && new Vector2(way.X, way.Z).Length() < 0.2f;
        }, 60f);
        game.TouchUp(thumb, finger: 1);

        game.TouchDown(game.ScreenCenter);
        // Slides the finger 200 pixels in steps of ten, one a frame, so that it counts as a drag
        // and tilts the view down.
        for (int pixels = 0; pixels <= 200; pixels += 10, game.Step())
            game.TouchMove(game.ScreenCenter - Vector2.UnitY * pixels);
        game.TouchUp(game.ScreenCenter - Vector2.UnitY * 200f);
        game.Step();
        Assert.InRange(game.Game.playeraCamera3D.Transform.Angles.X, 20f, 60f);

        CPosition3 turf = plot + new CPosition3(0, -1, 2);
        EBlockType dug = game.TypeAt(turf);
        // A point on top of the block, near its far edge, turned into a place on the screen. The
        // same place is tapped again later, so neither the player nor the view may move in
        // between.
        Vector2 spot = game.Game.playeraCamera3D.ToScreen(turf.ToVector3() + new Vector3(0f, 0.5f, 0.4f)).AsVector2();
        game.TouchDown(spot);
        // The finger stays down until the block has been dug and picked up.
        game.StepUntil(() => game.AmountOf(dug) == 1);
        game.TouchUp(spot);
        game.StepSeconds(0.5f);

        game.TapUi("InventoryButton");
        game.StepSeconds(0.5f);
        game.TapUi("Crafting");
        game.TapUi(game.Game.crossMenu.GetCraftManager().FindCraftItem(Recipe.CraftingTable)!);
        game.TapUi("Craft");
        game.StepUntil(() => game.AmountOf(CraftingTable) == 1);
        game.TapUi("Inventory");
        game.TapUi("ItemCraftingTable/Slot");
        game.StepSeconds(0.5f);
        game.TapUi("Close");
        game.StepSeconds(0.5f);

        // The turn has to come before the tap that builds, because it sets how the table will
        // face.
        game.TapUi("RotateRight");
        game.Tap(spot);
        Assert.Equal((0, ERotation.R90), (game.AmountOf(CraftingTable), game.Player.rotationX));
        // Held for only twelve frames and checked straight away, while the player is still in the
        // air.
        game.Tap(game.FindUi("Touch/Jump").ScreenArea.Center, frames: 12);
        Assert.True(Feet.y > plot.y);
        game.StepSeconds(1f);

        Restart();
        Assert.True(game.Player.IsBlockTypeNear(CraftingTable, 4));
    }

    public void Dispose()
    {
        // The game goes first, as it works in the folder that is deleted next.
        game.Dispose();
        data.Dispose();
    }

    /// <summary>The nearest cell that lies on the ground and passes a test.</summary>
    private CPosition3 Nearest(Func<CPosition3, bool> test) => (
        from x in Enumerable.Range(Feet.x - 40, 81)
        from z in Enumerable.Range(Feet.z - 40, 81)
        from y in Enumerable.Range(Feet.y - 8, 17)
        let cell = new CPosition3(x, y, z)
        where game.TypeAt(cell + CPosition3.down) is Grass or Ground && game.TypeAt(cell) is not (Grass or Ground) && test(cell)
        select cell).MinBy(cell => CPosition3.Distance2D(cell, Feet));

    /// <summary>
    /// One flat layer at the height of the centre: radius 1 gives 9 cells, radius 2 gives 25.
    /// </summary>
    private static IEnumerable<CPosition3> Square(CPosition3 centre, int radius) =>
        from x in Enumerable.Range(-radius, 2 * radius + 1)
        from z in Enumerable.Range(-radius, 2 * radius + 1)
        select centre + new CPosition3(x, 0, z);

    /// <summary>
    /// Covers seven by seven cells, the five by five of the house and one more all round. Each
    /// needs grass below and nothing higher than the cell itself. A plant may stand in it, but
    /// nothing with a mesh collider.
    /// </summary>
    private bool IsLevelPlot(CPosition3 centre) => Square(centre, 3).All(cell =>
        game.TypeAt(cell + CPosition3.down) == Grass && game.World.GetHighestBlockHeight(cell.x, cell.z) <= cell.y
        && game.World.GetBlock(cell, true)?.blockData is not { hasMeshCollider: true });

    /// <summary>Aims at a point in a cell and digs away whatever else is in the line of sight.</summary>
    private void Uncover(CPosition3 cell, Vector3 point)
    {
        // Aims anew after each block dug away, since the next one in the line only then comes into
        // view.
        for (game.AimAt(point); game.Hand.AimedBlockPos != cell; game.AimAt(point))
        {
            CPosition3 obstacle = game.Hand.AimedBlockPos;
            // An empty cell can't be dug, so without this check the loop would never end.
            Assert.True(game.TypeAt(obstacle) != None, $"From {game.Position}, the line to {point} ends in the empty cell {obstacle}.");
            game.KeyDown(Key.MouseLeft);
            game.StepUntil(() => game.TypeAt(obstacle) == None);
            game.KeyUp(Key.MouseLeft);
            // Gives the hand time to be ready before the next blow.
            game.StepSeconds(0.6f);
        }
    }

    private void Dig(CPosition3 cell)
    {
        Uncover(cell, cell.ToVector3());
        game.HitUntilBroken(cell);
    }

    private EBlockType FellTree()
    {
        CPosition3 trunk = Nearest(cell => game.TypeAt(cell) is Oak or Birch or BigOak or Spruce or TreeJungle);
        EBlockType log = game.TypeAt(trunk);
        game.WalkTo(trunk.ToVector3(), 3f);
        // Chooses the third slot, where the axe lies at the start.
        game.Press(Key.D3);
        // Works upwards from the foot and stops at the first cell that is not of the same wood.
        // The kind is read beforehand, as the cells are empty afterwards.
        for (; game.TypeAt(trunk) == log; trunk += CPosition3.up)
            Dig(trunk);
        return log;
    }

    private EBlockType Forage()
    {
        CPosition3 plant = Nearest(cell => CConfigBlocks.GetFoodData(game.TypeAt(cell)) > 0);
        // Has to be read before digging, which leaves the cell empty.
        EBlockType meal = game.TypeAt(plant);
        game.WalkTo(plant.ToVector3(), 2f);
        Dig(plant);
        return meal;
    }

    /// <summary>Sinks a shaft, takes the ore that lies round it, and comes up again on a pillar.</summary>
    private void MineIron()
    {
        int surface = Feet.y;

        // Ore is a matter of luck; this seam makes sure that there is enough above the bedrock.
        foreach (CPosition3 cell in Square(Feet with { y = 3 }, 2).Take(IronForBoots))
            game.Put(Iron, cell, ESource.PlayerGod);

        Take(StonePickAxe);
        // Each round goes one cell deeper and then takes all iron within three cells at the level
        // above the feet. The seam at height 3 is therefore reached when the feet are at 2. The
        // count is checked only between levels, so there may be more than ten in the end.
        while (game.AmountOf(Iron) < IronForBoots)
        {
            Dig(Feet + CPosition3.down);
            foreach (CPosition3 ore in Square(Feet + CPosition3.up, 3).Where(cell => game.TypeAt(cell) == Iron))
                Dig(ore);
        }

        while (Feet.y < surface)
        {
            // Soil is used up first and then stone, both of which the shaft has yielded or the
            // player carried.
            Take(game.AmountOf(Ground) > 0 ? Ground : Stones);
            float floor = game.Position.Y;
            game.AimAt(game.Position + Vector3.Down * 9f);
            game.Press(Key.Space);
            // The block goes under the feet, so it can only be placed once the jump has cleared a
            // full cell.
            game.StepUntil(() => game.Position.Y > floor + 1.1f);
            game.Press(Key.MouseRight);
            game.StepSeconds(0.6f);
            // Makes sure that the player has come to stand one block higher. Without it a failed
            // placement would repeat for ever.
            Assert.True(game.Position.Y > floor + 0.9f);
        }
    }

    private void SmeltIron(CPosition3 furnace)
    {
        game.UseOn(furnace.ToVector3());
        game.ClickUi("TabFurnace");
        // Each click adds one piece, so ten are smelted together on the planks chosen as fuel.
        for (int piece = 0; piece < IronForBoots; piece++)
            game.ClickUi($"Item{PureIron}");
        game.ClickUi("FuelSlot/Slot");
        game.ClickUi($"Item{PlankWood}");
        game.ClickUi("Smelt");
        game.CloseItemScreen();
        game.StepUntil(() => game.AmountOf(PureIron) == IronForBoots, 60f);
    }

    /// <summary>From the middle of the room: two courses round a gap for the door, a third, and the roof inwards from it.</summary>
    private void BuildWallsAndRoof(CPosition3 home)
    {
        // The 25 cells of the larger square less the 9 of the room leave 16. The farthest come
        // first, so the corners are laid before the blocks beside them.
        CPosition3[] ring = [.. Square(home, 2).Except(Square(home, 1)).OrderByDescending(cell => CPosition3.Distance2D(cell, home))];
        CPosition3 door = home + CPosition3.forward * 2;
        game.Press(Key.D1);
        foreach (int level in (int[])[0, 1])
        {
            // At level 0 the support is the ground, one below the cell, and at level 1 it is the
            // first course.
            foreach (CPosition3 cell in ring.Where(cell => cell != door))
                BuildOn(cell + CPosition3.up * (level - 1), CPosition3.up);
        }

        // The top of the second course is above the eyes, so the third is laid in a jump.
        foreach (CPosition3 cell in ring.Where(cell => cell != door))
        {
            game.Press(Key.Space);
            game.Step(10);
            game.BuildAt(cell + CPosition3.up * 2);
        }

        // The block over the door has nothing under it, so it is set against the side of its
        // neighbour in the third course.
        BuildOn(door + new CPosition3(1, 2, 0), CPosition3.left);
        // False sorts before true, so the outer cells come before the middle row and the centre is
        // last. A cell beside the wall is hung on the wall, and one in the middle row on the cell
        // to its left, which this order has already filled.
        foreach (CPosition3 cell in Square(home + CPosition3.up * 2, 1).OrderBy(cell => (cell.x == home.x, cell.z == home.z)))
        {
            CPosition3 inwards = cell.x > home.x ? CPosition3.left : CPosition3.right;
            BuildOn(cell - inwards, inwards);
        }
    }

    /// <summary>
    /// The same key opens and closes the menu, so the work must leave it open. The waits let it
    /// finish moving.
    /// </summary>
    private void InMenu(string tab, Action work)
    {
        game.Press(Key.E);
        game.StepSeconds(0.4f);
        game.ClickUi(tab);
        work();
        game.Press(Key.E);
        game.StepSeconds(0.4f);
    }

    private void Take(EBlockType item)
    {
        int slot = Array.IndexOf(game.Bar.BackpackItems, item);
        // An item that is not on the bar goes to the seventh slot: that one is chosen first, and
        // the click on the card fills it. For the others the number keys follow one another, so
        // index 2 gives D3.
        game.Press(slot < 0 ? Key.D7 : Key.D1 + slot);
        if (slot < 0)
            InMenu("TabBackpack", () => game.ClickCard("InventoryPage", item));
        Assert.Equal(item, game.Hand.HandedBlock);
    }

    private EBlockType Craft(Recipe recipe)
    {
        EBlockType product = CConfigCrafting.GetProduct(recipe).product.blockType;
        // Some of the product may be there already, as with planks, so the wait is for an increase
        // and not for a fixed count.
        int before = game.AmountOf(product);
        InMenu("TabAnvil", () =>
        {
            CCraftingManager page = game.Game.crossMenu.GetCraftManager();
            game.ClickUi(page.tabs[(int)CConfigCrafting.GetComboCategoryTab(recipe)]);
            game.ClickUi(page.FindCraftItem(recipe)!);
            game.ClickUi(page.craftButton);
        });
        game.StepUntil(() => game.AmountOf(product) > before, 40f);
        return product;
    }

    private void CraftAndBuild(Recipe recipe, CPosition3 cell)
    {
        EBlockType product = Craft(recipe);
        Take(product);
        BuildOn(cell + CPosition3.down, CPosition3.up);
        // Holds for recipes that make a single piece of something the player had none of. It shows
        // that the piece really left the hand.
        Assert.Equal(0, game.AmountOf(product));
    }

    private void BuildOn(CPosition3 support, CPosition3 side)
    {
        // Of a ceiling block's side, only the lower edge is seen from the floor.
        Vector3 face = support.ToVector3() + side.ToVector3() * 0.5f + Vector3.Down * (side.y == 0 ? 0.4f : 0f);
        // Clears the view first, because a click on anything in between would build there instead.
        Uncover(support, face);
        game.UseOn(face);
        // Only asks that something now fills the cell. Its type is compared after the restart.
        Assert.NotEqual(None, game.TypeAt(support + side));
    }

    private void Restart()
    {
        string before = Describe();
        game.Send(InputEventKind.Quit);
        // The quit event is handled in this step, and saving has to be done before the game is
        // disposed.
        game.Step();
        game.Dispose();
        game = TestGame.Reopen(data);
        // Describe reads the field game when it is called, so the same words now describe the
        // reopened world: food, place, the item in hand and all amounts in their order.
        Assert.Equal(before, Describe());

        string Describe() => $"Food {game.Player.damageHandler!.Food} at {Feet}, holding {game.Hand.HandedBlock} of "
            + string.Join(", ", game.Inventory.itemsAll.Select(entry => $"{entry.Value.amount} {entry.Key}"));
    }
}
