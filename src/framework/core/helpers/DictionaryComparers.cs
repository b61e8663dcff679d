namespace BrennEngine;

/// <summary>Compares string keys ordinally.</summary>
public sealed class StringDictionaryComparer : IEqualityComparer<string>
{
    public bool Equals(string? x, string? y) => string.Equals(x, y, StringComparison.Ordinal);

    public int GetHashCode(string obj) => obj.GetHashCode();
}

/// <summary>Compares integer keys; a value is its own hash.</summary>
public sealed class IntDictionaryComparer : IEqualityComparer<int>
{
    public bool Equals(int x, int y) => x == y;

    public int GetHashCode(int obj) => obj;
}
