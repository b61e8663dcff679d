namespace Voxmire.Platform;

/// <summary>The audio output of a machine without sound. It counts what it was asked to play.</summary>
public sealed class HeadlessAudio : IAudioOutput
{
    private readonly Dictionary<string, int> starts = [];

    /// <summary>How often clips were started whose names begin with <paramref name="name"/>, such as "player/build".</summary>
    public int TimesStarted(string name) => starts
        .Where(entry => entry.Key.Replace('\\', '/').Contains($"sounds/{name}", StringComparison.Ordinal))
        .Sum(entry => entry.Value);

    public void Load(string file)
    {
    }

    public void Unload(string file)
    {
    }

    public void Start(int voice, string file, bool loops, VoiceMix mix) => starts[file] = starts.GetValueOrDefault(file) + 1;

    public void Adjust(int voice, VoiceMix mix)
    {
    }

    public void Stop(int voice)
    {
    }
}
