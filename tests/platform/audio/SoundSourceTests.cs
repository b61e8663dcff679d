/*
 * Checks how long sounds play, how loud and from where they are heard, and what happens with bad
 * files. Playing time follows the host's stepped clock, so seconds of sound pass without waiting.
 * The expected times rest on the clip being 5 s long, and change with that file.
 */
namespace Voxmire.Platform.Tests;

public sealed class SoundSourceTests : IDisposable
{
    private readonly TestHost host = new();
    private readonly SoundSource source = new SceneObject("Speaker").Add(new SoundSource { Clip = new SoundClip("player/diving_1") });

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData(1f, 0f, 5f)]
    [InlineData(2f, 0f, 2.5f)]
    [InlineData(1f, 3f, 8f)]
    public void A_clip_plays_for_its_length_by_pitch_plus_any_pause(float pitch, float pause, float expected)
    {
        source.Pitch = pitch;
        source.Play();
        SoundListener.Paused = true;
        // A pause of 0 steps no frame. With 3 s the clip ends at 5 + 3 = 8.
        host.StepSeconds(pause);
        SoundListener.Paused = false;
        host.StepUntil(() => !source.IsPlaying);

        // The clock can be read as playing time because the host is new and Play came before any
        // frame.
        Assert.Equal(expected, Time.RealNow, 0.05f);
    }

    [Fact]
    public void A_loop_plays_until_its_object_is_switched_off()
    {
        source.Loops = true;
        source.Play();
        // More than two lengths of the clip.
        host.StepSeconds(11f);
        Assert.True(source.IsPlaying);
        Assert.Equal(0, host.AllocatedOver(10));

        source.Owner.Active = false;
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void It_is_heard_from_the_listeners_point_of_view_through_its_curve_and_buses()
    {
        var mixer = new SoundMixer();
        var ears = new SceneObject("Ears").Add<SoundListener>().Transform;
        (ears.Position, ears.Angles) = (new Vector3(100f, 0f, 10f), new Vector3(0f, 90f, 0f));
        source.Transform.Position = new Vector3(100f, 0f, 0f);
        (source.Positional, source.Falloff) = (1f, Curve.Linear((0f, 1f), (20f, 0f)));
        source.Bus = mixer.AddBus("Effects", mixer.AddBus("Master", decibels: -20f));

        // The source lies 10 along -Z from the ears, which is to their right once they are turned
        // by 90 degrees.
        Assert.Equal(10f, source.Mix.Position.X, 0.001f);
        // Half of the falloff's 20 gives 0.5, and Master's -20 dB, which also acts on Effects
        // below it, gives 0.1: together 0.05.
        Assert.Equal(0.05f, source.Mix.Gain, 0.0001f);

        mixer["Master"].Decibels = SoundBus.SilentDecibels;
        Assert.Equal(0f, source.Mix.Gain);
    }

    [Fact]
    public void A_missing_or_cut_off_file_is_reported_and_plays_nothing()
    {
        var whole = File.ReadAllBytes(source.Clip!.FilePath);
        // Even a file that lacks only its last byte must be refused.
        foreach (int length in new[] { 0, 11, 14, 30, 44, whole.Length - 1 })
            Assert.ThrowsAny<IOException>(() => WaveHeader.Read(new MemoryStream(whole, 0, length)));

        source.Clip = new SoundClip("nothing");
        source.Play();
        // The second try must not warn again.
        source.Play();
        Assert.False(source.IsPlaying);
        Assert.Single(host.Warnings);
    }
}
