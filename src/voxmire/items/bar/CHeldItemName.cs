namespace Voxmire;

/// <summary>Names the item that has just come into the hand, above the bottom bar, and fades.</summary>
public sealed class CHeldItemName : CGameBehaviour
{
    private const float C_SHOW_TIME = 2f;
    private const float C_FADE_TIME = 0.5f;

    [Wired] public UiText label = null!;
    [Wired] public UiGroup group = null!;

    private float timeLeft;

    public void Show(EBlockType pType)
    {
        label.Text = CItemNames.Of(pType);
        timeLeft = C_SHOW_TIME;
    }

    protected override void OnFrame()
    {
        timeLeft = CGameController.Instance.crossMenu.IsShowing ? 0f : MathF.Max(0f, timeLeft - Time.RealDelta);
        group.Alpha = Maths.Saturate(timeLeft / C_FADE_TIME);
    }
}
