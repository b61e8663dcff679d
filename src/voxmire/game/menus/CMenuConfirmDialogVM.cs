/*
 * Identifies a confirm dialog to its menu manager by an EGameMenuId, given as number and as name.
 */
namespace Voxmire;

/// <summary>The game's confirm dialog.</summary>
public class CMenuConfirmDialogVM : CMenuConfirmDialog
{
    public EGameMenuId id;

    public override int GetMenuId() => (int)id;

    public override string GetMenuString() => id.ToString();
}
