using K4os.Compression.LZ4;

namespace Voxmire;

/// <summary>Packs what is written into segments, each one LZ4 block, or stored as it is when that is no larger.</summary>
internal sealed class CSegmentWriter(Stream pInner, bool pLeaveOpen = false) : CSegmentStream(pInner, pLeaveOpen)
{
    private int collected;

    public override bool CanWrite => true;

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
        int packedLength = LZ4Codec.Encode(plain, Packed);
        bool compressed = packedLength > 0 && packedLength < plain.Length;
        WriteNumber(compressed ? COMPRESSED : 0);
        WriteNumber((ulong)plain.Length);
        if (compressed)
            WriteNumber((ulong)packedLength);
        Inner.Write(compressed ? Packed[..packedLength] : plain);
    }

    private void WriteNumber(ulong pValue)
    {
        for (; pValue >= 0x80; pValue >>= 7)
            Inner.WriteByte((byte)(pValue | 0x80));
        Inner.WriteByte((byte)pValue);
    }
}
