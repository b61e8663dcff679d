namespace Voxmire;

/// <summary>Tells the player what has just gone into the inventory, with a few notices that are used in turn.</summary>
public sealed class CUIItemPickedManager : CGameBehaviour
{
    [Wired] public CUIItemPickedComponent[] uiItems = null!;

    private int uiItemPointer;

    public void PickedItem(EBlockType pType, int pAmount)
    {
        for (int i = 0; i < uiItems.Length; i++)
        {
            if (i == uiItemPointer)
                uiItems[i].PickedItem(pType, pAmount);
            else
                uiItems[i].Move();
        }

        uiItemPointer = (uiItemPointer + 1) % uiItems.Length;
    }
}
