using System.Buffers;

namespace Voxmire;

/// <summary>
/// The framing of a compressed chunk file: segments of flags, plain length, packed length (only when compressed) and data,
/// the numbers as LEB128. It goes one way and from start to end only, and closes the stream under it unless told to leave it open.
/// </summary>
internal abstract class CSegmentStream(Stream pInner, bool pLeaveOpen = false) : Stream
{
    public const int SEGMENT_SIZE = 65536;

    protected const ulong COMPRESSED = 1;
    protected const ulong EXTRA_PASSES = ~0b11UL;

    private byte[]? buffers = ArrayPool<byte>.Shared.Rent(2 * SEGMENT_SIZE);

    public override bool CanRead => false;

    public override bool CanWrite => false;

    public override bool CanSeek => false;

    public override long Length => throw new NotSupportedException();

    public override long Position
    {
        get => throw new NotSupportedException();
        set => throw new NotSupportedException();
    }

    protected Stream Inner => pInner;

    protected Span<byte> Plain => buffers.AsSpan(0, SEGMENT_SIZE);

    protected Span<byte> Packed => buffers.AsSpan(SEGMENT_SIZE, SEGMENT_SIZE);

    public override void Flush()
    {
    }

    public override int Read(byte[] buffer, int offset, int count) => throw new NotSupportedException();

    public override void Write(byte[] buffer, int offset, int count) => throw new NotSupportedException();

    public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();

    public override void SetLength(long value) => throw new NotSupportedException();

    protected override void Dispose(bool disposing)
    {
        if (buffers is null)
            return;

        using (pLeaveOpen ? null : pInner)
            Flush();
        ArrayPool<byte>.Shared.Return(buffers);
        buffers = null;
    }
}
