namespace BrennEngine;

// Popups stand outside the action stack: they wait by priority and show one at a time, above the menus.
public abstract partial class CMenuManager
{
    public CMenuPopup?[] popups = [];
    public Template<CMenuPopup>?[] popupTemplates = [];

    private readonly Dictionary<int, CMenuPopup> popupsDb = [];
    private readonly List<CMenuPopup> queuedPopups = [];
    private CMenuPopup? currentProcessingPopup;

    public event Action? OnAllPopupsClosed;

    /// <summary>A popup is about to show and no other waits.</summary>
    public event Action? OnFirstPopupsOpen;

    /// <summary>A popup waits or shows.</summary>
    public bool IsPopupsActive => queuedPopups.Count > 0 || currentProcessingPopup != null;

    /// <summary>Answers the popup when it was queued. One that already waits or shows is refused unless a repeat is asked for.</summary>
    public CMenuPopup? OpenPopup(int pPopupId, bool pRepeatPopup, bool pPlayAnim)
    {
        if (!popupsDb.TryGetValue(pPopupId, out CMenuPopup? popup))
        {
            Log.Error($"Popup s id {pPopupId} nebyl nalezen v databázi");
            return null;
        }

        if (!pRepeatPopup && (popup == currentProcessingPopup || queuedPopups.Contains(popup)))
            return null;

        queuedPopups.Add(popup);
        ProcessQueuedPopups(pPlayAnim);
        return popup;
    }

    public CMenuPopup? GetPopup(int pId) => LookUp(popupsDb, pId, "Popup s id {0} nebyl nalezeno v databázi", "popupDb");

    public CMenuBase? GetActualPopUp() => currentProcessingPopup;

    public void ProcessQueuedPopups(bool pPlayAnim)
    {
        if (queuedPopups.Count == 0)
        {
            OnAllPopupsClosed?.Invoke();
            return;
        }

        if (currentProcessingPopup != null)
            return;

        if (queuedPopups.Count == 1)
            OnFirstPopupsOpen?.Invoke();

        // Of equal priorities, the one that has waited longest.
        var comparer = new PriorityComparer();
        CMenuPopup popup = queuedPopups.Aggregate((first, other) => comparer.Compare(other, first) < 0 ? other : first);
        currentProcessingPopup = popup;
        popup.OnBeforeActivate();
        popup.EnableMenu(pPlayAnim);
        queuedPopups.Remove(popup);
    }

    /// <summary>A popup's close has ended.</summary>
    public void OnPopupClose(CMenuBase pMenu)
    {
        // Another one may have been shown during the close animation, and that one is still up.
        if (currentProcessingPopup != null && currentProcessingPopup != pMenu)
            return;

        currentProcessingPopup = null;
        ProcessQueuedPopups(true);
    }

    private void ClosePopup(CMenuPopup pPopup)
    {
        pPopup.OnBeforeDeactivate();

        // Cleared first: without an animation the close ends, and the next popup shows, inside the call.
        currentProcessingPopup = null;
        pPopup.DisableMenu(true);
    }

    /// <summary>Puts the higher priority first. It never reports two popups as equal.</summary>
    public sealed class PriorityComparer : IComparer<CMenuPopup>
    {
        public int Compare(CMenuPopup? pX, CMenuPopup? pY) => pX?.Priority > pY?.Priority ? -1 : 1;
    }
}
