namespace Voxmire.Desktop;

/// <summary>What the <see cref="Launcher"/> runs.</summary>
internal interface IPlayable
{
    /// <summary>The menu or world that was asked for stands; --frames counts from here.</summary>
    bool IsReady { get; }

    /// <summary>Once something that was asked for could not be done, a sentence saying so. It ends the run with exit code 1.</summary>
    string? Failure { get; }

    /// <summary>Runs before any window opens or file is written, to refuse options with a <see cref="LaunchException"/>.</summary>
    void Check(Options options)
    {
    }

    /// <summary>May start work on other threads that <see cref="Start"/> will need. The app is not running yet.</summary>
    void Prepare(Options options)
    {
    }

    /// <summary>Defines the scenes and loads the first. The app has started and has its preferences.</summary>
    void Start(Options options);
}
