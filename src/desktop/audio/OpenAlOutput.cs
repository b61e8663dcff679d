/*
 * Turns numbered voices into OpenAL sources. Start finds or uploads the file's buffer, takes a
 * free Channel, attaches the buffer and leaves it to Adjust to set the levels and begin playback;
 * Stop and Unload detach it again. Two collections carry the state: buffers keeps one entry per
 * file, and channels keeps the sources, which are reused and live until Dispose. Voice 0 and
 * buffer 0 both mean none, so callers must not use 0 as a voice number.
 */
using Silk.NET.OpenAL;

namespace Voxmire.Desktop;

/// <summary>Plays voices through OpenAL, which only has to pan them: distance and levels arrive worked out.</summary>
internal sealed class OpenAlOutput : IAudioOutput, IDisposable
{
    private const int MaxVoices = 96;
    private const float MaxGain = 2f;

    // A voice closer than this surrounds the listener instead of jumping from ear to ear.
    private const float VoiceRadius = 1f;

    private const SourceFloat Radius = (SourceFloat)0x1031;
    private const BufferInteger UnpackBlockFrames = (BufferInteger)0x200C;
    private const BufferFormat MonoAdpcm = (BufferFormat)0x1302;
    private const BufferFormat StereoAdpcm = (BufferFormat)0x1303;

    private readonly OpenAlDevice device;
    private readonly AL al;
    private readonly Dictionary<string, uint> buffers = [];
    private readonly List<Channel> channels = [];

    public OpenAlOutput(OpenAlDevice device)
    {
        this.device = device;
        al = device.Api;
        al.DistanceModel(DistanceModel.None);
    }

    /// <summary>The machine's speakers, opened in the background; silence when it has none.</summary>
    public static BackgroundAudio OpenSpeakers() => new(() => OpenAlDevice.OpenDefault() is { } device ? new OpenAlOutput(device) : null);

    public void Load(string file) => BufferOf(file);

    public void Unload(string file)
    {
        // Dropping the entry also forgets a failed load, so the next use of the file tries the
        // disk again.
        if (!buffers.Remove(file, out var buffer))
            return;

        // OpenAL refuses to delete a buffer that a source still holds, so sounds playing it are
        // cut off first.
        foreach (var channel in channels.Where(channel => channel.Buffer == buffer))
            Attach(channel, 0);

        al.DeleteBuffer(buffer);
    }

    public void Start(int voice, string file, bool loops, VoiceMix mix)
    {
        // A short sound out of earshot is not worth a channel.
        if ((mix.Gain <= 0f && !loops && mix.Position != Vector3.Zero) || BufferOf(file) is not (> 0 and var buffer))
            return;

        // With no channel free the sound is dropped, and later calls for this voice find nothing
        // to change.
        if (FreeChannel() is { } channel)
        {
            // The channel is marked as paused so that Adjust, given an unpaused mix, sees a change
            // and starts the source.
            Attach(channel, buffer);
            (channel.Voice, channel.Paused) = (voice, true);
            al.SetSourceProperty(channel.Source, SourceBoolean.Looping, loops);
            Adjust(voice, mix);
        }
    }

    /// <summary>
    /// A short sound that has run out keeps its voice number. Pausing and resuming it must not play
    /// it again, hence the test for Stopped; a source that was just rewound is not in that state
    /// and does start.
    /// </summary>
    public void Adjust(int voice, VoiceMix mix)
    {
        if (ChannelOf(voice) is not { } channel)
            return;

        al.SetSourceProperty(channel.Source, SourceFloat.Gain, mix.Gain);
        al.SetSourceProperty(channel.Source, SourceFloat.Pitch, mix.Pitch);

        // OpenAL's listener looks along -z.
        al.SetSourceProperty(channel.Source, SourceVector3.Position, mix.Position.X, mix.Position.Y, -mix.Position.Z);
        if (mix.Paused && !channel.Paused)
            al.SourcePause(channel.Source);
        else if (!mix.Paused && channel.Paused && StateOf(channel) != SourceState.Stopped)
            al.SourcePlay(channel.Source);

        channel.Paused = mix.Paused;
    }

    public void Stop(int voice)
    {
        if (ChannelOf(voice) is { } channel)
            Attach(channel, 0);
    }

    public void Dispose()
    {
        // Sources go before the buffers they hold, and the device last, because the deletions need
        // its context.
        al.DeleteSources([.. channels.Select(channel => channel.Source)]);
        al.DeleteBuffers([.. buffers.Values]);
        device.Dispose();
    }

    private void Attach(Channel channel, uint buffer)
    {
        // A source takes another buffer only while it is neither playing nor paused, so the rewind
        // comes first. It also clears the Stopped state that Adjust tests.
        al.SourceRewind(channel.Source);
        al.SetSourceProperty(channel.Source, SourceInteger.Buffer, buffer);
        (channel.Voice, channel.Buffer) = (0, buffer);
    }

    private Channel? ChannelOf(int voice)
    {
        foreach (var channel in channels)
        {
            if (channel.Voice == voice)
                return channel;
        }

        return null;
    }

    private Channel? FreeChannel()
    {
        // A detached channel or one whose sound has run out is reused before a new source is made.
        foreach (var channel in channels)
        {
            if (channel.Voice == 0 || StateOf(channel) == SourceState.Stopped)
                return channel;
        }

        if (channels.Count == MaxVoices)
            return null;

        var source = al.GenSource();
        al.SetSourceProperty(source, SourceBoolean.SourceRelative, true);
        al.SetSourceProperty(source, SourceFloat.MaxGain, MaxGain);
        al.SetSourceProperty(source, Radius, VoiceRadius);
        channels.Add(new Channel(source));
        return channels[^1];
    }

    private SourceState StateOf(Channel channel)
    {
        al.GetSourceProperty(channel.Source, GetSourceInteger.SourceState, out var state);
        return (SourceState)state;
    }

    /// <summary>The buffer that holds a file, or 0 when the file cannot be read.</summary>
    private uint BufferOf(string file)
    {
        if (!buffers.TryGetValue(file, out var buffer))
        {
            try
            {
                buffer = Upload(file);
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                Log.Warning($"The sound file {file} cannot be loaded. {error.Message}");
            }

            // A failure is stored as 0, so the file is not read and warned about again at each
            // start.
            buffers[file] = buffer;
        }

        return buffer;
    }

    private uint Upload(string file)
    {
        using var stream = File.OpenRead(file);
        var wave = WaveHeader.Read(stream);
        var samples = new byte[wave.DataBytes];
        // A file cut short throws EndOfStreamException, an IOException that BufferOf catches,
        // before any buffer is generated.
        stream.ReadExactly(samples);

        var format = (wave.Encoding, wave.Channels) switch
        {
            (WaveEncoding.Adpcm, 1) => MonoAdpcm,
            (WaveEncoding.Adpcm, _) => StereoAdpcm,
            (_, 1) => BufferFormat.Mono16,
            _ => BufferFormat.Stereo16,
        };
        var buffer = al.GenBuffer();
        // Must be set before BufferData, which reads ADPCM data in blocks of this size.
        al.SetBufferProperty(buffer, UnpackBlockFrames, wave.FramesPerBlock);
        al.BufferData(buffer, format, samples, wave.SampleRate);
        return buffer;
    }

    /// <summary>An OpenAL source and the voice it last served.</summary>
    private sealed class Channel(uint source)
    {
        public uint Source => source;

        public int Voice { get; set; }

        public uint Buffer { get; set; }

        public bool Paused { get; set; }
    }
}
