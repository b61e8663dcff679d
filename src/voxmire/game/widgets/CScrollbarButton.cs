namespace Voxmire;

/// <summary>Moves a scroll bar a step at a time, for arrow buttons beside a list.</summary>
public sealed class CScrollbarButton : CGameBehaviour
{
    [Wired] public UiScrollBar scrollBar = null!;

    private const float C_STEP = 0.1f;

    public void OnScrollButtonClick(bool isButtonDown) => scrollBar.Value += isButtonDown ? -C_STEP : C_STEP;

    protected override void OnCreate() => CAssert.AutoCheck(this);
}
