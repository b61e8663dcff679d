using K4os.Compression.LZ4;

namespace Voxmire;

/// <summary>Packs what is written into segments, each one LZ4 block, or stored as it is when that is no larger.</summary>
internal sealed class CSegmentWriter(Stream pInner, bool pLeaveOpen = false) : CSegmentStream(pInner, pLeaveOpen)
{
    // Flags, and the two lengths, of at most three bytes each for a segment.
    private const int MAX_HEADER = 7;

    private int collected;

    public override bool CanWrite => true;

    /// <summary>The most bytes that one segment of so many plain bytes can take.</summary>
    public static int MaxSegmentLength(int pPlainLength) => MAX_HEADER + pPlainLength;

    /// <summary>
    /// Writes one segment of at most <see cref="CSegmentStream.SEGMENT_SIZE"/> bytes into <paramref name="pOutput"/>, which holds at
    /// least <see cref="MaxSegmentLength"/> of them, and gives its length. <paramref name="pPacked"/> takes the block on its way
    /// and must hold at least <see cref="LZ4Codec.MaximumOutputSize"/> of the plain bytes, so that the encoder never cuts it short.
    /// </summary>
    public static int Frame(ReadOnlySpan<byte> pPlain, Span<byte> pPacked, Span<byte> pOutput)
    {
        int header = Pack(pPlain, pPacked, pOutput, out int packedLength);
        ReadOnlySpan<byte> data = packedLength > 0 ? pPacked[..packedLength] : pPlain;
        data.CopyTo(pOutput[header..]);
        return header + data.Length;
    }

    public override void Write(byte[] buffer, int offset, int count) => Write(buffer.AsSpan(offset, count));

    public override void Write(ReadOnlySpan<byte> buffer)
    {
        while (!buffer.IsEmpty)
        {
            if (collected == SEGMENT_SIZE)
                Flush();
            int taken = Math.Min(buffer.Length, SEGMENT_SIZE - collected);
            buffer[..taken].CopyTo(Plain[collected..]);
            collected += taken;
            buffer = buffer[taken..];
        }
    }

    public override void Flush()
    {
        if (collected == 0)
            return;

        Span<byte> plain = Plain[..collected];
        collected = 0;
        Span<byte> header = stackalloc byte[MAX_HEADER];
        int length = Pack(plain, Packed, header, out int packedLength);
        Inner.Write(header[..length]);
        Inner.Write(packedLength > 0 ? Packed[..packedLength] : plain);
    }

    /// <summary>Packs the block, and writes the segment's header. The block's length is 0 when the bytes are stored as they are.</summary>
    private static int Pack(ReadOnlySpan<byte> pPlain, Span<byte> pPacked, Span<byte> pHeader, out int pPackedLength)
    {
        pPackedLength = pPlain.IsEmpty ? 0 : LZ4Codec.Encode(pPlain, pPacked);
        if (pPackedLength <= 0 || pPackedLength >= pPlain.Length)
            pPackedLength = 0;
        int length = WriteNumber(pHeader, pPackedLength > 0 ? COMPRESSED : 0);
        length += WriteNumber(pHeader[length..], (ulong)pPlain.Length);
        if (pPackedLength > 0)
            length += WriteNumber(pHeader[length..], (ulong)pPackedLength);
        return length;
    }

    private static int WriteNumber(Span<byte> pOutput, ulong pValue)
    {
        int written = 0;
        for (; pValue >= 0x80; pValue >>= 7)
            pOutput[written++] = (byte)(pValue | 0x80);
        pOutput[written++] = (byte)pValue;
        return written;
    }
}
