namespace Voxmire.Desktop;

internal enum WorldMode
{
    Survival,
    Creative,
    Poi,
    Map,
}

internal enum WorldPack
{
    Normal,
    Realistic,
    Savanna,
}

/// <summary>What the command line asked for.</summary>
internal sealed record Options
{
    public string? DataDir { get; init; }

    public string? NewWorld { get; init; }

    public WorldMode Mode { get; init; }

    public WorldPack Pack { get; init; }

    public int? Seed { get; init; }

    public string? LoadWorld { get; init; }

    /// <summary>Fields of the debug configuration; one named without a value is a switch to turn on.</summary>
    public IReadOnlyList<(string Name, string? Value)> Debug { get; init; } = [];

    public IReadOnlyList<(string Key, string Value)> Preferences { get; init; } = [];

    public (int Width, int Height) Size { get; init; } = (1280, 720);

    public bool Touch { get; init; }

    public string? Language { get; init; }

    public bool DemoAds { get; init; }

    public bool Headless { get; init; }

    public int? Frames { get; init; }

    public string? Screenshot { get; init; }
}
