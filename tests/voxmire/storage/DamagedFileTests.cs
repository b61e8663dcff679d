/*
 * Checks what the game does when the files of a saved world are damaged, missing or nonsensical.
 * The constructor builds a small world and closes it, which leaves its files on disk; a test then
 * spoils some of them and reopens the world from the same folder. A spoiled chunk file should cost
 * no more than the chunk or the cells concerned, while a spoiled record sends the player back to
 * the menu. The mutation tests draw from one seeded random source, so the order of the draws
 * decides which damage is tried.
 */
using System.Text;
using System.Text.RegularExpressions;
using static Voxmire.Tests.WorldKit;

namespace Voxmire.Tests;

public sealed class DamagedFileTests : IDisposable
{
    private readonly TemporaryDataFolder data = new();
    /// <summary>
    /// The fixed seed makes a failing mutation come back on the next run. xUnit builds a new
    /// instance for each test case, so each case starts the sequence from its beginning.
    /// </summary>
    private readonly Random random = new(1);

    public DamagedFileTests()
    {
        using var game = TestGame.InNewWorld(data: data);
        EBlockType[] types = [EBlockType.Bed, EBlockType.Flag, EBlockType.DoorWood, EBlockType.Torch, EBlockType.Fence01, EBlockType.Chest];
        // Types repeat after six and positions run in rows of ten, with the rows three blocks
        // apart in height: i = 13 puts a Flag at InSky(3, 3, 6).
        for (int i = 0; i < 30; i++)
            game.Put(types[i % types.Length], InSky(i % 10, i / 10 * 3, i % 7));
        game.World.chestMap[Sky] = new CObjectChest(Sky.ToVector3()) { items = [new ChestItem(EBlockType.Coal, 5)] };
    }

    public void Dispose() => data.Dispose();

    [Fact]
    public void A_chunk_whose_file_is_damaged_or_gone_is_generated_again_and_the_damaged_file_is_kept()
    {
        File.Delete(FileIn(data, "chunk_10,30,0"));
        // The same chunk is spoiled three times, so each copy set aside needs a name of its own;
        // one fixed name would leave a single file of the three. The last text is empty, so an
        // empty file has to count as damage too.
        foreach (string damage in (string[])["first", "second", ""])
        {
            File.WriteAllText(FileIn(data, "chunk_0,30,0"), damage);
            using var game = TestGame.Reopen(data);
            Assert.True(game.HasGround(5, 5) && game.HasGround(15, 5));
        }

        string[] kept = Directory.GetFiles(FileIn(data, ""), "damaged_chunk_0,30,0*");
        Assert.Equal(["", "first", "second"], kept.Select(File.ReadAllText).Order());
    }

    [Fact]
    public void Chunk_files_cut_to_one_byte_are_not_taken_for_another_form()
    {
        Array.ForEach(Directory.GetFiles(FileIn(data, ""), "chunk_*"), path => File.WriteAllBytes(path, [1]));
        using var game = TestGame.Reopen(data);
        Assert.True(game.HasGround(0, 0));
    }

    [Fact]
    public void Cells_out_of_range_are_skipped_and_the_others_load()
    {
        // Six cells of 15 bytes go in and one key may come out, the one of the last cell. Keys are
        // positions within the chunk, which is why the chunk's height of 200 is not part of it.
        string[] cells =
        [
            "0A0000000000010202000000001400",
            "010000000000FA0202000000001400",
            "020000000000010B02000000001400",
            "030000000000010202070000001400",
            "040000000000350202000000001400",
            "050000000000010202000000001400",
        ];
        File.WriteAllBytes(FileIn(data, "chunk_0,200,0"), Convert.FromHexString($"005B{string.Concat(cells)}01"));

        using var game = TestGame.Reopen(data);
        Assert.Equal([new CPosition3(5, 0, 0)], game.ChunkAt(new CPosition3(0, 200, 0)).GetAllBlocksAsDictionary().Keys);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(3)]
    public void Mutated_chunk_files_load_or_are_set_aside_without_a_fault_or_a_large_allocation(int version)
    {
        using var game = TestGame.Reopen(data);
        game.Settle();
        // The synchronous save under this version yields a sound file in that form for the
        // mutations to start from. Read-only is switched on after it, since otherwise the save
        // would leave no file to read.
        game.World.chunkVersion = version;
        game.ChunkAt(Sky).Save(pAsync: false);
        string path = game.Storage.GetChunkFullFileName(Sky);
        byte[] sound = File.ReadAllBytes(path);
        CConfigDebug.Instance.readOnly = true;

        for (int i = 0; i < 1500; i++)
        {
            if (game.World.GetChunkByChunkPosition(Sky) is not null)
                game.Unload(Sky);
            // The status is put back before each load, so that every round starts alike whatever
            // the round before did with its damaged file.
            game.World.SetChunkGeneratorStatus(Sky, GeneratorStatus.Generated);
            File.WriteAllBytes(path, Mutate(sound));
            long before = GC.GetAllocatedBytesForCurrentThread();
            game.Load(Sky);
            // Counts this thread's allocations alone. The limit is 8 << 20 = 8,388,608 bytes for
            // one load, so a damaged length that was believed and allocated for would show here.
            Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 8 << 20);
            game.Step();
        }

