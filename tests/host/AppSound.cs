namespace Voxmire.Testing;

/// <summary>The app's main object with the game's sounds, for tests that need no scene.</summary>
public static class AppSound
{
    public static CSoundManager Start()
    {
        Assets.Register(CConfigDebug.AssetPath, () => new CConfigDebug { soundLogging = false });
        Assets.Register(CVoxmire.TEMPLATE_PATH, AppSetup.Template);
        return CVoxmire.Instance.soundManager;
    }
}
