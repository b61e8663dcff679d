namespace Voxmire.Desktop;

/// <summary>Starts the game as the command line asks.</summary>
internal sealed class VoxmireGame : IPlayable
{
    // PENDING: ready once the main menu, or the world of --new or --load, stands.
    public bool IsReady => true;

    // PENDING: say so when the world of --load is unreadable or a save failed (read again after App.Stop).
    public string? Failure => null;

    public void Start(Options options)
    {
        // PENDING: apply NewWorld, Mode, Pack, Seed, LoadWorld, Debug and DemoAds, define the scenes and load the first; refuse bad names in Check.
        new SceneObject("Camera").Add<Camera>();
        Atmosphere.Sky = new Material();
    }
}
