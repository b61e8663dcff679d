using BrennEngine;

namespace Voxmire.Desktop.Tests;

/// <summary>Runs inside the real game and prints what is on top and where its controls are, so that a test knows where to click.</summary>
internal sealed class MenuSpotter : Behaviour
{
    private const string Switch = "VOXMIRE_MENU_SPOTTER";

    private CMenuManager menus = null!;
    private string reported = "";

    public static (string, string)[] Hook => [Bricklayer.Hook, (Switch, "1")];

    public static bool IsWanted => Environment.GetEnvironmentVariable(Switch) is not null;

    protected override void OnStart() => menus = Stage.Find<CMenuManagerVM>()!;

    protected override void OnFrame()
    {
        // Only between transitions is everything where it will stay.
        if (!CLaunch.IsReady || menus.menus.Any(menu => menu!.IsLiveMenu()))
            return;

        CMenuBase? top = menus.GetActualMenu();
        string state = top?.Owner.Name ?? (Stage.SceneName == CVoxmire.mainGameSceneName ? Describe(CGameController.Instance.world) : "");
        if (state == reported)
            return;

        foreach (UiControl control in top?.Owner.GetAllBelow<UiControl>() ?? [])
        {
            Vector2 place = control.Rect.ScreenArea.Center;
            Console.WriteLine($"{control.Owner.Name}@{(int)place.X}@{(int)place.Y}");
        }

        Console.WriteLine(reported = state);
    }

    private static string Describe(CWorld world) => $"Playing {world.worldName}, {world.GameMode}";
}
