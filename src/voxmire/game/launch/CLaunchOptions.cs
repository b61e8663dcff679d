namespace Voxmire;

/// <summary>How the game starts. With no world named it opens the main menu.</summary>
public sealed record CLaunchOptions
{
    public string? NewWorld { get; init; }
    public CVoxmire.EGameMode Mode { get; init; }
    public CTexturePackManager.ETexturePack Pack { get; init; }

    /// <summary>The terrain seed of the world that <see cref="NewWorld"/> names.</summary>
    public int? Seed { get; init; }

    public string? LoadWorld { get; init; }

    /// <summary>Sets debug switches on a clean configuration.</summary>
    public Action<CConfigDebug>? Debug { get; init; }

    public bool DemoAds { get; init; }
}
