using Voxmire.Desktop.Tests;

/// <summary>
/// The runtime calls this, by its name and outside any namespace, in a program that is started with this assembly as a hook.
/// </summary>
internal static class StartupHook
{
    public static void Initialize() => Stage.SceneLoaded += () =>
        new SceneObject("Guest").Add<Behaviour>(
            MenuSpotter.IsWanted ? new MenuSpotter() : Grumbler.IsWanted ? new Grumbler() : new Bricklayer());
}
