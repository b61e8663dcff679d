using System.Globalization;

namespace Voxmire;

/// <summary>The app's version.</summary>
[CAssetPath("VersionAsset")]
public sealed class CVersionAsset : CScriptableSingleton<CVersionAsset>
{
    public bool turnOnPostBuild;
    public int lastBuildId;

    public bool TurnOnPostBuild => turnOnPostBuild;

    public int LastBuildId => lastBuildId;

    public string BundleVersion { get; init; } = App.Version;

    /// <summary>The numbers between the points; a part that is no number counts as 0. Null for an empty text.</summary>
    public static int[]? GetVersionArray(string? version) =>
        string.IsNullOrEmpty(version)
            ? null
            : Array.ConvertAll(version.Split('.'), part => int.TryParse(part, CultureInfo.InvariantCulture, out int number) ? number : 0);

    public string GetVersion() => BundleVersion.TrimEnd('.');

    public string GetFullVersion() => FormattableString.Invariant($"{GetVersion()} ({lastBuildId})");

    /// <summary>Only the first two numbers count.</summary>
    public bool IsThereANewVersion(string? newVer) =>
        GetVersionArray(GetVersion()) is [var major, var minor, ..]
        && GetVersionArray(newVer) is [var newMajor, var newMinor, ..]
        && major * 1000L + minor < newMajor * 1000L + newMinor;
}
