namespace Voxmire.Testing;

/// <summary>The app's main object with the game's sounds, for tests that need no scene.</summary>
public static class AppSound
{
    public static CSoundManager Start()
    {
        Assets.Register(CVoxmire.TEMPLATE_PATH, () => new Template("App", app =>
        {
            app.Add<CThreadController>();
            SoundSetup.AddManager(app);
        }));
        return CVoxmire.Instance.soundManager;
    }
}
