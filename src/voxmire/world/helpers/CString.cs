using System.Globalization;

namespace Voxmire;

/// <summary>Ready-made texts, so that the clock and the counters make none per frame.</summary>
public static class CString
{
    public const string COLON = ":";
    public const string SPACE = " ";
    public const string COMMA = ",";
    public const string SLASH = "/";
    public const string PIPE = "|";
    public const string BRACKET_START = "[";
    public const string BRACKET_END = "]";
    public const string BACKSLASH = "\\";
    public const string COMMA_WITH_SPACE = ", ";

    /// <summary>"00" to "59".</summary>
    public static readonly string[] NUMBER = [.. Enumerable.Range(0, 60).Select(i => i.ToString("00", CultureInfo.InvariantCulture))];
}
