using System.Buffers;
using System.Diagnostics.CodeAnalysis;
using System.Text;
using System.Text.RegularExpressions;

namespace Voxmire;

/// <summary>A world's name is its folder's name, so it must be one that Linux, Windows and macOS all take.</summary>
public static partial class CWorldName
{
    private const int MAX_BYTES = 255;

    private static readonly SearchValues<char> Forbidden = SearchValues.Create("<>:\"/\\|?*");

    public static bool IsValid([NotNullWhen(true)] string? pName) =>
        !string.IsNullOrEmpty(pName)
        && pName[^1] is not ('.' or ' ')
        && !pName.AsSpan().ContainsAny(Forbidden)
        && !pName.EnumerateRunes().Any(rune => Rune.IsControl(rune) || rune == Rune.ReplacementChar)
        && Encoding.UTF8.GetByteCount(pName) <= MAX_BYTES
        && !DeviceName().IsMatch(pName);

    /// <summary>The name with a number after it, shortened where it would grow too long.</summary>
    internal static string Numbered(string pName, int pNumber)
    {
        string numbered = FormattableString.Invariant($"{pName} {pNumber}");
        return IsValid(numbered) ? numbered : Numbered(pName[..^1], pNumber);
    }

    internal static string Checked(string pWorldName) =>
        IsValid(pWorldName) ? pWorldName : throw new ArgumentException($"\"{pWorldName}\" cannot be a world's name.", nameof(pWorldName));

    // Windows keeps these for itself, with any extension.
    [GeneratedRegex(
        @"^(CON|PRN|AUX|NUL|CONIN\$|CONOUT\$|(COM|LPT)[0-9¹²³]) *(\.|$)", RegexOptions.IgnoreCase | RegexOptions.CultureInvariant)]
    private static partial Regex DeviceName();
}
