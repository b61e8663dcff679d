namespace BrennEngine;

/// <summary>A screen, dialog or popup. Its manager opens and closes it; the menu runs the transition and reports its end.</summary>
public abstract class CMenuBase : CExtendedBehaviour
{
    public enum EMenuState { Opened, Closed, Opening, Closing }

    /// <summary>When false only the menu's canvas is switched, and its behaviours run on while it is closed.</summary>
    public bool useSetActive = true;

    /// <summary>Opening brings the menu in front of its siblings.</summary>
    public bool setLastSibling = true;

    public bool enabledByDefault;
    public bool allowCloseCurrentMenu = true;

    /// <summary>The states "Empty", "Open" and "Close". Without it the menu appears and goes at once.</summary>
    public MotionGraph? overrideController;

    protected CMenuManager manager = null!;

    private readonly int openStateHash = MotionId.Of("Open");
    private readonly int closeStateHash = MotionId.Of("Close");
    private readonly int emptyStateHash = MotionId.Of("Empty");
    private StateAnimator? animatorComponent;
    private Routine? currentRoutine;

    /// <summary>The menu is about to be switched on, at the start of an open.</summary>
    public event Action? OnMenuOpen;

    /// <summary>The menu's action is next in line while another menu closes.</summary>
    public event Action? OnBeforeMenuOpen;

    /// <summary>The menu is about to be switched off, at the end of a close.</summary>
    public event Action? OnMenuClose;

    public EMenuState MenuState { get; set; }

    public bool AllowCloseCurrentMenu => allowCloseCurrentMenu;

    public bool IsActive => MenuState is EMenuState.Opened or EMenuState.Opening;

    /// <summary>Answers this menu when it stays on from the start.</summary>
    public virtual CMenuBase? Init(CMenuManager pManager)
    {
        if (overrideController != null)
        {
            animatorComponent = Owner.GetOrAdd<StateAnimator>();
            animatorComponent.Graph = overrideController;
            animatorComponent.UsesRealTime = true;
        }

        manager = pManager;
        if (enabledByDefault)
            return this;

        MenuState = EMenuState.Closed;
        SetMenuActive(false, false);
        return null;
    }

    public virtual void OnEscape() => manager.CloseCurrentMenu();

    public virtual IEnumerator<Wait> Open(bool pPlayAnim)
    {
        if (pPlayAnim)
            yield return Wait.For(TryPlayStateAnim(true));
        else
            animatorComponent?.JumpTo(openStateHash, 1f);

        currentRoutine = null;
        MenuState = EMenuState.Opened;
        OnOpen();
    }

    public virtual IEnumerator<Wait> Close(bool pCloseInterupted, bool pPlayAnim)
    {
        if (pPlayAnim)
            yield return Wait.For(TryPlayStateAnim(false));
        else
            animatorComponent?.JumpTo(closeStateHash, 1f);

        SetMenuActive(false, true);
        currentRoutine = null;
        MenuState = EMenuState.Closed;
        OnClose(pCloseInterupted);
    }

    public abstract int GetMenuId();

    public abstract string GetMenuString();

    /// <summary>An override must call this, and open any follow-up menu before it does, so that the menu phase goes on.</summary>
    public virtual void OnClose(bool pCloseInterupted) => manager.OnMenuClose(this, false);

    /// <summary>An override must call this: only so does the manager learn that the open has ended.</summary>
    public virtual void OnOpen() => manager.OnMenuOpen(this);

    /// <summary>False vetoes the open.</summary>
    public virtual bool OnBeforeActivate() => true;

    /// <summary>False vetoes the close.</summary>
    public virtual bool OnBeforeDeactivate() => true;

    public virtual bool IsLiveMenu() => MenuState is EMenuState.Opening or EMenuState.Closing;

    /// <summary>Starts the open. For the manager only.</summary>
    public void EnableMenu(bool pPlayAnim)
    {
        MenuState = EMenuState.Opening;
        TakePointer(true);
        if (setLastSibling)
            Transform.BringToFront();
        SetMenuActive(true, true);
        currentRoutine?.Stop();
        StartTransition(Open(pPlayAnim));
    }

    /// <summary>Starts the close. For the manager only.</summary>
    public void DisableMenu(bool pPlayAnim)
    {
        bool interrupted = currentRoutine != null;
        MenuState = EMenuState.Closing;
        TakePointer(false);
        currentRoutine?.Stop();
        StartTransition(Close(interrupted, pPlayAnim));
    }

    public void SetMenuActive(bool pState, bool pSendEvents)
    {
        if (pSendEvents)
            (pState ? OnMenuOpen : OnMenuClose)?.Invoke();

        if (useSetActive)
            Owner.Active = pState;
        else
            SetCanvasActive(pState);
    }

    public void SetCanvasActive(bool pState) => Owner.GetOrAdd<UiCanvas>().Enabled = pState;

    public void CloseThisMenu() => manager.CloseMenu(GetMenuId(), true);

    public void TryExecuteOnBeforeOpen() => OnBeforeMenuOpen?.Invoke();

    public IEnumerator<Wait> TryPlayStateAnim(bool pOpen)
    {
        if (animatorComponent is not { } animator)
            yield break;

        // A transition that interrupts the opposite one starts from the mirrored point.
        bool reverses = animator.State == openStateHash || animator.State == closeStateHash;
        animator.JumpTo(pOpen ? openStateHash : closeStateHash, reverses ? 1f - animator.Progress : 0f);
        do
            yield return Wait.Frame;
        while (animator.Progress <= 1f && animator.State != emptyStateHash);
    }

    // A second click on a menu that is on its way out would queue a second successor.
    private void TakePointer(bool pState) => Owner.Get<UiGroup>()?.TakesPointer = pState;

    private void StartTransition(IEnumerator<Wait> pSteps)
    {
        // One that ends inside this call may already have led to the next, whose handle must stay.
        Routine routine = Run(pSteps);
        if (routine.IsRunning)
            currentRoutine = routine;
    }
}
