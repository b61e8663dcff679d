namespace Voxmire;

/// <summary>A popup of the game.</summary>
public class CMenuPopupVM : CMenuPopup
{
    public EGameMenuId Id;

    public override int GetMenuId() => (int)Id;

    public override string GetMenuString() => Id.ToString();
}
