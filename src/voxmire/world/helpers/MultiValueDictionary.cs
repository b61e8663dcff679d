/*
 * Keeps one HashSet per key on top of Dictionary, so adding the same pair twice stores it once.
 * Add creates a key's set with its first value, and the two-argument Remove drops the key with its
 * last. The inherited members still reach the sets directly, so code that empties a set through
 * them leaves its key behind.
 */
namespace Voxmire;

/// <summary>A dictionary from a key to a set of values. A key goes when its last value is removed.</summary>
public sealed class MultiValueDictionary<TKey, TValue>(int pCapacity, IEqualityComparer<TKey>? pComparer = null)
    : Dictionary<TKey, HashSet<TValue>>(pCapacity, pComparer)
    where TKey : notnull
{
    public MultiValueDictionary(IEqualityComparer<TKey>? pComparer = null) : this(0, pComparer)
    {
    }

    public void Add(TKey pKey, TValue pValue)
    {
        if (!TryGetValue(pKey, out HashSet<TValue>? values))
            this[pKey] = values = [];
        values.Add(pValue);
    }

    public bool ContainsValue(TKey pKey, TValue pValue) => TryGetValue(pKey, out HashSet<TValue>? values) && values.Contains(pValue);

    public bool Remove(TKey pKey, TValue pValue)
    {
        if (!TryGetValue(pKey, out HashSet<TValue>? values))
            return false;

        bool removed = values.Remove(pValue);
        // The inherited one-argument Remove drops the key, so ContainsKey does not report a key
        // without values.
        if (values.Count == 0)
            Remove(pKey);
        return removed;
    }

    public void Merge(MultiValueDictionary<TKey, TValue>? pOther)
    {
        if (pOther == null)
            return;

        // Values go one by one through Add, so the two dictionaries do not come to share a set.
        foreach ((TKey key, HashSet<TValue> values) in pOther)
        {
            foreach (TValue value in values)
                Add(key, value);
        }
    }
}
