/*
 * Turns requests to open or close menus into actions that run one after another. OpenMenu,
 * CloseMenu and CloseAll lead to Push, which asks the menu for its consent and stacks the action;
 * ProcessQueuedActions starts the newest one once nothing is under way. The menu plays its
 * transition and reports through OnMenuOpen or OnMenuClose, which update openedMenus, clear
 * currentProcessingMenu and start the next action. Init must come first, because it fills the
 * dictionaries that ids are looked up in.
 */
namespace BrennEngine;

/// <summary>
/// Owns the menus and popups of one canvas. Menus open and close strictly one at a time; requests made meanwhile wait on a stack.
/// </summary>
public abstract partial class CMenuManager : CExtendedBehaviour
{
    public CMenuBase?[] menus = [];
    public Template<CMenuBase>?[] menuTemplates = [];

    /// <summary>
    /// In the order in which the opens ended, the top menu last. A closing menu stays in it until
    /// its close has ended.
    /// </summary>
    protected readonly List<CMenuBase> openedMenus = [];
    protected bool isInited;

    private const string C_MENU_NOT_FOUND = "Menu s id {0} nebylo nalezeno v databázi";
    private const string C_HINT = "Bud na menumamangeru nejsou zadne reference na menu a nebo jsi zapomnel provolat Init() u menumanageru.";

    private readonly Dictionary<int, CMenuBase> menusDb = [];
    private readonly Stack<CMenuAction> queuedActions = [];
    private CMenuAction? currentProcessingMenu;
    /// <summary>
    /// True while a menu phase runs, so that its start is announced once. It changes only where the
    /// matching event has a subscriber.
    /// </summary>
    private bool isPaused;
    private Action<string>? screenGoogleAnalyticsMenuAction;

    /// <summary>A menu phase ends: nothing is opened, waiting or under way.</summary>
    public event Action? OnAllMenusClosed;

    /// <summary>A menu phase starts.</summary>
    public event Action? OnFirstMenuOpend;

    /// <summary>A menu is opened or on its way. Popups do not count.</summary>
    public bool IsActive => openedMenus.Count > 0 || currentProcessingMenu != null;

    /// <summary>
    /// A closing menu counts as inactive, so it can be asked to open again; the request waits until
    /// the close has ended.
    /// </summary>
    public static bool CanOpenMenu(CMenuBase pMenu) => !pMenu.IsActive;

    public static bool CanCloseMenu(CMenuBase pMenu) => pMenu.IsActive;

    public virtual void Init()
    {
        if (isInited)
            return;

        isInited = true;
        Register(Spawn(menuTemplates), menusDb, openedMenus, "Polozka {0} v menuTemplates menumanageru není vyplněná !");
        Register(menus, menusDb, openedMenus, "Polozka {0} v menumanageru není vyplněná !");
        Register(Spawn(popupTemplates), popupsDb, queuedPopups, "Polozka {0} v popups menumanageru není vyplněná !");
        Register(popups, popupsDb, queuedPopups, "Polozka popups {0} v menumanageru není vyplněná !");
        ProcessQueuedPopups(true);
    }

    /// <summary>The id of the menu that this manager's screens return to.</summary>
    public abstract int GetBaseMenuId();

    /// <summary>Answers the menu, also when nothing was queued, or null for an unknown id.</summary>
    public CMenuBase? OpenMenu(int pId, bool pCloseCurrent, bool pPlayAnim)
    {
        CMenuBase? menu = GetMenu(pId);
        // The close is requested first: with nothing under way it starts at once and the open
        // waits for its end. If menu A is still opening, both requests wait, and the newer runs
        // first: the new menu opens, then A closes.
        if (pCloseCurrent)
            CloseCurrentMenu();

        if (menu != null && CanOpenMenu(menu))
        {
            Push(new CMenuAction(true, pPlayAnim, menu));
            SetScreenGoogleAnalytics(menu.GetMenuString());
        }

        return menu;
    }

    /// <summary>
    /// Null for an unknown id. A menu already closed or closing is answered with nothing queued.
    /// </summary>
    public CMenuBase? CloseMenu(int pId, bool pPlayAnim)
    {
        if (!menusDb.TryGetValue(pId, out CMenuBase? menu))
            Log.Error(string.Format(C_MENU_NOT_FOUND, pId));
        else if (CanCloseMenu(menu))
            Push(new CMenuAction(false, pPlayAnim, menu));
        return menu;
    }

    /// <summary>Closes what the user sees on top: the popup, else the menu on its way, else the last one opened.</summary>
    public void CloseCurrentMenu()
    {
        // A candidate that does not allow it is passed over for the next. A menu already on its
        // way out is still the candidate, and CloseMenu ignores it, so a second call during the
        // animation spares the menu beneath.
        if (currentProcessingPopup is { AllowCloseCurrentMenu: true } popup)
            ClosePopup(popup);
        else if (currentProcessingMenu is { Menu: { AllowCloseCurrentMenu: true } moving })
            CloseMenu(moving.GetMenuId(), true);
        else if (GetActualMenu() is { AllowCloseCurrentMenu: true } top)
            CloseMenu(top.GetMenuId(), true);
    }

    public void CloseAll(bool pPlayAnim)
    {
        queuedActions.Clear();
        // Works on a copy, because a close without animation can end inside Push and remove its
        // menu from the list. With animation and nothing under way, A, B and C close in the order
        // A, C, B: A starts at once, the others come off the stack.
        foreach (CMenuBase menu in openedMenus.ToArray())
        {
            if (menu.MenuState != CMenuBase.EMenuState.Closing)
                Push(new CMenuAction(false, pPlayAnim, menu));
        }
    }

