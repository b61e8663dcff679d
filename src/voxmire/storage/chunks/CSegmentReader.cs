/*
 * Turns framed segments back into plain bytes, one segment at a time. Read hands out what is left
 * in Plain and calls ReadSegment once that runs out, which takes its numbers through ReadLength
 * and ReadNumber. The position within the segment is kept between calls.
 */
using K4os.Compression.LZ4;

namespace Voxmire;

/// <summary>Unpacks segments. No length in the file decides how much is allocated.</summary>
internal sealed class CSegmentReader(Stream pInner) : CSegmentStream(pInner)
{
    private const int LAST_SHIFT = 63;

    /// <summary>
    /// Both start at zero, so the first Read fetches a segment.
    /// </summary>
    private int length;
    private int consumed;

    public override bool CanRead => true;

    public override int Read(byte[] buffer, int offset, int count) => Read(buffer.AsSpan(offset, count));

    public override int Read(Span<byte> buffer)
    {
        // Loops because an empty segment gives nothing, and returning 0 for it would signal the
        // end of the stream.
        while (consumed == length)
        {
            if (!ReadSegment())
                return 0;
        }

        int given = Math.Min(buffer.Length, length - consumed);
        Plain.Slice(consumed, given).CopyTo(buffer);
        consumed += given;
        return given;
    }

    private bool ReadSegment()
    {
        int first = Inner.ReadByte();
        // The stream may end only here, between segments; later it throws EndOfStreamException.
        if (first < 0)
            return false;

        ulong flags = ReadNumber(first);
        int plainLength = ReadLength(SEGMENT_SIZE);
        if ((flags & COMPRESSED) == 0)
        {
            Inner.ReadExactly(Plain[..plainLength]);
        }
        else
        {
            Span<byte> packed = Packed[..ReadLength(plainLength)];
            Inner.ReadExactly(packed);
            if ((flags & EXTRA_PASSES) != 0)
                throw new InvalidDataException("Chunks with multiple passes are not supported.");
            if (plainLength > 0 && LZ4Codec.Decode(packed, Plain[..plainLength]) != plainLength)
                throw new InvalidDataException("The LZ4 block is corrupt.");
        }

        (length, consumed) = (plainLength, 0);
        return true;
    }

    private int ReadLength(int pLimit)
    {
        ulong value = ReadNumber(Inner.ReadByte());
        return value <= (ulong)pLimit ? (int)value : throw new InvalidDataException("A segment's length is too large.");
    }

    private ulong ReadNumber(int pNext)
    {
        ulong value = 0;
        for (int shift = 0; ; shift += 7, pNext = Inner.ReadByte())
        {
            if (pNext < 0)
                throw new EndOfStreamException();
            // The tenth byte lands on bit 63, so only 0 or 1 fits; this also bounds the loop.
            if (shift == LAST_SHIFT && pNext > 1)
                throw new InvalidDataException("A number has more than 64 bits.");

            // Low seven bits come first: 0x80 0x80 0x04 gives 4 << 14 = 65536.
            value |= (ulong)(pNext & 0x7F) << shift;
            if (pNext < 0x80)
                return value;
        }
    }
}
