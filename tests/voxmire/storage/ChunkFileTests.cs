/*
 * Pins down the bytes of a chunk's file and checks that they are read back as the same cells. Some
 * tests decode given bytes, some let a game write and reload its chunks, and some send generated
 * data through the framing alone. Bytes makes that data and Framed passes it through the
 * compressing stream, which serves as the reference for the in-place writer. A binary record is a
 * row of 15-byte cells, followed by one byte for the processed flag.
 */
using CsCheck;
using static Voxmire.Tests.WorldKit;

namespace Voxmire.Tests;

public class ChunkFileTests
{
    [Fact]
    public void A_file_packed_by_another_program_reads()
    {
        CSerializedChunk record = Decode("013d2611000100300102020800101405002600010f0012011100041e00000f00031e00500000140001");

        Assert.Equal("[0, 0, 0][0, 0, 1][1, 0, 0][1, 0, 1]", string.Concat(record.k));
        Assert.All(record.v, cell => Assert.Equal((EBlockType.Stones, EDirection.Front, (short)20), (cell.t, cell.f, cell.h)));
        Assert.True(record.p);
    }

    /// <summary>
    /// Version 0 is JSON text, the others are given as hex. Version 3 holds the bytes of version 1
    /// behind two more, the second of which equals the length that follows: 16 for one cell and its
    /// flag, 1 for the flag alone.
    /// </summary>
    [Theory]
    [InlineData(
        0, """{"k":[{"x":1,"y":2,"z":3}],"v":[{"t":1,"f":4,"y":2,"x":270,"z":90,"h":7}],"p":true}""", """{"k":[],"v":[],"p":true}""")]
    [InlineData(1, "0100020003000104020E015A00070001", "01")]
    [InlineData(3, "00100100020003000104020E015A00070001", "000101")]
    public void A_world_writes_its_chunks_in_its_own_form(int version, string oneCell, string emptied)
    {
        using var game = TestGame.InNewWorld();
        game.World.chunkVersion = version;
        var cell = new SBlockInfo(EBlockType.Stones, EDirection.Left, EDirection.Front, ERotation.R270, ERotation.R90, 7);
        game.World.CreateBlock(cell, InSky(1, 2, 3), ESource.PlayerOrNPC);
        // Unloading writes the chunk, so the file can be read right after it.
        game.Unload(Sky);
        Assert.Equal(oneCell, Content());

        game.Storage.LoadChunkFromSave(
            game.World, Sky, ESource.WorldGenerator, game.World.SupportBinnarySave, game.World.CompressionMethod);
        Assert.Equal(cell, game.World.GetBlock(InSky(1, 2, 3), true)!.blockInfo);
        // Loading does not count as a change that has to be saved again.
        Assert.Equal(CChunk.SaveState.None, game.ChunkAt(Sky).saveState);

        // Taking the last cell away must rewrite the file as an empty record, or the old cell
        // would return on the next load.
        game.World.RemoveBlock(InSky(1, 2, 3), ESource.PlayerOrNPC);
        game.Unload(Sky);
        Assert.Equal(emptied, Content());

        string Content()
        {
            string path = game.Storage.GetChunkFullFileName(Sky);
            return version == 0 ? File.ReadAllText(path) : Convert.ToHexString(File.ReadAllBytes(path));
        }
    }

    /// <summary>
    /// Assert.Throws accepts exactly this exception type, so an index or argument error from the
    /// decoder fails the test. Empty input is refused too.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("0000")]
    [InlineData("0180")]
    [InlineData("000501")]
    [InlineData("01020301020304")]
    [InlineData("05020110")]
    [InlineData("011002F0FF")]
    [InlineData("00FFFFFFFF07")]
    [InlineData("00FFFFFFFFFFFFFFFFFFFF01")]
    public void Broken_framing_is_refused(string hex) => Assert.Throws<InvalidDataException>(() => Decode(hex));

    /// <summary>
    /// With 15 bytes a cell, 30 is two cells and no flag, 31 is two and the flag, and 44 leaves 14
    /// bytes that are neither a cell nor a flag.
    /// </summary>
    [Theory]
    [InlineData(30, 2, false)]
    [InlineData(31, 2, true)]
    [InlineData(44, 2, false)]
    public void The_flag_counts_only_when_exactly_one_byte_is_left(int size, int cells, bool processed)
    {
        CSerializedChunk record = CSerializedChunk.LoadFromBytes([.. Enumerable.Repeat((byte)1, size)], size);
        Assert.Equal((cells, processed), (record.k.Count, record.p));
    }

