using System.Globalization;

namespace Voxmire;

/// <summary>The way production times are written: seconds and hundredths, so 4.37 s reads 04:37.</summary>
public static class CTimeLabel
{
    public static void WriteSeconds(this UiText pLabel, float pSeconds)
    {
        (int seconds, int hundredths) = Math.DivRem((int)(pSeconds * 100f), 100);
        Span<char> text = stackalloc char[16];
        text.TryWrite(CultureInfo.InvariantCulture, $"{seconds:00}:{hundredths:00}", out int length);
        pLabel.Write(text[..length]);
    }
}
