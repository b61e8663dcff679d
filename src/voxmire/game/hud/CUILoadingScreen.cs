using System.Globalization;

namespace Voxmire;

/// <summary>Covers the world while it is generated or loaded, and shows how far that has come.</summary>
public sealed class CUILoadingScreen : CGameBehaviour
{
    [Wired] public UiText progressText = null!;
    public UiSlider? progressBar;

    public int lastProgress { get; private set; }

    public void Show() => Owner.Active = true;

    public void Hide() => Owner.Active = false;

    public void SetProgress(float pProgress)
    {
        int percent = Maths.Round(pProgress);
        if (percent == lastProgress)
            return;
        lastProgress = percent;
        progressText.Text = $"{percent} %";
        progressBar?.Value = percent;
    }

    /// <summary>Shows a text as it stands, and anything else as a percentage.</summary>
    public void SetText(object pText)
    {
        if (pText is string text)
            progressText.Text = text;
        else
            SetProgress(Convert.ToSingle(pText, CultureInfo.InvariantCulture));
    }

    protected override void OnEnable() => Drawing.IsLoading = true;

    protected override void OnDisable() => Drawing.IsLoading = false;
}
