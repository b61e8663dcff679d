namespace Voxmire;

public static class MenuListing
{
    /// <summary>Gives the manager every menu and popup that was built under its object.</summary>
    public static void ListMenusBelow(this CMenuManager pManager)
    {
        var found = pManager.Owner.GetAllBelow<CMenuBase>(includeInactive: true);
        pManager.popups = [.. found.OfType<CMenuPopup>()];
        pManager.menus = [.. found.Where(menu => menu is not CMenuPopup)];
    }
}
