using static Voxmire.CConfigGame.Ads;

namespace Voxmire;

/// <summary>The HUD button that gives health for a video. It shows while the player is hurt.</summary>
public sealed class CAdHealthController : CGameBehaviour
{
    [Wired] public UiButton healthButton = null!;
    [Wired] public UiText healthText = null!;

    private CDamageEnemyHandler? playerDamageHandler;

    /// <summary>The game time of the last reward.</summary>
    private float delayAdHealthButton;

    private static CAdController Scheduler => CVoxmire.Instance.adController;

    private bool IsHurt => playerDamageHandler is { } body && body.Health < body.MaxHealth;

    public void Init()
    {
        delayAdHealthButton = -C_TIME_BETWEEN_BUTTON_REACTIVATE;
        healthText.Text = $"+{C_AD_HEALTH_GAIN}";
        playerDamageHandler = CGameController.Instance.playerManager.damageHandler;
    }

    public bool CanShow() => Scheduler.isAdForRewardVideoRdy && delayAdHealthButton + C_TIME_BETWEEN_BUTTON_REACTIVATE < Time.Now;

    public void ShowButton()
    {
        healthButton.Owner.Active = IsHurt;
        healthButton.Interactable = CanShow();
    }

    public void HideButton() => healthButton.Owner.Active = false;

    public void ButtonShowAdAction()
    {
        CDebug.Log("回血");
        Scheduler.ShowAdForHealth(Reward);
    }

    protected override void OnCreate() => CAssert.AutoCheck(this);

    private void Reward()
    {
        // The world goes on behind the video, and health does not bring back a player who died meanwhile.
        if (playerDamageHandler is not { Alive: true })
            return;

        CDebug.Log("回血成功？");
        CGameController.Instance.playerManager.UpdateHealth(C_AD_HEALTH_GAIN, true);
        delayAdHealthButton = Time.Now;
        ShowButton();
        if (IsHurt)
            this.Timer(ShowButton, C_TIME_BETWEEN_BUTTON_REACTIVATE);
    }
}
