/*
 * Checks the sound files on the disk against the sound table and measures their samples. Effects
 * and Music gather the clips the table names; the first test compares both lists with the folder,
 * and the others look at the length of the music and at the loudness and ends of the effects.
 */
using System.Runtime.InteropServices;

namespace Voxmire.Tests;

public sealed class SoundFileTests
{
    private static readonly SoundClip[] Effects =
    [
        .. SoundTable.Sounds().Append(SoundTable.Refusal()).SelectMany(sound => sound.clips),
        .. SoundTable.NormalFootsteps(), .. SoundTable.WetFootsteps(), .. SoundTable.SandFootsteps(), .. SoundTable.SnowFootsteps(),
        SoundTable.Jump(), SoundTable.Land(),
    ];

    private static readonly SoundClip[] Music = [.. SoundTable.Music().SelectMany(piece => piece.clips)];

    /// <summary>
    /// Both sides are full paths in sorted order, so a missing file fails as surely as an unused
    /// one. Distinct allows several sounds to share a file.
    /// </summary>
    [Fact]
    public void The_table_names_exactly_the_files_there_are() => Assert.Equal(
        Directory.GetFiles(Assets.PathOf("sounds"), "*", SearchOption.AllDirectories).Order(),
        Effects.Concat(Music).Select(clip => Path.GetFullPath(clip.FilePath)).Distinct().Order());

    [Fact]
    public void Every_piece_of_music_lasts_over_a_minute() => Assert.All(Music, piece => Assert.True(piece.Seconds > 60f));

    [Fact]
    public void Effects_are_neither_faint_nor_clipped_and_have_no_click_at_their_ends() => Assert.All(Effects, clip =>
    {
        var bytes = File.ReadAllBytes(clip.FilePath);
        // The samples are the last DataBytes bytes of the file, two bytes to each, so nothing may
        // follow them in it.
        var samples = MemoryMarshal.Cast<byte, short>(bytes.AsSpan(^WaveHeader.Read(new MemoryStream(bytes)).DataBytes..)).ToArray();
        // The peak must lie between about 12 and 73 percent of the full 32767. The cast to int
        // matters, as Math.Abs throws on the lowest short.
        Assert.InRange(samples.Max(sample => Math.Abs((int)sample)), 4000, 24000);

        // A loop's end must meet its start; everything else begins and ends in silence.
        if (clip.Name.StartsWith("player/diving"))
            Assert.InRange(samples[0] - samples[^1], -300, 300);
        else
            Assert.Equal((0, 0), (samples[0], samples[^1]));
    });
}
