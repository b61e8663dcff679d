/*
 * Checks which folders under Saves and Maps the storage lists, deletes, renames or refuses. A test
 * fills a temporary data folder by hand, or lets a game make a world in it, then opens a menu or
 * game on that same folder and compares the storage's answer with what is on disk. The data folder
 * is what carries state from one run to the next, and each run is disposed before the next one
 * opens the folder.
 */
using static Voxmire.Tests.WorldKit;

namespace Voxmire.Tests;

public sealed class WorldFolderTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test and each theory case, so no case sees the folders
    /// of another.
    /// </summary>
    private readonly TemporaryDataFolder data = new();

    public void Dispose() => data.Dispose();

    /// <summary>
    /// Each row gives a folder, the names of its files split by spaces, and whether it survives.
    /// One foreign name is enough to keep a folder: "Saves/unborn" holds only chunks, temporary
    /// files and the like and goes, while "Saves/kept" stays because of its .bak file.
    /// </summary>
    [Fact]
    public void The_list_has_the_worlds_that_open_and_deletes_only_what_the_game_left_of_worlds_that_never_came_to_be()
    {
        (string Folder, string Files, bool Kept)[] folders =
        [
            ("Saves/whole", "ok world player NPC", true),
            ("Saves/unmarked", "world player", true),
            ("Saves/playerless", "ok world NPC", true),
            ("Saves/headless", "ok player NPC chunk_0,0,0", true),
            ("Saves/unborn", "chunk_0,0,0 chunk.tmp chunk.tmp.chunk_0,10,0 world_tmp biomes lock damaged_chunk_0,0,0.2", false),
            ("Saves/Notes", "readme.txt", true),
            ("Saves/kept", "chunk_0,0,0 chunk_0,0,0.bak", true),
            ("Saves/backups/whole", "ok world player NPC", true),
            ("Maps/whole", "ok world", true),
            ("Maps/map", "ok world", true),
            ("Maps/marker only", "ok", true),
            ("Maps/unborn", "chunk_0,0,0 ok_tmp", false),
            ("Maps/Sketch", "plan.txt", true),
        ];
        // All files get the same text, so only their names and the place of the folder can make
        // the storage treat two rows differently.
        foreach ((string folder, string files, _) in folders)
        {
            Directory.CreateDirectory(Path.Join(data.Root, folder));
            Array.ForEach(files.Split(' '), file => File.WriteAllText(Path.Join(data.Root, folder, file), "{}"));
        }

        using var game = TestGame.InMenu(data);
        // Being kept is not the same as being listed. "playerless", "headless" and "marker only"
        // each lack a file that is needed to open them, and "backups/whole" lies one level too
        // deep. "Maps/whole" is left out as well, because the save of that name is the one that
        // appears.
        Assert.Equal([("map", false), ("unmarked", true), ("whole", true)], CVoxmire.Instance.storage.GetSavedWorlds()
            .Select(world => (world.name, world.isSave)).Order());
        Assert.All(folders, entry => Assert.Equal(entry.Kept, Directory.Exists(Path.Join(data.Root, entry.Folder))));
        // The first file of each row is checked too, so a folder that was kept but emptied of it
        // would fail.
        Assert.All(folders, entry => Assert.Equal(entry.Kept, File.Exists(Path.Join(data.Root, entry.Folder, entry.Files.Split(' ')[0]))));
        Assert.Single(game.Warnings, line => line.Contains("Notes"));
        Assert.Single(game.Warnings, line => line.Contains("Sketch"));
    }

    /// <summary>
    /// Each case names the files to delete from a complete save. Without the NPC file and the
    /// marker it still opens; without the player or the world file it does not.
    /// </summary>
    [Theory]
    [InlineData("", true)]
    [InlineData("NPC ok", true)]
    [InlineData("player", false)]
    [InlineData("world", false)]
    public void A_save_is_listed_when_it_opens_and_opening_makes_it_whole(string missing, bool opens)
    {
        TestGame.InNewWorld(data: data).Dispose();
        // An empty string would otherwise split into one empty name, and the first case must
        // delete nothing.
        string[] deleted = missing.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        Array.ForEach(deleted, name => File.Delete(FileIn(data, name)));
        bool listed, opened;
        // The list is read before the save is reopened, because reopening can write the missing
        // files back and would hide what the list makes of a damaged folder.
        using (TestGame.InMenu(data))
            listed = CVoxmire.Instance.storage.GetSavedWorlds().Count == 1;
        using (TestGame.Reopen(data))
            opened = Stage.SceneName == CVoxmire.mainGameSceneName;

        Assert.Equal((opens, opens), (listed, opened));
        // A save that opens has its deleted files again by the time the game has closed; one that
        // fails to open gets none of them.
        Assert.All(deleted, name => Assert.Equal(opens, File.Exists(FileIn(data, name))));
    }

    [Fact]
    public void A_world_is_deleted_and_renamed_without_the_players_own_files_in_it()
    {
        // The foreign files include two called "world" in subfolders, so matching by file name
        // alone, without regard to depth, would delete too much.
        TestGame.InNewWorld(data: data).Dispose();
        string map = Path.Join(data.Root, "Maps", "Sketch");
        Directory.CreateDirectory(Path.Join(map, "old"));
        Array.ForEach(["ok", "world", "old/world"], file => File.WriteAllText(Path.Join(map, file), "{}"));
        Directory.CreateDirectory(FileIn(data, "backup"));
        Array.ForEach(["notes.txt", "backup/world", "world.bak"], file => File.WriteAllText(FileIn(data, file), "mine"));
        // Renaming must bring the player's files along: they are planted under the old name and
        // expected below under "Saves/Renamed".
        using (var game = TestGame.Reopen(data))
            Assert.True(game.Storage.SetNewWorldName("Renamed"));

        using var menu = TestGame.InMenu(data);
        Assert.Equal(["Renamed", "Sketch"], CVoxmire.Instance.storage.GetSavedWorlds().Select(world => world.name).Order());
        CStorage.DeleteAllSaves();
        CStorage.DeleteAllMaps();
        Assert.Empty(CVoxmire.Instance.storage.GetSavedWorlds());
        // Only the planted files remain. The "ok" and "world" directly in the Sketch map are gone,
        // while "old/world" is still there.
        string[] left = ["Maps/Sketch/old/world", "Saves/Renamed/backup/world", "Saves/Renamed/notes.txt", "Saves/Renamed/world.bak"];
        Assert.Equal(left, Directory.GetFiles(data.Root, "*", SearchOption.AllDirectories)
            .Select(path => Path.GetRelativePath(data.Root, path))
            .Where(path => path.StartsWith("Saves/", StringComparison.Ordinal) || path.StartsWith("Maps/", StringComparison.Ordinal))
            .Order());
    }

    [Fact]
    public void A_world_whose_making_stopped_short_of_its_marker_is_listed_once_it_has_been_played()
    {
        TestGame.InNewWorld(data: data).Dispose();
        // Removing the marker from a finished world gives the state of a world whose making was
        // cut off just before its end.
        File.Delete(FileIn(data, "ok"));
        using (var game = TestGame.Reopen(data))
        {
            // Twenty seconds of game time are enough for an autosave. Its writes may still be
            // under way then, so they are awaited before the file is looked for.
            game.StepSeconds(20f);
            game.Storage.WaitForWrites();
            Assert.True(File.Exists(FileIn(data, "ok")), "The autosave has brought the marker.");
        }

        using var menu = TestGame.InMenu(data);
        Assert.Equal([TestGame.WorldName], CVoxmire.Instance.storage.GetSavedWorlds().Select(world => world.name));
    }

    [Fact]
    public void A_new_world_takes_the_first_free_name()
    {
        TestGame.InNewWorld(data: data).Dispose();
        // The files of the first world are recorded before the others are made. The subset check
        // at the end compares whole pairs, so a changed entry fails just as a missing one does.
        Dictionary<string, string> first = FilesOf(data);
        foreach (string expected in (string[])["Test 2", "Test 3"])
        {
            using var game = TestGame.InNewWorld(data: data);
            Assert.Equal(expected, game.World.worldName);
        }

        Assert.Subset(FilesOf(data).ToHashSet(), first.ToHashSet());
    }

    [Fact]
    public void A_rename_takes_pending_writes_along_or_leaves_the_world_where_it_is()
    {
        TestGame.InNewWorld(data: data).Dispose();
        // "Test" is taken by the first world, so this one starts out as "Test 2".
        using (var game = TestGame.InNewWorld(data: data))
        {
            // The gold is placed before the renames and the sand after them. Finding both under
            // the final name shows that neither waiting nor later changes went to the old folder.
            game.Put(EBlockType.Gold, Sky);
            game.Step();
            Assert.False(game.Storage.SetNewWorldName("Test"));
            Assert.False(game.Storage.SetNewWorldName("../out"));
            // A world may be given the name it already has, although a folder of that name exists.
            Assert.True(game.Storage.SetNewWorldName("Test 2"));
            Assert.True(game.Storage.SetNewWorldName("家"));
            game.Put(EBlockType.Sand, InSky(0, 10, 0));
        }

        using var again = TestGame.Reopen(data, "家");
        Assert.Equal((EBlockType.Gold, EBlockType.Sand), (again.TypeAt(Sky), again.TypeAt(InSky(0, 10, 0))));
        Assert.Equal(["Test", "家"], again.Storage.GetSavedWorlds().Select(world => world.name).Order(StringComparer.Ordinal));
    }

    [Fact]
    public void Names_that_differ_only_in_the_case_of_their_letters_are_one_name()
    {
        TestGame.InNewWorld(data: data).Dispose();
        // "TEST" collides with the existing "Test", so the new world gets a number just as it
        // would for an exact match.
        using var game = TestGame.Launch(new CLaunchOptions { NewWorld = "TEST", Debug = TestGame.Calm }, data);
        Assert.Equal("TEST 2", game.World.worldName);

        game.Game.menuManager.OpenMenu((int)EGameMenuId.InGame_SaveRename, pCloseCurrent: true, pPlayAnim: false);
        game.Step();
        var rename = Stage.Find<CUIRenameMenu>()!;
        rename.inputField.Text = "test";
        rename.ButtonRenameGameAction();
        Assert.Equal(("TEST 2", CScreenTexts.NameTaken), (game.World.worldName, rename.messageText.Text));

        // Only the world's own name differs from this by case, so it counts as free. The folder
        // listing below confirms that the new spelling reached the disk.
        rename.inputField.Text = "test 2";
        rename.ButtonRenameGameAction();
        Assert.Equal("test 2", game.World.worldName);
        Assert.Equal(["Test", "test 2"], Directory.GetDirectories(Path.Join(data.Root, "Saves")).Select(Path.GetFileName).Order());
    }

    /// <summary>
    /// The cases cover empty and parent names, both path separators, characters and endings that
    /// Windows does not accept, and its device names, which stay reserved with an extension.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("..")]
    [InlineData("a/b")]
    [InlineData("a\\b")]
    [InlineData("what?")]
    [InlineData("c:")]
    [InlineData("end.")]
    [InlineData("end ")]
    [InlineData("tab\t")]
    [InlineData("nul")]
    [InlineData("COM1.txt")]
    public void A_name_that_some_system_refuses_is_refused_before_a_folder_is_touched(string name)
    {
        using var host = new TestHost(data);
        Assert.Throws<ArgumentException>(() => CStorage.DeleteSave(name, isSave: true));
    }

    [Fact]
    public void The_longest_name_still_gets_a_number()
    {
        // The character takes three bytes in UTF-8, so 85 of them make 255 bytes and one more
        // letter makes 256. To fit " 2", one character is dropped: 84 * 3 + 2 = 254.
        string longest = new('家', 85);
        Assert.Equal((true, false), (CWorldName.IsValid(longest), CWorldName.IsValid(longest + "a")));
        Assert.Equal(longest[1..] + " 2", CWorldName.Numbered(longest, 2));
    }
}
