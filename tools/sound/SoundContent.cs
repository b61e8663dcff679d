/*
 * Renders the music and then the effects, each batch in parallel, and passes the WAV bytes to
 * ContentFolder, which locks its list of changes.
 */
namespace Voxmire.Content;

/// <summary>Synthesises everything under content/sounds.</summary>
internal static class SoundContent
{
    public static void Write(ContentFolder content)
    {
        (string Name, Func<(Signal Left, Signal Right)> Perform)[] music =
            [("forest", Pieces.Forest), ("rain", Pieces.Rain), ("desert", Pieces.Desert), ("night", Pieces.Night)];
        Parallel.ForEach(music, piece =>
        {
            var (left, right) = piece.Perform();
            content.Write($"sounds/music/{piece.Name}_1.wav", WaveWriter.Stereo(left, right));
        });

        // Starts once the music is finished, since Parallel.ForEach blocks.
        Parallel.ForEach([.. ActionSounds.All, .. CreatureVoices.All, .. Chimes.All], recipe =>
        {
            // Takes count from 1, so three takes end in _1 to _3.
            for (var take = 1; take <= recipe.Takes; take++)
            {
                content.Write($"sounds/{recipe.Name}_{take}.wav", WaveWriter.Mono(recipe.Take(take)));
            }
        });
    }
}
