namespace BrennEngine.Audio;

public abstract partial class CSoundManagerBase
{
    // A piece that is stopped or replaced dies away instead of breaking off.
    private const float MUSIC_RELEASE_TIME = 1.5f;

    /// <summary>Starts a piece from its beginning, even the one that is playing, and repeats it.</summary>
    public void PlayMusic(int pMusicId)
    {
        if (pMusicId == 0 || !music.db.TryGetValue(pMusicId, out var piece))
        {
            Log.Error("Pokoušíš se přehrát muziku, která nemá nareferencovaný klip, nebo je neplatný!");
            return;
        }

        music.musicHandler?.Stop();
        music.musicHandler = music.persistentHolder.Run(MusicRoutine(piece));
    }

    public void StopMusic()
    {
        music.musicHandler?.Stop();
        music.musicHandler = null;
        music.musicSource.Stop();
    }

    private void InitMusic(Behaviour pHolder)
    {
        music.persistentHolder = pHolder;
        var source = music.musicSource = pHolder.Owner.GetOrAdd<SoundSource>();
        source.Positional = 0f;
        source.PlaysWhilePaused = true;
        source.Bus = musicGroup;
        source.ReleaseSeconds = MUSIC_RELEASE_TIME;

        foreach (var piece in musicClips)
        {
            if (piece is null)
                Log.Error("V šabloně sound manageru chybí reference na hudební klip");
            else
                music.db.Add(piece.GetMusicId(), piece);
        }
    }

    private IEnumerator<Wait> MusicRoutine(CAudioMusicClipBase pPiece)
    {
        // A clip that cannot be read has no length, and would be started again in every frame.
        while (pPiece.GetClip() is { Seconds: > 0f } clip)
        {
            music.musicSource.Clip = clip;
            music.musicSource.Play();
            yield return Wait.RealSeconds(clip.Seconds);
        }
    }

    private sealed class CMusicInfo
    {
        public readonly Dictionary<int, CAudioMusicClipBase> db = [];
        public SoundSource musicSource = null!;
        public Routine? musicHandler;
        public Behaviour persistentHolder = null!;
    }
}