    /// <summary>
    /// Length 0 is included. Variety is the number of different byte values: 1 gives data that
    /// packs very well, 256 data that hardly packs.
    /// </summary>
    [Fact]
    public void Any_bytes_come_back_through_the_framing() => Gen.Select(Gen.Int[0, 200_000], Gen.Int[1, 256]).Sample((length, variety) =>
    {
        byte[] plain = Bytes(length, variety);
        var back = new MemoryStream();
        using (Stream reader = CUtility.GetDecompressionStream(CompressionMethod.ZL4, new MemoryStream(Framed(plain)))!)
            reader.CopyTo(back);
        return plain.AsSpan().SequenceEqual(back.ToArray());
    });

    // The one segment of a chunk's file is packed in place, and must come out as the stream would write it.
    [Fact]
    public void A_chunk_file_is_framed_as_the_stream_frames_it() => Gen.Select(Gen.Int[1, 15001], Gen.Int[1, 256]).Sample((length, variety) =>
    {
        // The largest length, 15,001, is a full chunk: 1,000 cells of 15 bytes and the flag.
        byte[] plain = Bytes(length, variety);
        // Sized for the worst case, so only the first framedLength bytes are compared.
        byte[] framed = new byte[CSegmentWriter.MaxSegmentLength(length)];
        int framedLength = CSegmentWriter.Frame(plain, new byte[K4os.Compression.LZ4.LZ4Codec.MaximumOutputSize(length)], framed);
        return Framed(plain).AsSpan().SequenceEqual(framed.AsSpan(0, framedLength));
    });

    [Fact]
    public void Chunks_written_and_read_one_after_another_keep_their_own_cells()
    {
        using var game = TestGame.InNewWorld();
        CPosition3 next = Sky + new CPosition3(10, 0, 0);
        var cell = new SBlockInfo(EBlockType.Stones, EDirection.Left, EDirection.Front, ERotation.R270, ERotation.R90, 7);
        // The fuller chunk is written first, so remains of its 100 cells would show in the 18
        // bytes expected of its neighbour.
        for (int x = 0; x < 10; x++)
        {
            for (int z = 0; z < 10; z++)
                game.Put(EBlockType.Gold, InSky(x, 0, z));
        }

        game.Settle();
        game.World.CreateBlock(cell, next + new CPosition3(1, 2, 3), ESource.PlayerOrNPC);
        game.Settle();
        // The same bytes as for this cell in the other chunk above: positions are stored relative
        // to their chunk.
        Assert.Equal("00100100020003000104020E015A00070001", Convert.ToHexString(File.ReadAllBytes(game.Storage.GetChunkFullFileName(next))));

        game.Unload(Sky);
        game.Unload(next);
        game.Storage.LoadChunkFromSave(game.World, Sky, ESource.WorldGenerator, true, CompressionMethod.ZL4);
        game.Storage.LoadChunkFromSave(game.World, next, ESource.WorldGenerator, true, CompressionMethod.ZL4);
        Assert.Equal((100, 1), (game.ChunkAt(Sky).blocksCount, game.ChunkAt(next).blocksCount));
        Assert.Equal(cell, game.World.GetBlock(next + new CPosition3(1, 2, 3), true)!.blockInfo);
    }

    /// <summary>
    /// Seeded by the length, so a failing pair of numbers gives the same bytes again. Variety must
    /// be at least 1, as GetItems needs something to choose from.
    /// </summary>
    private static byte[] Bytes(int length, int variety) =>
        new Random(length).GetItems(Enumerable.Range(0, variety).Select(i => (byte)i).ToArray(), length);

    private static byte[] Framed(byte[] plain)
    {
        var file = new MemoryStream();
        // The writer is closed before the bytes are taken, so that its last segment is in the
        // file; ToArray still works on a closed MemoryStream.
        using (Stream writer = CUtility.GetCompressionStream(CompressionMethod.ZL4, file)!)
            writer.Write(plain);
        return file.ToArray();
    }

    private static CSerializedChunk Decode(string hex) => CSerializedChunk.Decode(Convert.FromHexString(hex), true, CompressionMethod.ZL4);
}
