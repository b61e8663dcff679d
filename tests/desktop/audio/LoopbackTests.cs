/*
 * Plays sounds through the game's sound manager and measures the samples that come out. The
 * constructor stacks a loopback device, the output on it, a test host that uses the output, and
 * the manager. Listen then steps the game and renders the same span of sound, so both clocks
 * advance together, and returns levels to compare with Audible and Silent. The last test instead
 * gives BackgroundAudio a device that throws. xUnit builds a new instance for each case, so no
 * sound carries over between tests.
 */
namespace Voxmire.Desktop.Tests;

/// <summary>The game's sounds, mixed by the real OpenAL into memory.</summary>
public sealed class LoopbackTests : IDisposable
{
    private const float Audible = 0.005f;

    // Below the last bit of a 16-bit sample.
    private const float Silent = 0.00003f;

    private readonly OpenAlDevice device = OpenAlDevice.OpenLoopback()!;
    private readonly OpenAlOutput output;
    private readonly TestHost host;
    private readonly CSoundManager manager;

    public LoopbackTests()
    {
        output = new OpenAlOutput(device);
        host = new TestHost(equip: machine => machine with { Audio = output });
        manager = AppSound.Start();
        // Full volume, so that the measured levels can be held against fixed limits.
        manager.MasterVolume = 1f;
        new SceneObject("Camera").Add<SoundListener>();
        host.Step(2);
    }

    public void Dispose()
    {
        // The host goes first, as it was built on the output.
        host.Dispose();
        output.Dispose();
    }

    [Theory]
    [InlineData(4f)]
    [InlineData(-4f)]
    public void A_creature_is_louder_in_the_ear_on_its_side(float x)
    {
        HandleAt(new Vector3(x, 0f, 2f)).PlaySound(ENpcType.Cow);
        var (level, _) = Listen(1f);

        var (near, far) = x > 0f ? (level.Y, level.X) : (level.X, level.Y);
        // The ratio alone would pass on a trace of sound in one ear and none in the other, so the
        // near ear must also be audible.
        Assert.True(near > Audible && near > 2f * far, $"left and right: {level}");
    }

    [Fact]
    public void Digging_a_creature_and_the_music_are_each_audible_and_do_not_clip_together()
    {
        Action[] plays =
        [
            () => HandleAt(new Vector3(0f, -0.8f, 0f)).PlaySound(EPlayerSound.DestroyBlockHard),
            () => HandleAt(new Vector3(0f, 0f, 3f)).PlaySound(ENpcType.Bear),
            () => manager.PlayMusic(EMusic.Forest),
        ];
        // Nothing is stopped between the rounds, so a later level includes whatever still sounds
        // from an earlier one. The sources stand at x = 0, which is why one ear is enough.
        foreach (var play in plays)
        {
            play();
            Assert.InRange(Listen(2f).Level.X, Audible, 0.3f);
        }

        Listen(5f);
        Array.ForEach(plays[..2], play => play());
        // Full scale is 1, so a peak below 0.99 means the mix did not clip; the lower bound shows
        // that there was a mix to judge.
        Assert.InRange(Listen(2f).Peak, 0.1f, 0.99f);
    }

    [Fact]
    public void Master_volume_0_is_silence()
    {
        manager.MasterVolume = 0f;
        host.Step(2);
        manager.PlayMusic(EMusic.Desert);
        // Looped, so that the silence cannot come from the effect running out. The peak is checked
        // because a mean could hide a single stray sample.
        HandleAt(Vector3.Zero).PlaySound(EPlayerSound.Diving, pLoop: true);

        Assert.True(Listen(2f).Peak < Silent);
    }

    [Fact]
    public void A_pause_holds_effects_but_not_the_music()
    {
        var diving = HandleAt(Vector3.Zero).PlaySound(EPlayerSound.Diving, pLoop: true);
        Assert.True(Listen(6f).Level.X > Audible);

        manager.PauseAllSounds();
        // This stretch is thrown away: the pause need not be complete at once, only by the time
        // the next half second is measured.
        Listen(0.2f);
        Assert.True(Listen(0.5f).Peak < Silent);

        manager.PlayMusic(EMusic.Rain);
        // The effect is still held, so what is heard here is the music.
        Assert.True(Listen(2f).Level.X > Audible);
        manager.StopMusic();
        Listen(2f);

        manager.ResumeAllSounds();
        Assert.True(Listen(0.5f).Level.X > Audible);

        diving.Stop();
        Listen(0.2f);
        Assert.True(Listen(0.5f).Peak < Silent);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_sound_device_that_fails_does_not_take_the_game_with_it(bool whenOpening)
    {
        var device = new FailingDevice();
        using (var broken = new BackgroundAudio(() => whenOpening ? throw new InvalidOperationException("No device.") : device))
        {
            broken.Start(1, "first.wav", loops: false, default);
            // The failure happens in the background, so the test steps the host until the warning
            // arrives. Only then does the second start show that a failed device is left alone.
            host.StepUntilDone(() => host.Warnings.Any());
            broken.Start(2, "second.wav", loops: false, default);
        }

        Assert.Single(host.Warnings, warning => warning == "The sound device failed; the game goes on in silence. No device.");
        // Checked after the using block, when the audio has been disposed. If opening threw, the
        // device was never handed over and must be neither started nor closed.
        Assert.Equal(whenOpening ? 0 : 1, device.Starts);
        Assert.Equal(!whenOpening, device.Closed);
    }

    private static CAudioHandle HandleAt(Vector3 position) => new(new SceneObject("Speaker") { Transform = { Position = position } });

    /// <summary>Plays on and answers the mean level of the left and right ear, and the highest sample.</summary>
    private (Vector2 Level, float Peak) Listen(float seconds)
    {
        var frames = new Vector2[(int)(seconds * OpenAlDevice.LoopbackRate)];
        // Samples for one game frame: 800 for a sixtieth of a second at a rate of 48000. The last
        // piece is cut to what is left of the buffer.
        int perStep = (int)Math.Round(host.Clock.FrameSeconds * OpenAlDevice.LoopbackRate);
        for (int start = 0; start < frames.Length; start += perStep)
        {
            host.Step();
            device.Render(frames.AsSpan(start, Math.Min(perStep, frames.Length - start)));
        }

        // The root of the mean square, since a plain mean of samples that swing around zero would
        // cancel out. The span must cover at least one sample, or Max throws.
        var power = frames.Aggregate(Vector2.Zero, (sum, frame) => sum + frame * frame) / frames.Length;
        return (Vector2.SquareRoot(power), frames.Max(frame => Math.Max(Math.Abs(frame.X), Math.Abs(frame.Y))));
    }

    /// <summary>Opens, and fails at the first sound that it is to play.</summary>
    private sealed class FailingDevice : IAudioOutput, IDisposable
    {
        public int Starts { get; private set; }

        public bool Closed { get; private set; }

        public void Load(string file)
        {
        }

        public void Unload(string file)
        {
        }

        public void Start(int voice, string file, bool loops, VoiceMix mix)
        {
            // Counted before the throw, so the failed attempt is included.
            Starts++;
            throw new InvalidOperationException("No device.");
        }

        public void Adjust(int voice, VoiceMix mix)
        {
        }

        public void Stop(int voice)
        {
        }

        public void Dispose() => Closed = true;
    }
}
