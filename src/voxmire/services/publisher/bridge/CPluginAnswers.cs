using System.Globalization;

namespace Voxmire;

/// <summary>Reads the plugin's answers. One that is too short, or no number, says that there is nothing.</summary>
public static class CPluginAnswers
{
    public static bool HasAd(string? pState) => pState is "1" or "3";

    public static bool IsOn(string[] pAnswer) => pAnswer is ["1", ..];

    /// <summary>The seconds after which a slot is renewed, or 0.</summary>
    public static float Interval(string[] pAnswer) => pAnswer is [_, var text, ..] && TryNumber(text, out float seconds) ? seconds : 0f;

    public static bool TryNumber(string? pText, out float pNumber) =>
        float.TryParse(pText, NumberStyles.Float, CultureInfo.InvariantCulture, out pNumber) && float.IsFinite(pNumber);
}
