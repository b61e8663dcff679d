namespace Voxmire.Desktop.Tests;

/// <summary>Runs inside the real game and, once a world stands, logs new warnings in every frame.</summary>
internal sealed class Grumbler : Behaviour
{
    private const string Switch = "VOXMIRE_GRUMBLER";
    private const int PerFrame = 50;

    private int told;

    public static (string, string)[] Hook => [Bricklayer.Hook, (Switch, "1")];

    public static bool IsWanted => Environment.GetEnvironmentVariable(Switch) is not null;

    protected override void OnFrame()
    {
        if (!CLaunch.IsReady || Stage.SceneName != CVoxmire.mainGameSceneName)
            return;

        for (int i = 0; i < PerFrame; i++)
            Log.Warning($"Something new went wrong, number {++told} of this run.");
    }
}
