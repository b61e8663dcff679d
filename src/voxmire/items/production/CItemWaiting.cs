using System.Globalization;

namespace Voxmire;

/// <summary>One slot of a production queue. It keeps the timing of its runs; their number is kept in its repeat label.</summary>
public class CItemWaiting : CGameBehaviour
{
    public Sprite? itemDefaultIcon;
    [Wired] public UiImage itemIcon = null!;
    [Wired] public UiText timeText = null!;
    [Wired] public UiText multiplier = null!;
    [Wired] public UiImage progress = null!;

    /// <summary>The game time at which the current run started.</summary>
    private float time;
    private Routine? routine;
    private bool isPaused;

    /// <summary>Seconds of one run; above 0 exactly while the slot is busy.</summary>
    public float ProduceTime { get; set; }

    /// <summary>Pieces made by one run.</summary>
    public int Amount { get; set; }

    /// <summary>Seconds left of the current run, as last measured.</summary>
    public float RestTime { get; set; }

    /// <summary><see cref="EBlockType.None"/> on a free slot.</summary>
    public EBlockType ProductType { get; private set; }

    private float TimeLeft => time + ProduceTime - Time.Now;

    public bool IsSetTimer() => ProduceTime > 0f;

    public bool IsTimerDone() => TimeLeft <= 0f;

    /// <summary>Only the head runs a timer, so whichever slot is asked first when one ends is the one that is done.</summary>
    public bool IsTimerDone1() => true;

    /// <summary>A free slot takes <paramref name="pAmount"/> runs of a product. It waits until it is given a timer.</summary>
    public void SetParams(SProduct pProduct, int pAmount)
    {
        ProduceTime = pProduct.produceTime;
        (ProductType, Amount) = pProduct.product;
        itemIcon.Sprite = CConfigBlocks.GetBlockSprite(ProductType);
        ShowTime(ProduceTime);
        if (multiplier.Text.Length == 0)
            SetMultiplier(pAmount);
    }

    /// <summary>Takes over everything of another slot of the same kind, which must be freed next.</summary>
    public virtual void SetItem(CItemWaiting item)
    {
        (routine, time, isPaused) = (item.routine, item.time, item.isPaused);
        (ProductType, Amount, ProduceTime) = (item.ProductType, item.Amount, item.ProduceTime);
        itemIcon.Sprite = item.itemIcon.Sprite;
        multiplier.Text = item.multiplier.Text;
        ShowTime(ProduceTime);
    }

    /// <summary>Frees the slot. Without <paramref name="pResetTimer"/> its routine goes on, for the slot that took it over.</summary>
    public virtual void ResetTimer(bool pResetTimer)
    {
        if (pResetTimer)
            StopRoutine();
        (routine, time, isPaused) = (null, Time.Now, false);
        (ProductType, ProduceTime) = (EBlockType.None, 0f);
        itemIcon.Sprite = itemDefaultIcon;
        multiplier.Text = "";
        ShowTime(0f);
    }

    public void SetTimer(Routine pRoutine)
    {
        RestTime = ProduceTime;
        ResumeTimer(pRoutine);
    }

    public void PauseTimer()
    {
        if (!isPaused)
            RestTime = MathF.Max(0f, TimeLeft);
        isPaused = true;
        StopRoutine();
    }

    /// <summary>The run goes on, and ends <see cref="RestTime"/> from now.</summary>
    public void ResumeTimer(Routine pRoutine)
    {
        StopRoutine();
        (routine, time, isPaused) = (pRoutine, Time.Now + RestTime - ProduceTime, false);
    }

    /// <summary>The runs left, the one in progress included; -1 on a free slot.</summary>
    public int GetMultiplier() => multiplier.Text is [.. var count, _] ? int.Parse(count, CultureInfo.InvariantCulture) : -1;

    public void AddMultiplier(int pMultiplier) => SetMultiplier(GetMultiplier() + pMultiplier);

    public void SubMultiplier(int pMultiplier)
    {
        if (GetMultiplier() <= pMultiplier)
            ResetTimer(true);
        else
            AddMultiplier(-pMultiplier);
    }

    protected override void OnCreate()
    {
        CAssert.AutoCheck(this);
        if (!IsSetTimer())
            ResetTimer(false);
    }

    protected override void OnFrame()
    {
        if (routine is null)
            return;
        if (!isPaused)
            RestTime = TimeLeft;
        if (RestTime > 0f)
            ShowTime(RestTime);
    }

    private void SetMultiplier(int pCount) => multiplier.Text = $"{pCount}x";

    private void ShowTime(float pSeconds)
    {
        timeText.WriteSeconds(pSeconds);
        timeText.Color = routine is not null ? Palette.Gold : IsSetTimer() ? Palette.Muted : Palette.Faint with { A = 0.5f };
        progress.FillAmount = IsSetTimer() ? 1f - pSeconds / ProduceTime : 0f;
    }

    private void StopRoutine()
    {
        if (routine is not null)
            CGameController.Instance.playerManager.StopRoutine(routine, pContinueOnPlayerDeath: false);
    }
}