    public bool IsMenuActive(int pId) => GetMenu(pId) is { IsActive: true };

    public CMenuBase? GetMenu(int pId) => LookUp(menusDb, pId, C_MENU_NOT_FOUND, "menuDB");

    /// <summary>The top menu whose open has ended and whose close has not.</summary>
    public CMenuBase? GetActualMenu() => openedMenus.Count > 0 ? openedMenus[^1] : null;

    /// <summary>
    /// The action must be cleared before the queue is processed, or it would still count as under
    /// way and the next would not start.
    /// </summary>
    public void OnMenuOpen(CMenuBase pMenu)
    {
        openedMenus.Add(pMenu);
        currentProcessingMenu = null;
        ProcessQueuedActions();
    }

    public void OnMenuClose(CMenuBase pMenu, bool pOpeningInterupted)
    {
        // Removed before the queue is processed, so that the check for an empty list can end the
        // menu phase.
        openedMenus.Remove(pMenu);
        currentProcessingMenu = null;
        ProcessQueuedActions();
    }

    public void SetGoogleAnalytics(Action<string>? pAction) => screenGoogleAnalyticsMenuAction = pAction;

    public void SetScreenGoogleAnalytics(string pMenu) => screenGoogleAnalyticsMenuAction?.Invoke(pMenu);

    protected int ActualMenuIdOrZero()
    {
        if (!isInited)
            CDebug.LogWarning("Metoda GetActualMenuId() zde jeste neni funkcni, protoze neprobehl init");
        // 0 stands for no opened menu, so a menu whose id is 0 cannot be told from none.
        return GetActualMenu()?.GetMenuId() ?? 0;
    }

    private static void ExecuteAction(CMenuAction pAction)
    {
        if (pAction.DoOpen)
            pAction.Menu.EnableMenu(pAction.PlayAnim);
        else
            pAction.Menu.DisableMenu(pAction.PlayAnim);
    }

    private static T? LookUp<T>(Dictionary<int, T> pDb, int pId, string pNotFound, string pDbName)
    {
        if (pDb.TryGetValue(pId, out T? menu))
            return menu;

        Log.Error(string.Format(pNotFound, pId));
        // An empty dictionary means that no entry was registered at all, so the hint about missing
        // references or a missing Init is added.
        if (pDb.Count == 0)
            Log.Error($"Zaroven {pDbName} je prazdne. {C_HINT}");
        return default;
    }

    /// <summary>
    /// Lazy: the templates are spawned while Register walks the sequence, and a second walk would
    /// spawn them again. Empty entries stay null, so that Register can report their index.
    /// </summary>
    private IEnumerable<T?> Spawn<T>(Template<T>?[] pTemplates) where T : CMenuBase =>
        pTemplates.Select(template => template?.Spawn(Transform));

    private void Register<T>(IEnumerable<T?> pMenus, Dictionary<int, T> pDb, List<T> pStayingOn, string pEmptyEntry) where T : CMenuBase
    {
        foreach ((int index, T? menu) in pMenus.Index())
        {
            if (menu == null)
            {
                CDebug.LogError(string.Format(pEmptyEntry, index));
                continue;
            }

            // Menus and spawned menu templates share one dictionary, so an id must be unique
            // across both. Popups have their own and may reuse a menu's id.
            if (!pDb.TryAdd(menu.GetMenuId(), menu))
                throw new InvalidOperationException($"{menu} has the same id as {pDb[menu.GetMenuId()]}.");
            // A menu that stays on goes through no open action, so it is entered as opened here; a
            // popup is queued instead.
            if (menu.Init(this) != null)
                pStayingOn.Add(menu);
        }
    }

    private void Push(CMenuAction pAction)
    {
        if (pAction.DoOpen ? pAction.Menu.OnBeforeActivate() : pAction.Menu.OnBeforeDeactivate())
            queuedActions.Push(pAction);
        ProcessQueuedActions();
    }

    private void ProcessQueuedActions()
    {
        // Drops requests that have been overtaken: an open for an active menu or a close for an
        // inactive one. If B was asked to close twice while A was moving, the second request goes
        // once B's close has begun. Only the top is checked; deeper ones follow when they surface.
        while (queuedActions.TryPeek(out CMenuAction? stale) && stale.DoOpen == stale.Menu.IsActive)
            queuedActions.Pop();

        if (currentProcessingMenu != null)
        {
            if (!currentProcessingMenu.DoOpen && queuedActions.TryPeek(out CMenuAction? next))
                next.Menu.TryExecuteOnBeforeOpen();
        }
        else if (queuedActions.TryPop(out CMenuAction? action))
        {
            // Set before the event and the execution: a request made by a handler then waits, and
            // a transition that ends inside ExecuteAction can clear it again. Set afterwards, it
            // would block the queue for good.
            currentProcessingMenu = action;
            if (queuedActions.Count == 0 && !isPaused && OnFirstMenuOpend != null)
            {
                OnFirstMenuOpend();
                isPaused = true;
            }

            ExecuteAction(action);
        }
        else if (openedMenus.Count == 0 && OnAllMenusClosed != null)
        {
            // Reset before the event, so that a handler which opens a menu starts a new phase.
            isPaused = false;
            OnAllMenusClosed();
        }
    }

    /// <summary>A request to open or close a menu.</summary>
    public sealed class CMenuAction(bool pDoOpen, bool pPlayAnim, CMenuBase pMenu)
    {
        public bool DoOpen => pDoOpen;

        public bool PlayAnim => pPlayAnim;

        public CMenuBase Menu => pMenu;
    }
}
