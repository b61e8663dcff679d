/*
 * Turns the number of a planned action into a delegate bound to this controller, for the caller to
 * run when it is due. Hunger and healing both pay through UseFood, so food shields health in the
 * one and buys it in the other.
 */
namespace Voxmire;

// What the day clock's planned actions do.
public sealed partial class CGameController
{
    public enum EDayAction { Nothing, ShowHelpPack, DecreaseFoodHealth, RegenerationHealth }

    private const int LOW_FOOD = 20;

    /// <summary>
    /// The cast is not checked; a number without an action of its own, such as 9, ends in
    /// DoNothing.
    /// </summary>
    public Action GetDayAction(int pDayAction) => GetDayAction((EDayAction)pDayAction);

    public Action GetDayAction(EDayAction pDayAction) => pDayAction switch
    {
        EDayAction.ShowHelpPack => ShowHelpPack,
        EDayAction.DecreaseFoodHealth => DecreaseFoodHealth,
        EDayAction.RegenerationHealth => RegenerationHealth,
        _ => DoNothing,
    };

    private static void DoNothing()
    {
    }

    private void ShowHelpPack()
    {
        if (CVoxmire.Instance is { adController.isAdForRewardVideoRdy: true, gameMode: CVoxmire.EGameMode.SurvivalMode })
            menuManager.OpenPopup((int)EGameMenuId.Popup_HelpPack, pRepeatPopup: false, pPlayAnim: true);
    }

    /// <summary>
    /// With 1 food left, this call takes it and spares health; the next one finds 0 and costs a
    /// point of health.
    /// </summary>
    private void DecreaseFoodHealth()
    {
        if (playerManager.damageHandler!.Food > 0)
        {
            UseFood();
            return;
        }
        playerManager.GetDamage(1);
        handPicker.InfoPlayerManager.PulseHealth();
        handPicker.InfoPlayerManager.PulseFood();
    }

    /// <summary>
    /// One food buys one health. At full health, without food or when dead, no food is spent.
    /// </summary>
    private void RegenerationHealth()
    {
        var body = playerManager.damageHandler!;
        if (body.Health == body.MaxHealth)
        {
            playerManager.CheckHeartButton();
        }
        else if (body.Food > 0 && body.Alive)
        {
            UseFood();
            playerManager.UpdateHealth(1, true);
            handPicker.InfoPlayerManager.PulseHealth();
        }
    }

    private void UseFood()
    {
        playerManager.UpdateFood(-1, true);
        // Read after the deduction, so the pulse starts when food falls from 20 to 19.
        if (playerManager.damageHandler!.Food < LOW_FOOD)
            handPicker.InfoPlayerManager.PulseFood();
    }
}
