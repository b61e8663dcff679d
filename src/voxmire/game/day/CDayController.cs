using System.Text.Json.Serialization;

namespace Voxmire;

/// <summary>The world's clock, and the actions that are planned on it.</summary>
public sealed partial class CDayController : CGameBehaviour
{
    /// <summary>Real seconds into the current cycle; 0 is midnight.</summary>
    public float seconds { get; set; }

    public bool isDay { get; private set; } = true;

    public int dayCount { get; private set; } = 1;

    public List<SDayAction> plannedActions { get; private set; } = [];

    /// <summary>Sets the clock from a world record. Old records have no planned actions.</summary>
    public void Init(float pSeconds, bool pIsDay, int pDayCount, List<SDayAction>? pPlannedActions)
    {
        (seconds, isDay, dayCount, plannedActions) = (pSeconds, pIsDay, pDayCount, pPlannedActions ?? []);
        // PENDING: the running clock; bind the actions or plan the default ones; apply the look and the music.
    }

    /// <summary>The field names are keys of the world record.</summary>
    public struct SDayAction(float pStartTime, float pPeriod, int pType, Action? pAction)
    {
        public float ActionTimeTotalSeconds = pStartTime;
        public float NextTimeSeconds = pPeriod;
        public int Actiontype = pType;

        [JsonIgnore]
        public Action? OnTimeAction = pAction;
    }
}
