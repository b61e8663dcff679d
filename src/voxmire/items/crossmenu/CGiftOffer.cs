namespace Voxmire;

/// <summary>Decides whether a page's gift is on offer: not once it is taken, and never in a creative world.</summary>
public static class CGiftOffer
{
    public static void OnPageShown(string pTakenKey, SceneObject? pPopup, SceneObject? pButton)
    {
        pButton?.Active = !CPublisherFlags.Has(CPublisherFlags.CREATIVE_WORLD);
        HideIfTaken(pTakenKey, pPopup, pButton);
    }

    public static void HideIfTaken(string pTakenKey, SceneObject? pPopup, SceneObject? pButton)
    {
        if (!Preferences.Contains(pTakenKey))
            return;

        pPopup?.Active = false;
        pButton?.Active = false;
    }
}
