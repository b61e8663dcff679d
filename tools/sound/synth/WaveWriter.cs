/*
 * Turns signals into complete WAV files held as byte arrays. Mono stores rounded 16-bit samples,
 * while Stereo packs blocks of 500 frames into 4-bit codes. Both hand two callbacks to Riff, which
 * has Chunk buffer what they write and put the name and length in front. For ADPCM, the block
 * sizes, the format chunk and the bytes written per block must agree, because a reader finds the
 * next block by its size alone.
 */
namespace Voxmire.Content;

/// <summary>Writes WAV files: plain 16-bit samples for short sounds, ADPCM at a quarter of the size for music.</summary>
internal static class WaveWriter
{
    private const int BlockFrames = 500;
    /// <summary>
    /// Per block, two channels take 2 predictor bytes, 12 bytes of steps and starting samples, and
    /// 498 bytes of codes: 512, which is 500 + 12.
    /// </summary>
    private const int BlockBytes = BlockFrames + 12;
    /// <summary>
    /// Without this floor a step could shrink to 0 (1 * 230 &gt;&gt; 8), and the division by the
    /// step in Encode would lose its meaning.
    /// </summary>
    private const int SmallestStep = 16;

    // Both tables are fixed by the format.
    private static readonly (short Last, short BeforeLast)[] Predictors =
        [(256, 0), (512, -256), (0, 0), (192, 64), (240, 0), (460, -208), (392, -232)];

    /// <summary>
    /// Factors in 256ths, indexed by the low four bits of a code, so -8 to -1 sit at 8 to 15. Small
    /// codes shrink the step and large ones widen it.
    /// </summary>
    private static readonly int[] StepGrowth = [230, 230, 230, 230, 307, 409, 512, 614, 768, 614, 512, 409, 307, 230, 230, 230];

    public static byte[] Mono(Signal signal) => Riff(
        format => WriteFormat(format, WaveEncoding.Pcm16, channels: 1, blockBytes: 2, blockFrames: 1, bits: 16),
        data => Array.ForEach(Quantise(signal, signal.Samples.Length), data.Write));

    /// <summary>
    /// The left signal sets the length; the right one is cut or padded with silence to match.
    /// </summary>
    public static byte[] Stereo(Signal left, Signal right) => Riff(
        format =>
        {
            WriteFormat(format, WaveEncoding.Adpcm, channels: 2, BlockBytes, BlockFrames, bits: 4);
            // Sixteen shorts: the frames per block, the number of pairs, and seven pairs. The size
            // written before them is therefore 32 bytes.
            short[] extra = [BlockFrames, (short)Predictors.Length, .. Predictors.SelectMany(pair => new[] { pair.Last, pair.BeforeLast })];
            format.Write((short)(extra.Length * 2));
            Array.ForEach(extra, format.Write);
        },
        data =>
        {
            // Rounds up to whole blocks, so 501 frames become 1000 and 500 stay 500. Encode relies
            // on full blocks, as it reads two starting samples.
            var frames = (left.Samples.Length + BlockFrames - 1) / BlockFrames * BlockFrames;
            foreach (var (l, r) in Quantise(left, frames).Chunk(BlockFrames).Zip(Quantise(right, frames).Chunk(BlockFrames)))
            {
                var (a, b) = (Encode(l), Encode(r));
                data.Write([a.Predictor, b.Predictor]);
                // The later starting sample goes before the earlier one, left before right within
                // each pair.
                Array.ForEach([a.Step, b.Step, l[1], r[1], l[0], r[0]], data.Write);
                // One byte holds one frame: left in the high four bits, right in the low four.
                data.Write([.. a.Codes.Zip(b.Codes, (high, low) => (byte)(high << 4 | low))]);
            }
        });

    private static short[] Quantise(Signal signal, int length)
    {
        // Full scale 1.0 becomes 32767. A sample that rounds outside the 16-bit range throws an
        // OverflowException instead of wrapping into a loud click.
        short[] samples = [.. signal.Samples.Select(sample => checked((short)Math.Round(sample * short.MaxValue)))];
        Array.Resize(ref samples, length);
        return samples;
    }

    /// <summary>Tries the predictors that suit smooth sound, each with a few first steps, and keeps the truest.</summary>
    private static Block Encode(short[] samples) =>
        (from predictor in new byte[] { 0, 1, 5 } from step in new short[] { 16, 48, 160 } select Encode(samples, predictor, step))
        .MinBy(block => block.Error);

    /// <summary>
    /// Follows the decoder: it predicts from the rebuilt samples, not the true ones, so rounding
    /// errors are seen and corrected by later codes. The first two samples are stored exactly and
    /// get no code.
    /// </summary>
    private static Block Encode(short[] samples, byte predictor, short firstStep)
    {
        var codes = new byte[samples.Length - 2];
        var (beforeLast, last, step, error) = ((int)samples[0], (int)samples[1], (int)firstStep, 0L);
        for (var i = 2; i < samples.Length; i++)
        {
            // Weights are in 256ths. Predictor 1 continues a straight line: after 90 and 100 it
            // expects (100 * 512 - 90 * 256) >> 8 = 110.
            var expected = (last * Predictors[predictor].Last + beforeLast * Predictors[predictor].BeforeLast) >> 8;
            // With 110 expected, a sample of 160 and a step of 16, 50 / 16 rounds to code 3, which
            // rebuilds 158. Larger misses are clamped to what four signed bits hold.
            var code = Math.Clamp((int)Math.Round((double)(samples[i] - expected) / step), -8, 7);
            (beforeLast, last) = (last, Math.Clamp(expected + code * step, short.MinValue, short.MaxValue));
            error += (long)(samples[i] - last) * (samples[i] - last);
            codes[i - 2] = (byte)(code & 15);
            // Runs after the code is used, as the new step applies to the next sample. From 16,
            // code 7 gives 16 * 614 >> 8 = 38, while code 3 gives 14 and is lifted back to 16.
            step = Math.Max(SmallestStep, step * StepGrowth[code & 15] >> 8);
        }

        return new(predictor, firstStep, codes, error);
    }

    private static void WriteFormat(
        BinaryWriter writer, WaveEncoding encoding, short channels, short blockBytes, int blockFrames, short bits)
    {
        writer.Write((short)encoding);
        writer.Write(channels);
        writer.Write(Signal.Rate);
        // Average bytes per second. Multiplying first matters in whole numbers, since 512 / 500
        // alone would be 1.
        writer.Write(Signal.Rate * blockBytes / blockFrames);
        writer.Write(blockBytes);
        writer.Write(bits);
    }

    private static byte[] Riff(Action<BinaryWriter> format, Action<BinaryWriter> data) =>
        Chunk("RIFF"u8, riff => riff.Write([.. "WAVE"u8, .. Chunk("fmt "u8, format), .. Chunk("data"u8, data)]));

    /// <summary>
    /// The length precedes the body, so the body is buffered first. No pad byte is added, which
    /// suits the even-sized bodies written here.
    /// </summary>
    private static byte[] Chunk(ReadOnlySpan<byte> name, Action<BinaryWriter> write)
    {
        var body = new MemoryStream();
        write(new BinaryWriter(body));
        return [.. name, .. BitConverter.GetBytes((int)body.Length), .. body.ToArray()];
    }

    private readonly record struct Block(byte Predictor, short Step, byte[] Codes, long Error);
}
