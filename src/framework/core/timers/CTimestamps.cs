using System.Globalization;

namespace BrennEngine;

/// <summary>Points in time in the preferences, each as the decimal text of its 64-bit date value.</summary>
internal static class CTimestamps
{
    /// <summary>The stored time; the default when there is none, it is "0", or it is not a date at all.</summary>
    public static DateTime Read(string pKey, DateTime pDefault)
    {
        if (!long.TryParse(Preferences.Get(pKey, "0"), CultureInfo.InvariantCulture, out long stored) || stored == 0)
            return pDefault;

        try
        {
            return DateTime.FromBinary(stored);
        }
        catch (ArgumentException)
        {
            return pDefault;
        }
    }

    public static void Write(string pKey, DateTime pTime) => Preferences.Set(pKey, pTime.ToBinary().ToString(CultureInfo.InvariantCulture));

    /// <summary>From now to a local time, in real time: a change to or from summer time in between does not count.</summary>
    public static TimeSpan Until(DateTime pTime) => pTime.ToUniversalTime() - Clock.UtcNow;
}
