using System.Runtime.InteropServices;
using System.Text.Json.Serialization;
using static Voxmire.CGameController;

namespace Voxmire;

// The actions that fire on the game's clock: the help pack, hunger and regeneration.
public sealed partial class CDayController
{
    public List<SDayAction> plannedActions { get; private set; } = [];

    public void AddAction(SDayAction pAction) => plannedActions.Add(pAction);

    private void Plan(List<SDayAction>? pSaved)
    {
        plannedActions = pSaved ?? [];
        if (pSaved is null && CVoxmire.Instance.gameMode == CVoxmire.EGameMode.SurvivalMode)
            PlanDefaults();
        foreach (ref var action in CollectionsMarshal.AsSpan(plannedActions))
            action.OnTimeAction = CGameController.Instance.GetDayAction(action.Actiontype);
    }

    private void PlanDefaults()
    {
        const float day = CConfigGame.DayNight.C_DAY_SECONDS;
        float now = (float)timeSpanAll.TotalSeconds;
        float helpPack = CConfigGame.Ads.C_TIME_FOR_HELP_PACK;
        helpPack += MathF.Ceiling((now - helpPack) / day) * day;

        AddAction(new SDayAction(helpPack, day, (int)EDayAction.ShowHelpPack, null));
        AddAction(new SDayAction(now, CConfigPlayer.C_FOOD_LOOSING_TIME, (int)EDayAction.DecreaseFoodHealth, null));
        AddAction(new SDayAction(now, CConfigPlayer.C_FOOD_REGENERATION_TIME, (int)EDayAction.RegenerationHealth, null));
    }

    private void RunDueActions()
    {
        double now = timeSpanAll.TotalSeconds;
        for (int i = 0, count = plannedActions.Count; i < count; i++)
        {
            var action = plannedActions[i];
            if (now <= action.ActionTimeTotalSeconds)
                continue;

            // Moved on first: an action that starves the player saves the world, and must not be saved as still due.
            plannedActions[i] = action with { ActionTimeTotalSeconds = action.ActionTimeTotalSeconds + action.NextTimeSeconds };
            action.OnTimeAction?.Invoke();
        }
    }

    /// <summary>Times are game seconds since the world's first midnight. The field names are keys of the world record.</summary>
    public struct SDayAction(float pStartTime, float pPeriod, int pType, Action? pAction)
    {
        public float ActionTimeTotalSeconds = pStartTime;
        public float NextTimeSeconds = pPeriod;
        public int Actiontype = pType;

        [JsonIgnore]
        public Action? OnTimeAction = pAction;
    }
}
