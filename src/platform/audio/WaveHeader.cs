namespace Voxmire.Platform;

/// <summary>How the samples of a WAV file are stored; the values are the format's own tags.</summary>
public enum WaveEncoding
{
    Pcm16 = 1,

    /// <summary>Four bits a sample, in blocks that each start afresh.</summary>
    Adpcm = 2,
}

/// <summary>What a WAV file says about its samples.</summary>
public readonly record struct WaveHeader(WaveEncoding Encoding, int Channels, int SampleRate, int BlockBytes, int DataBytes)
{
    private const int AdpcmPreambleBytes = 7;

    public int FramesPerBlock => Encoding == WaveEncoding.Pcm16 ? 1 : (BlockBytes / Channels - AdpcmPreambleBytes) * 2 + 2;

    public float Seconds => (float)(DataBytes / BlockBytes) * FramesPerBlock / SampleRate;

    /// <summary>Reads up to the first sample and leaves the stream there.</summary>
    /// <exception cref="IOException">The stream is not a complete mono or stereo WAV file in a known encoding.</exception>
    public static WaveHeader Read(Stream stream)
    {
        var reader = new BinaryReader(stream);
        var start = reader.ReadBytes(12).AsSpan();
        Require(start.StartsWith("RIFF"u8) && start.EndsWith("WAVE"u8));

        WaveHeader? format = null;
        while (true)
        {
            var name = reader.ReadBytes(4).AsSpan();
            var size = reader.ReadInt32();
            Require(size >= 0 && size <= stream.Length - stream.Position);
            if (name.SequenceEqual("data"u8))
            {
                Require(format.HasValue);
                return format!.Value with { DataBytes = size };
            }

            var next = stream.Position + size + size % 2;
            if (name.SequenceEqual("fmt "u8))
                format = ReadFormat(reader);

            stream.Position = next;
        }
    }

    private static WaveHeader ReadFormat(BinaryReader reader)
    {
        var (encoding, channels, rate) = ((WaveEncoding)reader.ReadUInt16(), reader.ReadUInt16(), reader.ReadInt32());
        var (_, blockBytes, bits) = (reader.ReadInt32(), reader.ReadUInt16(), reader.ReadUInt16());
        Require((encoding, bits) is (WaveEncoding.Pcm16, 16) or (WaveEncoding.Adpcm, 4));
        Require(channels is 1 or 2 && rate > 0 && blockBytes > 0);
        return new(encoding, channels, rate, blockBytes, 0);
    }

    private static void Require(bool condition)
    {
        if (!condition)
            throw new IOException("It is not a WAV file that the game can play.");
    }
}
