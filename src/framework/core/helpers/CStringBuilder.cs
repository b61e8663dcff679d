using System.Globalization;
using System.Text;

namespace BrennEngine;

/// <summary>Joins values into a text through one shared buffer, the same in every culture. Main thread only.</summary>
public sealed class CStringBuilder
{
    private const int INITIAL_CAPACITY = 64;

    private static CStringBuilder? _instance;

    private readonly StringBuilder stringBuilder = new(INITIAL_CAPACITY);

    public static CStringBuilder Instance => _instance ??= new CStringBuilder();

    public string ToString(params ReadOnlySpan<object?> pValues) => Join(pValues);

    public string ToString<T>(T[] pValues) where T : struct => Join<T>(pValues);

    private string Join<T>(ReadOnlySpan<T> pValues)
    {
        stringBuilder.Clear();
        foreach (T value in pValues)
        {
            // A value's own text may come from this very buffer, as a position's does.
            if (value is IFormattable or string or char or null)
            {
                stringBuilder.Append(CultureInfo.InvariantCulture, $"{value}");
                continue;
            }

            string head = stringBuilder.ToString();
            string? text = value.ToString();
            stringBuilder.Clear().Append(head).Append(text);
        }

        return stringBuilder.ToString();
    }
}
