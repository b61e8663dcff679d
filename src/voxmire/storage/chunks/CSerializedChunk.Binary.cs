using System.Runtime.InteropServices;
using K4os.Compression.LZ4;
using static System.Buffers.Binary.BinaryPrimitives;

namespace Voxmire;

// The binary form: fifteen little-endian bytes per cell, then the processed flag.
public sealed partial class CSerializedChunk
{
    public const int BLOCK_SIZE = 15;

    private const int MAX_PAYLOAD = CChunk.TOTAL_BLOCK_COUNT * BLOCK_SIZE + 1;

    // Shared by all reads, which the main thread alone makes. The spare byte shows up a payload that is too long.
    private static readonly byte[] readBuffer = new byte[MAX_PAYLOAD + 1];

    // What a read takes from the disk, before it is unpacked: grown once to the largest file.
    [ThreadStatic]
    private static byte[]? fileBuffer;

    // The worker encodes thousands of chunks as the player travels, each through this: the block, then the file.
    private static readonly int PackedRoom = LZ4Codec.MaximumOutputSize(MAX_PAYLOAD);

    [ThreadStatic]
    private static byte[]? encodeBuffer;

    private byte[]? data;
    private int cellBytes;

    /// <summary>The payload of a file. It lies in a shared buffer, valid until the next read.</summary>
    public static void Decompress(string pFilePath, CompressionMethod pCompressionMethod, out byte[] data, out int length)
    {
        int size = CSaveFile.Read(pFilePath, MAX_FILE_SIZE, ref fileBuffer).Length;
        Decompress(fileBuffer!, size, pCompressionMethod, out data, out length);
    }

    /// <summary>Reads as many whole cells as there are, and the flag when exactly one byte is left.</summary>
    public static CSerializedChunk LoadFromBytes(byte[] bytes, int size) => LoadFromBytes(bytes, size, new CSerializedChunk());

    /// <summary>As the public form, into a record of the caller's, whose lists keep their room from one read to the next.</summary>
    internal static CSerializedChunk LoadFromBytes(byte[] bytes, int size, CSerializedChunk record)
    {
        bool hasFlag = size % BLOCK_SIZE == 1;
        record.p = hasFlag && bytes[size - 1] == 1;
        record.IsKnownUnfinished = hasFlag && bytes[size - 1] == 0;
        CollectionsMarshal.SetCount(record.k, size / BLOCK_SIZE);
        CollectionsMarshal.SetCount(record.v, size / BLOCK_SIZE);
        Span<CPosition3> positions = CollectionsMarshal.AsSpan(record.k);
        Span<SBlockInfo> cells = CollectionsMarshal.AsSpan(record.v);
        for (int i = 0; i < positions.Length; i++)
        {
            ReadOnlySpan<byte> cell = bytes.AsSpan(i * BLOCK_SIZE, BLOCK_SIZE);
            positions[i] =
                new CPosition3(ReadUInt16LittleEndian(cell), ReadUInt16LittleEndian(cell[2..]), ReadUInt16LittleEndian(cell[4..]));
            cells[i] = new SBlockInfo(
                (EBlockType)cell[6],
                (EDirection)cell[7],
                (EDirection)cell[8],
                (ERotation)ReadUInt16LittleEndian(cell[9..]),
                (ERotation)ReadUInt16LittleEndian(cell[11..]),
                ReadInt16LittleEndian(cell[13..]));
        }

        return record;
    }

    /// <summary>The bytes of the binary file. They lie in a buffer of the record's or of the thread's, valid until its next encoding.</summary>
    internal ReadOnlySpan<byte> Encode()
    {
        if (data is null)
            throw new InvalidOperationException("Only a record made from a chunk has a binary form.");

        data[cellBytes] = p ? (byte)1 : (byte)0;
        ReadOnlySpan<byte> payload = data.AsSpan(0, cellBytes + 1);
        if (!CUtility.IsFramed(compressionMethod))
            return payload;

        byte[] buffer = encodeBuffer ??= new byte[PackedRoom + CSegmentWriter.MaxSegmentLength(MAX_PAYLOAD)];
        Span<byte> file = buffer.AsSpan(PackedRoom);
        return file[..CSegmentWriter.Frame(payload, buffer.AsSpan(0, PackedRoom), file)];
    }

    // The cells as packed, without the flag, which the writer adds.
    private CSerializedChunk CellsOfPayload() => LoadFromBytes(data ?? [], cellBytes);

    private static void Decompress(byte[] pFile, int pSize, CompressionMethod pCompressionMethod, out byte[] pPayload, out int pLength)
    {
        var file = new MemoryStream(pFile, 0, pSize, writable: false);
        using Stream input = CUtility.GetDecompressionStream(pCompressionMethod, file) ?? file;
        try
        {
            pPayload = readBuffer;
            pLength = input.ReadAtLeast(readBuffer, readBuffer.Length, throwOnEndOfStream: false);
        }
        catch (EndOfStreamException e)
        {
            throw new InvalidDataException("The file is cut short.", e);
        }

        Require(pLength > 0, "The file holds nothing.");
        Require(pLength <= MAX_PAYLOAD, "The file holds more than a chunk.");
    }

    private void PackCells(ReadOnlySpan<CBlock?> pBlocks)
    {
        data ??= new byte[MAX_PAYLOAD];
        cellBytes = 0;
        foreach (CBlock? block in pBlocks)
        {
            if (block is not { nonEmpty: true })
                continue;

            Span<byte> cell = data.AsSpan(cellBytes, BLOCK_SIZE);
            SBlockInfo info = block.blockInfo;
            WriteInt16LittleEndian(cell, block.x);
            WriteInt16LittleEndian(cell[2..], block.y);
            WriteInt16LittleEndian(cell[4..], block.z);
            cell[6] = (byte)info.t;
            cell[7] = (byte)info.f;
            cell[8] = (byte)info.y;
            WriteUInt16LittleEndian(cell[9..], (ushort)info.x);
            WriteUInt16LittleEndian(cell[11..], (ushort)info.z);
            WriteInt16LittleEndian(cell[13..], info.h);
            cellBytes += BLOCK_SIZE;
        }
    }
}
