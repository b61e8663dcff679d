namespace Voxmire;

// The queue. Busy slots form an unbroken run from the head, and only the head runs a timer. It works while the page is hidden.
public abstract partial class CProductionPage<TCard, TSlot>
{
    public const int NUM_WAITLIST = 6;

    [Wired] public TSlot[] productList = null!;

    /// <summary>Where the chosen recipe would go: a slot that already makes it, or else the first free one, if any.</summary>
    protected TSlot? productListItem => Array.Find(productList, slot => !slot.IsSetTimer() || MakesChosenRecipe(slot));

    private TSlot Head => productList[0];

    /// <summary>What cancelling the whole queue would give back.</summary>
    public IEnumerable<SResource> Deposits => productList.Where(slot => slot.IsSetTimer()).SelectMany(DepositOf);

    protected abstract bool MakesChosenRecipe(TSlot pSlot);

    /// <summary>Waits, then completes the head's run.</summary>
    protected abstract IEnumerator<Wait> ProductionRoutine(float pTime);

    /// <summary>What was paid for a busy slot and is not used up.</summary>
    protected abstract IEnumerable<SResource> DepositOf(TSlot pSlot);

    protected virtual void OnRunStarted(TSlot pSlot)
    {
    }

    protected virtual void OnLastRunDone(TSlot pSlot)
    {
    }

    protected void Take(SResource pItems) => blockManager.RemoveItemAmount(pItems.blockType, pItems.amount);

    protected void Give(SResource pItems) => blockManager.AddItem(pItems.blockType, pItems.amount, false);

    /// <summary>Starts a run if the slot is the head; any other waits its turn.</summary>
    protected void StartIfHead(TSlot pSlot)
    {
        if (pSlot != Head)
            return;

        pSlot.SetTimer(StartTimer(pSlot.ProduceTime));
        OnRunStarted(pSlot);
        // A reward can complete a run while a video has the game paused.
        if (Game.paused)
            pSlot.PauseTimer();
    }

    /// <summary>Delivers the head's run and starts the next one. Answers what was made; nothing when the queue is empty.</summary>
    protected EBlockType CompleteRun(EPlayerSound pSound)
    {
        if (!Head.IsSetTimer())
            return EBlockType.None;

        var made = new SResource(Head.ProductType, Head.Amount);
        Game.uItemPickedManager.PickedItem(made.blockType, made.amount);
        Give(made);
        playerManager.audioHandle.PlaySound(pSound);
        if (Head.GetMultiplier() > 1)
        {
            Head.SubMultiplier(1);
            StartIfHead(Head);
        }
        else
        {
            OnLastRunDone(Head);
            Head.ResetTimer(true);
            CheckWaitList(0);
        }

        // What one page makes, the other uses: planks burn, ingots are forged.
        Game.crossMenu.GetCraftManager().RedrawIfShown();
        Game.crossMenu.GetMeltingManager().RedrawIfShown();
        return made.blockType;
    }

    protected void Cancel(int pId)
    {
        RefundAndFree(productList[pId]);
        CheckWaitList(pId);
    }

    protected void CancelAll() => Array.ForEach(productList, RefundAndFree);

    protected void PauseHead()
    {
        if (Head.IsSetTimer())
            Head.PauseTimer();
    }

    protected void ResumeHead()
    {
        if (Head.IsSetTimer())
            Head.ResumeTimer(StartTimer(Head.RestTime));
    }

    private Routine StartTimer(float pSeconds) => playerManager.StartRoutine(ProductionRoutine(pSeconds), pContinueOnPlayerDeath: false);

    private void RefundAndFree(TSlot pSlot)
    {
        foreach (SResource items in pSlot.IsSetTimer() ? DepositOf(pSlot) : [])
            Give(items);
        pSlot.ResetTimer(true);
    }

    /// <summary>Closes the gap at a slot that has just been freed.</summary>
    private void CheckWaitList(int pId)
    {
        for (int id = pId; id < NUM_WAITLIST - 1 && MoveItem(id, id + 1); id++)
            StartIfHead(productList[id]);
    }

    private bool MoveItem(int pId1, int pId2)
    {
        if (!productList[pId2].IsSetTimer())
            return false;

        productList[pId1].SetItem(productList[pId2]);
        productList[pId2].ResetTimer(false);
        return true;
    }
}
