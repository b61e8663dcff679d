/*
 * Both buttons go through UpdateComponent, which wraps the index, stores it, then refreshes the
 * label and lets the subclass apply the option. A change of language refreshes the label alone.
 */
namespace BrennEngine;

/// <summary>Steps round a list of options with two buttons and names the chosen one in the current language.</summary>
public abstract class CSwitchButtonBase : CExtendedBehaviour
{
    [Wired] public UiButton previousButton = null!;
    [Wired] public UiButton nextButton = null!;
    [Wired] public UiText currentComponentText = null!;

    /// <summary>One translation key for each option.</summary>
    [Wired] public string[] componentTextKeys = null!;

    /// <summary>
    /// Must be a valid index into the keys when the language changes, as the label is then read
    /// without wrapping.
    /// </summary>
    public int currentComponentIndex;

    public void button_PreviousOption() => UpdateComponent(currentComponentIndex - 1);

    public void button_NextOption() => UpdateComponent(currentComponentIndex + 1);

    public void UpdateComponent(int pComponentIndex)
    {
        int count = componentTextKeys.Length;
        // The remainder keeps the sign of its dividend, hence the added count: with 4 options, -1
        // gives -1 + 4 = 3, and 4 gives 0. An empty list of keys would divide by zero.
        currentComponentIndex = (pComponentIndex % count + count) % count;
        RefreshComponentText(CTranslation.Instance);
        RefreshComponent();
    }

    /// <summary>Applies the chosen option.</summary>
    protected abstract void RefreshComponent();

    protected void RefreshComponentText(CTranslation pTranslation) =>
        currentComponentText.Text = pTranslation.GetText(componentTextKeys[currentComponentIndex]);

    protected override void OnCreate()
    {
        previousButton.Clicked += button_PreviousOption;
        nextButton.Clicked += button_NextOption;
        CTranslation.Instance.OnLanguageChanged += RefreshComponentText;
    }

    protected override void OnDestroy()
    {
        if (!CTranslation.IsNull)
            CTranslation.Instance.OnLanguageChanged -= RefreshComponentText;
    }
}
