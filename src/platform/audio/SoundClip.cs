namespace Voxmire.Platform;

/// <summary>A WAV file of the content folder. Making one costs nothing; the audio output reads the samples in the background.</summary>
/// <param name="name">The path below "sounds/", without the extension.</param>
public sealed class SoundClip(string name)
{
    private float? seconds;

    public string Name => name;

    public string FilePath => field ??= Assets.PathOf($"sounds/{name}.wav");

    /// <summary>The length at normal pitch; 0 when the file cannot be read.</summary>
    public float Seconds => seconds ??= Measure();

    /// <summary>The audio output has been asked to hold the samples.</summary>
    public bool IsLoaded { get; private set; }

    /// <summary>Has the samples read ahead of the first play.</summary>
    public void Load()
    {
        IsLoaded = true;
        Sounds.Output.Load(FilePath);
    }

    /// <summary>Frees the samples; the next play reads them again.</summary>
    public void Unload()
    {
        IsLoaded = false;
        Sounds.Output.Unload(FilePath);
    }

    public override string ToString() => name;

    private float Measure()
    {
        try
        {
            using var file = File.OpenRead(FilePath);
            return WaveHeader.Read(file).Seconds;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The sound \"{name}\" cannot be played. {error.Message}");
            return 0f;
        }
    }
}
