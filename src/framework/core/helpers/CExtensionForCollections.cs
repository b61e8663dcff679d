/*
 * Draws a random index and returns what stands there. For typed collections the index comes from
 * IndexBelow when the whole collection is open, or from IndexIn for a range, and these two refuse
 * an empty choice before asking Rng. Jagged arrays are resolved one level at a time, each level
 * handing its pick to the overload below.
 */
namespace BrennEngine;

/// <summary>Random picks from arrays, lists and dictionaries. A range excludes its maximum.</summary>
public static class CExtensionForCollections
{
    public static object? RandomValue(this Array pArray)
    {
        ArgumentNullException.ThrowIfNull(pArray);
        // One index is drawn per dimension: a 2 by 3 array takes 0 to 1 for the first and 0 to 2
        // for the second.
        int[] indices = new int[pArray.Rank];
        for (int i = 0; i < indices.Length; i++)
            indices[i] = Rng.Int(0, pArray.GetLength(i));
        return pArray.GetValue(indices);
    }

    public static object? RandomValue(this Array pArray, int pMin, int pMax)
    {
        ArgumentNullException.ThrowIfNull(pArray);
        // GetValue with a single index accepts one-dimensional arrays only and throws for others.
        return pArray.GetValue(IndexIn(pMin, pMax));
    }

    public static T RandomValue<T>(this T[] pArray)
    {
        ArgumentNullException.ThrowIfNull(pArray);
        return pArray[IndexBelow(pArray.Length)];
    }

    public static T RandomValue<T>(this T[] pArray, int pMin, int pMax)
    {
        ArgumentNullException.ThrowIfNull(pArray);
        return pArray[IndexIn(pMin, pMax)];
    }

    public static T RandomValue<T>(this T[,] pArray)
    {
        ArgumentNullException.ThrowIfNull(pArray);
        return pArray[IndexBelow(pArray.GetLength(0)), IndexBelow(pArray.GetLength(1))];
    }

    public static T RandomValue<T>(this T[,,] pArray)
    {
        ArgumentNullException.ThrowIfNull(pArray);
        return pArray[IndexBelow(pArray.GetLength(0)), IndexBelow(pArray.GetLength(1)), IndexBelow(pArray.GetLength(2))];
    }

    /// <summary>
    /// The explicit T[] selects the plain array overload; with inferred types this method would
    /// call itself. The row is drawn first, so elements of short rows come up more often: with rows
    /// of 1 and 4 elements and an even Rng, the lone element has a chance of 1/2 and the others 1/8
    /// each.
    /// </summary>
    public static T RandomValue<T>(this T[][] pArray) => RandomValue<T[]>(pArray).RandomValue<T>();

    public static T RandomValue<T>(this T[][][] pArray) => RandomValue<T[][]>(pArray).RandomValue<T>();

    public static T RandomValue<T>(this IList<T> pList)
    {
        ArgumentNullException.ThrowIfNull(pList);
        return pList[IndexBelow(pList.Count)];
    }

    public static T RandomValue<T>(this IList<T> pArray, int pMin, int pMax)
    {
        ArgumentNullException.ThrowIfNull(pArray);
        return pArray[IndexIn(pMin, pMax)];
    }

    /// <summary>The element at a random position in enumeration order; serves a dictionary's values too.</summary>
    public static T RandomValue<T>(this ICollection<T> pArray, int pMin, int pMax)
    {
        ArgumentNullException.ThrowIfNull(pArray);
        // ElementAt walks to the index unless the collection is a list, so the cost grows with the
        // position.
        return pArray.ElementAt(IndexIn(pMin, pMax));
    }

    public static TValue RandomValue<TKey, TValue>(this IDictionary<TKey, TValue> pDictionary)
    {
        ArgumentNullException.ThrowIfNull(pDictionary);
        return pDictionary.Values.ElementAt(IndexBelow(pDictionary.Count));
    }

    public static TKey RandomKey<TKey, TValue>(this IDictionary<TKey, TValue> pDictionary)
    {
        ArgumentNullException.ThrowIfNull(pDictionary);
        return pDictionary.Keys.ElementAt(IndexBelow(pDictionary.Count));
    }

    /// <summary>
    /// Takes the whole of a value collection, where the ICollection overload needs a range.
    /// </summary>
    public static TValue RandomValue<TKey, TValue>(this Dictionary<TKey, TValue>.ValueCollection pArray)
        where TKey : notnull
    {
        ArgumentNullException.ThrowIfNull(pArray);
        return pArray.ElementAt(IndexBelow(pArray.Count));
    }

    private static int IndexBelow(int pCount) =>
        pCount > 0 ? Rng.Int(0, pCount) : throw new InvalidOperationException("Collection is empty");

    /// <summary>
    /// IndexIn(2, 5) gives 2, 3 or 4, and equal bounds throw. The collection's size is unknown
    /// here, so callers must keep both bounds within it.
    /// </summary>
    private static int IndexIn(int pMin, int pMax) =>
        pMin < pMax ? Rng.Int(pMin, pMax) : throw new InvalidOperationException($"Max ({pMax}) is larger or equal to Min ({pMin})");
}
