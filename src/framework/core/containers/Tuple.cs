/*
 * Compares small groups of values by content rather than by reference. The operators and the
 * untyped Equals end in the typed Equals, which tests the items in order through TupleItem.Same,
 * while GetHashCode folds them with TupleItem.Mix. Both rest on the items' own Equals and
 * GetHashCode, so an item whose hash changes can make the tuple unfindable as a dictionary key.
 */
namespace BrennEngine;

/// <summary>A pair with value equality. Outside the framework write <c>BrennEngine.Tuple</c>: System has one too.</summary>
public sealed class Tuple<T1, T2>(T1 item1, T2 item2) : IEquatable<Tuple<T1, T2>>
{
    public readonly T1 Item1 = item1;
    public readonly T2 Item2 = item2;

    /// <summary>
    /// With a null on the left, a?.Equals(b) is null and the test on b decides: two nulls are
    /// equal, a null and a tuple are not.
    /// </summary>
    public static bool operator ==(Tuple<T1, T2>? a, Tuple<T1, T2>? b) => a?.Equals(b) ?? b is null;

    public static bool operator !=(Tuple<T1, T2>? a, Tuple<T1, T2>? b) => !(a == b);

    public void Unpack(Action<T1, T2> pAction) => pAction(Item1, Item2);

    public bool Equals(Tuple<T1, T2>? other) =>
        other is not null && TupleItem.Same(Item1, other.Item1) && TupleItem.Same(Item2, other.Item2);

    public override bool Equals(object? obj) => Equals(obj as Tuple<T1, T2>);

    /// <summary>
    /// For the ints (1, 2): 17 * 23 + 1 = 392, then 392 * 23 + 2 = 9018; (2, 1) gives 9040, so
    /// order counts.
    /// </summary>
    public override int GetHashCode() => TupleItem.HASH_START.Mix(Item1).Mix(Item2);

    public override string ToString() => $"Tuple({Item1}, {Item2})";
}

/// <summary>A triple with value equality.</summary>
public sealed class Tuple<T1, T2, T3>(T1 item1, T2 item2, T3 item3) : IEquatable<Tuple<T1, T2, T3>>
{
    public readonly T1 Item1 = item1;
    public readonly T2 Item2 = item2;
    public readonly T3 Item3 = item3;

    public static bool operator ==(Tuple<T1, T2, T3>? a, Tuple<T1, T2, T3>? b) => a?.Equals(b) ?? b is null;

    public static bool operator !=(Tuple<T1, T2, T3>? a, Tuple<T1, T2, T3>? b) => !(a == b);

    public void Unpack(Action<T1, T2, T3> pAction) => pAction(Item1, Item2, Item3);

    public bool Equals(Tuple<T1, T2, T3>? other) =>
        other is not null && TupleItem.Same(Item1, other.Item1) && TupleItem.Same(Item2, other.Item2) && TupleItem.Same(Item3, other.Item3);

    public override bool Equals(object? obj) => Equals(obj as Tuple<T1, T2, T3>);

    public override int GetHashCode() => TupleItem.HASH_START.Mix(Item1).Mix(Item2).Mix(Item3);

    public override string ToString() => $"Tuple({Item1}, {Item2}, {Item3})";
}

file static class TupleItem
{
    public const int HASH_START = 17;
    private const int HASH_FACTOR = 23;

    public static bool Same<T>(T pA, T pB) => EqualityComparer<T>.Default.Equals(pA, pB);

    /// <summary>
    /// A null item adds 0, and unchecked lets a large product wrap instead of throwing.
    /// </summary>
    public static int Mix<T>(this int pHash, T pItem) => unchecked(pHash * HASH_FACTOR + (pItem?.GetHashCode() ?? 0));
}
