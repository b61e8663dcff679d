namespace Voxmire;

/// <summary>The game scene's pausing manager: the game stands still while any of its menus or popups is up.</summary>
public sealed class CInGameMenuManager : CMenuManagerVM
{
    public bool EnableRateMenu { get; set; }
    public bool IsInAnyMenu => IsActive || IsPopupsActive;
    public bool IsInDeathMenu => GetActualMenuId() == EGameMenuId.InGame_Death;
    public bool IsInPromoMenu => GetActualMenuId() == EGameMenuId.Promo;

    protected override void OnCreate()
    {
        Init();
        OnFirstMenuOpend += Pause;
        OnFirstPopupsOpen += Pause;
        OnAllMenusClosed += Resume;
        OnAllPopupsClosed += Resume;
    }

    private static void Pause() => CGameController.Instance.SetPause(true);

    private static void Resume() => CGameController.Instance.ResumeIfUncovered();
}