        Assert.True(game.HasGround(0, 0));
    }

    [Theory]
    [InlineData("world", "", "")]
    [InlineData("world", "\"version\":12", "\"version\":13")]
    [InlineData("world", "\"seed\":", "\"seed\"")]
    [InlineData("world", "\"doors_v\":\\[", "\"doors_v\":[true,")]
    [InlineData("world", "\"map2D\":\\[", "\"map2D\":[{\"x\":77,\"y\":0},")]
    [InlineData("world", "\"gameMode\":0", "\"gameMode\":9")]
    [InlineData("world", "\"chunkSize\":10", "\"chunkSize\":-3")]
    [InlineData("world", "\"chunk_version\":3", "\"chunk_version\":1")]
    [InlineData("world", "\"chunk_version\":3,", "")]
    [InlineData("world", "\"seconds\":[^,]*", "\"seconds\":1e30")]
    [InlineData("world", "\"dayCount\":1", "\"dayCount\":2147483647")]
    [InlineData("player", "\"y\":[^,]*", "\"y\":1e30")]
    [InlineData("player", "\"x\":[^,]*", "\"x\":1e30")]
    [InlineData("player", "\"inventoryItemsKeys\":\\[", "\"inventoryItemsKeys\":[1,")]
    [InlineData("NPC", "\\[.*\\]", "[{\"type\":99}]")]
    [InlineData("NPC", "^.*$", "null")]
    public void A_bad_record_leads_back_to_the_menu_with_a_message_and_no_file_is_changed(string file, string pattern, string replacement)
    {
        string text = File.ReadAllText(FileIn(data, file));
        // An empty pattern stands for an emptied file. A pattern that matches nothing would leave
        // the record sound, and the test would then fail because the world opens instead of
        // returning to the menu.
        File.WriteAllText(FileIn(data, file), pattern == "" ? "" : Regex.Replace(text, pattern, replacement));
        // With a chunk file missing, a game that generated and saved terrain before refusing the
        // record would add a file and fail the comparison at the end.
        File.Delete(FileIn(data, "chunk_0,30,0"));
        Dictionary<string, string> before = FilesOf(data);

        using (var game = TestGame.Reopen(data))
        {
            game.Step();
            Assert.Equal(CVoxmire.mainMenuSceneName, Stage.SceneName);
            Assert.Equal([$"Can not load {(file == "NPC" ? "NPCs" : file)}, attempting to restart..."], game.Errors);
            Assert.Equal(1, Stage.Find<CStorageWatcher>()!.tooltipController.QueueSize);
        }

        Assert.Equal(before, FilesOf(data));
    }

    [Theory]
    [InlineData("world")]
    [InlineData("player")]
    [InlineData("NPC")]
    public void Mutated_records_are_refused_or_played(string file)
    {
        // One pig gives the mutations an NPC's fields to hit; MutateNumber cannot pick from a text
        // without numbers.
        if (file == "NPC")
            new SerializedNPCs { npcs = [new CSerializedNPC { type = ENpcType.Pig, health = 5, y = 40f, rw = 1f }] }.Save(
                FileIn(data, file));
        byte[] sound = File.ReadAllBytes(FileIn(data, file));
        // Even rounds damage bytes and odd rounds swap a number, which keeps the JSON well formed
        // more often. The list is filled before any game opens, so all 3000 mutations go through
        // the parser even though at most 15 are played.
        List<byte[]> accepted =
            [.. Enumerable.Range(0, 3000).Select(i => i % 2 == 0 ? Mutate(sound) : MutateNumber(sound)).Where(IsAccepted)];

        foreach (byte[] record in accepted.Take(15))
        {
            File.WriteAllBytes(FileIn(data, file), record);
            using var game = TestGame.Reopen(data, debug: debug => debug.readOnly = true);
            game.Step(10);
        }

        bool IsAccepted(byte[] text)
        {
            // Only InvalidDataException counts as a refusal. Any other exception from the parser
            // escapes and fails the test.
            try
            {
                return file switch
                {
                    "world" => JsonSerializableBase.FromJson<CSerializedWorld>(text) is not null,
                    "player" => JsonSerializableBase.FromJson<CSerializedPlayer>(text) is not null,
                    _ => JsonSerializableBase.FromJson<SerializedNPCs>(text) is not null,
                };
            }
            catch (InvalidDataException)
            {
                return false;
            }
        }
    }

    private byte[] Mutate(byte[] sound)
    {
        // One time in eight the copy is cut to between 1 and Length - 1 bytes. Both branches make
        // a new array, so the sound bytes stay intact for the next round.
        byte[] bytes = random.Next(8) == 0 ? sound[..random.Next(1, sound.Length)] : [.. sound];
        // Makes one to three changes, as the upper bound of Next is exclusive. Half of them borrow
        // a byte from the sound file, which is likelier to stay plausible than a random one.
        for (int i = random.Next(1, 4); i > 0; i--)
            bytes[random.Next(bytes.Length)] = random.Next(2) == 0 ? (byte)random.Next(256) : sound[random.Next(sound.Length)];
        return bytes;
    }

    private byte[] MutateNumber(byte[] sound)
    {
        // Limits of the common integer types, a value just inside the range of a float (3e38), one
        // beyond it (1e39), and two values that are not numbers at all.
        string[] extremes = ["-1", "0", "255", "32767", "-32768", "2147483647", "-2147483648", "3e38", "1e39", "null", "[]"];
        string text = Encoding.UTF8.GetString(sound);
        // The lookbehind accepts a number only after a colon, bracket or comma and leaves that
        // character out of the match, so "seed":777 can become "seed":-1 with its key and
        // punctuation untouched.
        MatchCollection numbers = Regex.Matches(text, @"(?<=[:\[,])-?[\d.]+");
        Match chosen = numbers[random.Next(numbers.Count)];
        return Encoding.UTF8.GetBytes(text.Remove(chosen.Index, chosen.Length)
            .Insert(chosen.Index, extremes[random.Next(extremes.Length)]));
    }
}
