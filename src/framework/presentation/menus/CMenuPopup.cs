namespace BrennEngine;

/// <summary>A menu that waits in its manager's popup queue and is closed only by <see cref="CMenuManager.CloseCurrentMenu"/>.</summary>
public abstract class CMenuPopup : CMenuBase
{
    /// <summary>The higher shows first.</summary>
    public int priority;

    public int Priority => priority;

    public override void OnOpen()
    {
    }

    public override void OnClose(bool pCloseInterupted) => manager.OnPopupClose(this);
}
