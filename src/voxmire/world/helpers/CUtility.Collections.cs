namespace Voxmire;

// Lists and dictionaries.
public static partial class CUtility
{
    /// <summary>The element, or the default value beyond the list's end.</summary>
    public static T? SafeGet<T>(this List<T> pList, int pIndex) => pIndex < pList.Count ? pList[pIndex] : default;

    /// <summary>Stores the element, padding the list with default values up to it.</summary>
    public static void SafeSet<T>(this List<T> pList, int pIndex, T pValue)
    {
        Resize(pList, pIndex, default!);
        pList[pIndex] = pValue;
    }

    /// <summary>Appends the value until <paramref name="pSize"/> is a valid index.</summary>
    public static void Resize<T>(List<T> pList, int pSize, T pValue)
    {
        while (pSize >= pList.Count)
            pList.Add(pValue);
    }

    public static void GetArraysFromDictionary<K, V>(Dictionary<K, V> pDictionary, out K[] pKeys, out V[] pValues)
        where K : notnull
    {
        pKeys = [.. pDictionary.Keys];
        pValues = [.. pDictionary.Values];
    }

    public static void GetListsFromDictionary<K, V>(Dictionary<K, V> pDictionary, List<K> pKeys, List<V> pValues)
        where K : notnull
    {
        pKeys.Clear();
        pKeys.AddRange(pDictionary.Keys);
        pValues.Clear();
        pValues.AddRange(pDictionary.Values);
    }

    /// <exception cref="ArgumentException">The counts differ, or a key is repeated.</exception>
    public static Dictionary<K, V> CreateDictionary<K, V>(IReadOnlyList<K> pKeys, IReadOnlyList<V> pValues, IEqualityComparer<K>? pComparer)
        where K : notnull
    {
        if (pKeys.Count != pValues.Count)
            throw new ArgumentException("Key count not equal to value count");

        var dictionary = new Dictionary<K, V>(pKeys.Count, pComparer);
        for (int i = pKeys.Count - 1; i >= 0; i--)
            dictionary.Add(pKeys[i], pValues[i]);
        return dictionary;
    }
}
