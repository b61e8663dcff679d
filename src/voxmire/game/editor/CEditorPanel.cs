using static Voxmire.LanguageManager;

namespace Voxmire;

/// <summary>The editor's corner of the HUD: its keys, what is being edited, what the tool does and how the last operation went.</summary>
public sealed class CEditorPanel : CGameBehaviour
{
    [Wired] public KeyList templateKeys = null!;
    [Wired] public KeyList mapKeys = null!;
    [Wired] public UiText reportText = null!;

    private KeyList keys = null!;

    public void Show(bool pEditsMap, string pName)
    {
        keys = pEditsMap ? mapKeys : templateKeys;
        Owner.Active = keys.Card.Active = true;
        ShowName(pName);
    }

    public void ToggleKeys() => keys.Card.Active = !keys.Card.Active;

    public void ShowName(string pName) => keys.Name.Text = pName;

    public void ShowTool(CFastBuild pTool)
    {
        keys.Tool.Color = !pTool.isFastBuildEnabled ? Palette.Muted : pTool.isDeleteMode ? Palette.Bad : Palette.Good;
        keys.Tool.Text = pTool switch
        {
            { isFastBuildEnabled: false } => Choose("快速建造：关", "Editor.ToolOff"),
            { isDeleteMode: false, isXAxis: true } => Choose("沿 X 轴建造", "Editor.BuildingX"),
            { isDeleteMode: false } => Choose("沿 Z 轴建造", "Editor.BuildingZ"),
            { isXAxis: true } => Choose("沿 X 轴拆除", "Editor.RemovingX"),
            _ => Choose("沿 Z 轴拆除", "Editor.RemovingZ"),
        };
    }

    public void ShowReport(string pText, bool pGood) => (reportText.Text, reportText.Color) = (pText, pGood ? Palette.Text : Palette.Gold);

    /// <summary>One mode's card, with the two lines on it that change.</summary>
    public sealed record KeyList(SceneObject Card, UiText Name, UiText Tool);
}
