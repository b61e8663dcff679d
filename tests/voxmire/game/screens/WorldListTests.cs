/*
 * Tests the world list and the rename screen with two worlds on the disk and checks both the
 * buttons and the folders. The constructor first makes the other world with a gold block in the
 * sky and closes it, then starts the played one in the same data folder and opens its pause menu,
 * where each test begins. Dispose closes the game before it removes the folder.
 */
namespace Voxmire.Tests;

/// <summary>The world list and the rename screen, over the world "Test" and with a second one on the disk.</summary>
public sealed class WorldListTests : IDisposable
{
    private const string Other = "Another world";
    /// <summary>
    /// The button's object carries the full name, while its label is cut to ten letters and dots,
    /// "Another wo...".
    /// </summary>
    private const string OtherButton = "ButtonLoadWorld_" + Other;

    private static readonly CPosition3 Sky = new(1, 80, 1);

    private readonly TemporaryDataFolder data = new();
    private readonly TestGame game;

    public WorldListTests()
    {
        using (var first = TestGame.Launch(new CLaunchOptions { NewWorld = Other, Debug = TestGame.Calm }, data))
            first.Fill(EBlockType.Gold, Sky, Sky);
        game = TestGame.InNewWorld(data: data);
        game.Back();
    }

    /// <summary>
    /// The path ends in a separator, since the tests append file names to it directly.
    /// </summary>
    private static string OtherFolder => CStorage.GetWorldFolderName(Other);

    public void Dispose()
    {
        game.Dispose();
        data.Dispose();
    }

    [Fact]
    public void Loading_another_world_first_saves_this_one()
    {
        Vector3 place = game.Position += Vector3.UnitY * 30f;
        game.Choose("Load world", "Another wo...");
        Assert.Equal(EBlockType.Gold, game.TypeAt(Sky));

        game.Back();
        game.Choose("Load world");
        game.ClickUi(TestGame.WorldName);
        // The place is compared as soon as the world is ready, because a player left 30 up in the
        // air would soon fall further than the half unit allowed.
        game.StepUntilReady();
        Assert.InRange(Vector3.Distance(place, game.Position), 0f, 0.5f);
    }

    [Fact]
    public void The_world_being_played_cannot_be_deleted_and_a_failed_delete_keeps_its_button()
    {
        game.Choose("Load world");
        Assert.False(game.Shows("ButtonLoadWorld_Test/Trash"));
        // Hiding the trash button is not the only guard: a direct call is refused as well.
        Assert.False(game.FindUi<CUILoadGameButton>("ButtonLoadWorld_Test").RemoveSaveMap());

        // Read-only storage makes the deletion fail, so the button must stay and the message
        // appear.
        CConfigDebug.Instance.readOnly = true;
        game.Choose(OtherButton + "/Trash", "Delete");
        Assert.True(game.Shows(OtherButton) && game.Shows("That world couldn't be deleted."));
    }

    [Fact]
    public void Deleting_a_world_takes_its_button_and_leaves_what_the_game_did_not_write()
    {
        File.WriteAllText(OtherFolder + "notes.txt", "mine");
        game.Choose("Load world");
        game.Choose(OtherButton + "/Trash", "Delete");

        Assert.False(game.Shows(OtherButton));
        Assert.Equal([OtherFolder + "notes.txt"], Directory.GetFileSystemEntries(OtherFolder));
    }

    [Theory]
    [InlineData(Other, "Another world already has that name.")]
    [InlineData("a/b", "That name won't do")]
    [InlineData("", "That name won't do")]
    public void A_taken_or_unfit_name_is_refused_and_the_screen_stays(string name, string message)
    {
        game.Choose("Rename world");
        game.TypeInto("Name", name);
        game.Choose("Ok");

        Assert.StartsWith(message, game.ReadUi("Message"));
        Assert.Equal(TestGame.WorldName, game.World.worldName);
        // Both worlds keep their folders, and no third one appears under the refused name.
        Assert.Equal(2, Directory.GetDirectories(CStorage.saveFolderName).Length);
    }

    [Fact]
    public void A_map_is_listed_after_the_saves_and_opens_from_the_maps_folder()
    {
        // Directory.Move needs the parent folder to exist already.
        Directory.CreateDirectory(CStorage.mapFolderName);
        Directory.Move(OtherFolder, CStorage.GetMapFolderName(Other));
        // With a write time far in the future the map would come first if the list went by time
        // alone. Index 1 puts it behind the save at 0.
        File.SetLastWriteTimeUtc(CStorage.GetMapFolderName(Other) + "world", new DateTime(2100, 1, 1));
        game.Choose("Load world");
        Assert.Equal(1, game.FindUi<CUILoadGameButton>(OtherButton).ButtonIndex);

        game.Choose(OtherButton);
        Assert.True(game.World.EditorLoadMap);
        Assert.Equal(EBlockType.Gold, game.TypeAt(Sky));
        // Opening the map must not create a save of the same name beside it.
        Assert.False(Directory.Exists(OtherFolder));
    }

    [Fact]
    public void A_damaged_world_leads_to_the_main_menu_and_a_message()
    {
        File.WriteAllText(OtherFolder + "player", "{\"broken");
        game.Choose("Load world", OtherButton);

        Assert.True(game.Shows("New world"));
        Assert.Contains(game.ShownTexts, text => text.StartsWith("That world can't be opened"));
    }
}
