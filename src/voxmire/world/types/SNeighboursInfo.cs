/*
 * Pairs each of six nullable chunk references with a flag computed from it on every read, so a
 * flag cannot disagree with its field. The references do not update themselves: whoever fills them
 * must also replace or clear them when the neighbours change.
 */
using System.Diagnostics.CodeAnalysis;

namespace Voxmire;

/// <summary>The six chunks that touch a chunk's faces, as of its last mesh rebuild.</summary>
public sealed class SNeighboursInfo
{
    public CChunk? left;
    public CChunk? right;
    public CChunk? up;
    public CChunk? down;
    public CChunk? forward;
    public CChunk? back;

    /// <summary>
    /// The attribute lets the compiler treat the field as non-null once the flag has been tested.
    /// </summary>
    [MemberNotNullWhen(true, nameof(left))]
    public bool hasLeft => left is not null;

    [MemberNotNullWhen(true, nameof(right))]
    public bool hasRight => right is not null;

    [MemberNotNullWhen(true, nameof(up))]
    public bool hasUp => up is not null;

    [MemberNotNullWhen(true, nameof(down))]
    public bool hasDown => down is not null;

    [MemberNotNullWhen(true, nameof(forward))]
    public bool hasForward => forward is not null;

    [MemberNotNullWhen(true, nameof(back))]
    public bool hasBack => back is not null;
}
