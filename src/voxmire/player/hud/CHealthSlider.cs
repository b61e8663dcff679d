namespace Voxmire;

/// <summary>The health bar of the block or creature that the player aims at.</summary>
public sealed class CHealthSlider : CGameBehaviour
{
    public const float FULL = 100f;

    private const int HIDDEN = -1;

    [Wired] public UiText text = null!;
    [Wired] public UiSlider slider = null!;

    private int health = HIDDEN;
    private int maxHealth = HIDDEN;
    private CDamageHandlerBase? lastTarget;

    /// <summary>Does nothing while the bar already shows these figures, even if they are another target's.</summary>
    public void ShowSlider(CDamageHandlerBase pTargetObject)
    {
        if (health == pTargetObject.Health && maxHealth == pTargetObject.MaxHealth)
            return;

        Owner.Active = true;
        lastTarget = pTargetObject;
        UpdateSlider(pTargetObject);
    }

    public void UpdateSlider(CDamageHandlerBase? pTargetObject)
    {
        if (lastTarget is null || pTargetObject != lastTarget)
            return;

        (health, maxHealth) = (lastTarget.Health, lastTarget.MaxHealth);
        text.Text = $"{health} / {maxHealth}";
        slider.Value = FULL * health / Math.Max(maxHealth, 1);
    }

    public void HideSlider()
    {
        if (health == HIDDEN && maxHealth == HIDDEN)
            return;

        Owner.Active = false;
        health = maxHealth = HIDDEN;

        // Or a late update would note figures for a hidden bar, which would then not show for them.
        lastTarget = null;
    }
}
