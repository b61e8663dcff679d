namespace Voxmire.Platform;

/// <summary>Everything through which the platform reaches the computer. Each piece left unset has its headless form.</summary>
public sealed record Machine
{
    public required IDataFolder Data { get; init; }
    public IDisplay Display { get; init; } = new HeadlessDisplay();
    public IAudioOutput Audio { get; init; } = new HeadlessAudio();
    public IInputSource Input { get; init; } = new QueuedInput();
    public IClock Clock { get; init; } = new SteppedClock();

    /// <summary>The seed of <see cref="Rng"/>; none gives another game every time.</summary>
    public int? Seed { get; init; }

    /// <summary>The user's language as a two-letter code.</summary>
    public string Language { get; init; } = "en";

    /// <summary>Shows an http or https address to the user.</summary>
    public Action<Uri> Browser { get; init; } = _ => { };
}
