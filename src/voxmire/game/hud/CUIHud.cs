namespace Voxmire;

/// <summary>
/// Shows and hides the objects of the HUD, together or one by one, and remembers which should be visible.
/// A locked object keeps its visibility through everything but <see cref="LoadHudState"/>.
/// </summary>
public sealed class CUIHud : CGameBehaviour
{
    public enum EVisibleState { NotSet, Visible, Invisible, LockVisible, LockInvisible }

    public readonly List<SceneObject> hudObjects = [];
    [Wired] public UiRect bannerBackground = null!;

    private EVisibleState[] hudObjectsState = [];
    private float originYOffsetMax;

    // While the HUD is hidden as a whole, what is active says nothing of what should show, so the states are not read from it.
    private bool hiddenAsWhole;

    public static bool IsLocked(EVisibleState pState) => pState is EVisibleState.LockVisible or EVisibleState.LockInvisible;

    public static bool ConvertEVisibleStateToBool(bool pActualState, EVisibleState pVisibleState) =>
        pVisibleState == EVisibleState.NotSet ? pActualState : pVisibleState is EVisibleState.Visible or EVisibleState.LockVisible;

    public bool IsLocked(SceneObject pHudObject) =>
        hudObjects.IndexOf(pHudObject) is >= 0 and var index && IsLocked(hudObjectsState[index]);

    public void ButtonPausaMenuAction() => CGameController.Instance.menuManager.OpenMenu((int)EGameMenuId.InGame_Pause, false, true);

    /// <summary>Switches every unlocked object on or off, and leaves the remembered states alone.</summary>
    public void SetHud(bool pToggle)
    {
        hiddenAsWhole = !pToggle;
        for (int i = 0; i < hudObjects.Count; i++)
        {
            if (!IsLocked(hudObjectsState[i]))
                hudObjects[i].Active = pToggle;
        }
    }

    /// <summary>Remembers what shows and hides it; a HUD that is already hidden keeps what it remembered.</summary>
    public void HideHud()
    {
        if (!hiddenAsWhole)
            SaveHudState();
        SetHud(false);
    }

    public void SaveHudState()
    {
        for (int i = 0; i < hudObjects.Count; i++)
        {
            if (!IsLocked(hudObjectsState[i]))
                hudObjectsState[i] = StateOf(hudObjects[i].Active);
        }
    }

    public void LoadHudState(bool pSetIfNotDefined)
    {
        hiddenAsWhole = false;
        for (int i = 0; i < hudObjects.Count; i++)
            hudObjects[i].Active = ConvertEVisibleStateToBool(hudObjects[i].Active || pSetIfNotDefined, hudObjectsState[i]);
    }

    public void SetHudObject(SceneObject pHudObject, bool pToogle, bool pSetOnlyState) =>
        SetHudObject(pHudObject, StateOf(pToogle), pSetOnlyState);

    public void SetHudObject(SceneObject pHudObject, EVisibleState pToggle, bool pSetOnlyState)
    {
        for (int i = 0; i < hudObjects.Count; i++)
        {
            if (hudObjects[i] != pHudObject || IsLocked(hudObjectsState[i]))
                continue;
            if (!pSetOnlyState)
                pHudObject.Active = ConvertEVisibleStateToBool(pHudObject.Active, pToggle);
            hudObjectsState[i] = pToggle;
        }
    }

    /// <summary>Sets an object's visibility even if it is locked, and leaves it as locked as it was.</summary>
    public void OverrideHudObject(SceneObject pHudObject, bool pVisible, bool pSetOnlyState)
    {
        bool locked = IsLocked(pHudObject);
        UnlockVisibility(pHudObject, false);
        SetHudObject(pHudObject, pVisible, pSetOnlyState);
        if (locked)
            LockVisibility(pHudObject, false);
    }

    public void LockVisibility(SceneObject? pHudObject, bool pLockAll) => SetLocked(pHudObject, pLockAll, true);

    public void UnlockVisibility(SceneObject? pHudObject, bool pLockAll) => SetLocked(pHudObject, pLockAll, false);

    public void LockVisibilityAll() => LockVisibility(null, true);

    public void UnlockVisibilityAll() => UnlockVisibility(null, true);

    /// <summary>Moves the HUD's top edge down to make room for a banner of this size in pixels.</summary>
    public void OnBannerLoaded(float width, float height)
    {
        var rect = Owner.Require<UiRect>();
        float units = height / App.Display.Height * UiRoot.ReferenceSize.Y;
        originYOffsetMax = rect.TopOffset;
        rect.TopOffset = -units;
        bannerBackground.Height = units;
        bannerBackground.Owner.Active = true;
    }

    public void OnBannerClosed()
    {
        Owner.Require<UiRect>().TopOffset = originYOffsetMax;
        bannerBackground.Owner.Active = false;
    }

    protected override void OnCreate() => hudObjectsState = [.. hudObjects.Select(hudObject => StateOf(hudObject.Active))];

    private static EVisibleState StateOf(bool pVisible) => pVisible ? EVisibleState.Visible : EVisibleState.Invisible;

    private void SetLocked(SceneObject? pHudObject, bool pAll, bool pLocked)
    {
        int only = pAll ? -1 : hudObjects.IndexOf(pHudObject!);
        for (int i = 0; i < hudObjectsState.Length; i++)
        {
            if ((!pAll && i != only) || hudObjectsState[i] == EVisibleState.NotSet)
                continue;
            bool visible = ConvertEVisibleStateToBool(false, hudObjectsState[i]);
            hudObjectsState[i] = !pLocked ? StateOf(visible) : visible ? EVisibleState.LockVisible : EVisibleState.LockInvisible;
        }
    }
}
