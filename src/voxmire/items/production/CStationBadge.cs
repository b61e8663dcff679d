namespace Voxmire;

/// <summary>Tells whether a crafting table or a furnace stands near enough to be used.</summary>
public sealed class CStationBadge : CGameBehaviour
{
    [Wired] public UiImage icon = null!;
    [Wired] public UiText stateText = null!;

    public void Show(bool pIsNear)
    {
        icon.Color = stateText.Color = pIsNear ? Palette.Good : Palette.Bad;
        stateText.Text = pIsNear ? LanguageManager.Choose("在附近", "Crafting.Near") : LanguageManager.Choose("不在附近", "Crafting.Away");
    }
}
