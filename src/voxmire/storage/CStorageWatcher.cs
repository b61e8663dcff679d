namespace Voxmire;

/// <summary>Tells the player of a world that could not be opened or saved, and has failed writes tried again. Each scene has one.</summary>
public sealed class CStorageWatcher : CGameBehaviour
{
    private const float RETRY_SECONDS = 2f;
    private const float TOOLTIP_SECONDS = 5f;

    [Wired] public CTooltipController tooltipController = null!;

    private float nextRetry;

    // Late, so that the menu scene's watcher gets the news of a world that has just been left.
    protected override void OnLateFrame()
    {
        CStorage storage = CVoxmire.Instance.storage;
        if (!Stage.IsLoadRequested && storage.TakeNotice() is { } notice)
            tooltipController.AddTooltip(notice, TOOLTIP_SECONDS);

        if (Time.RealNow >= nextRetry)
        {
            nextRetry = Time.RealNow + RETRY_SECONDS;
            storage.RetryFailedWrites();
        }
    }
}
