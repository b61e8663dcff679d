namespace Voxmire.Platform;

/// <summary>How one voice is to be heard right now.</summary>
/// <param name="Gain">Linear, with distance and mixer levels already applied.</param>
/// <param name="Pitch">A factor on the playing speed.</param>
/// <param name="Position">Metres from the listener: x to its right, y above it, z ahead. Zero is inside the head.</param>
/// <param name="Paused">The voice holds its place and is silent.</param>
public readonly record struct VoiceMix(float Gain, float Pitch, Vector3 Position, bool Paused);

/// <summary>
/// Where sound leaves the game. It only takes orders and never answers: what is playing follows from the game's own clock, so the game
/// behaves the same with and without a sound device. A voice that does not loop ends by itself.
/// </summary>
public interface IAudioOutput
{
    void Load(string file);

    void Unload(string file);

    /// <summary>Starts a file, loading it if need be, under a voice number that is never used again.</summary>
    void Start(int voice, string file, bool loops, VoiceMix mix);

    void Adjust(int voice, VoiceMix mix);

    void Stop(int voice);
}
