/*
 * Subscribes to language changes only between enabling and disabling, and hands each text found
 * for the key to the subclass through SetText.
 */
namespace BrennEngine;

/// <summary>The base of texts that follow the current language while they are enabled.</summary>
public abstract class CTextMeshTranslationBase : Behaviour
{
    public string key = "";

    protected CTranslation translation = null!;

    /// <summary>How the current language wants the text fitted.</summary>
    protected CTranslation.ShowModifier showModifier;

    protected abstract void SetText(string text);

    protected virtual void OnLanguageChanged(CTranslation trans)
    {
        // Cleared first, so that a key without a text does not keep the fitting of the previous
        // language.
        showModifier = default;
        if (trans.GetText(key) is not { } text)
            return;

        // Fetched before SetText, so that an override can already read it.
        trans.GetTextShowModifier(key, out showModifier);
        SetText(text);
    }

    protected override void OnCreate() => translation = CTranslation.Instance;

    protected override void OnStart() => OnLanguageChanged(translation);

    protected override void OnEnable()
    {
        translation.OnLanguageChanged += OnLanguageChanged;
        // Catches up on a language change missed while disabled.
        OnLanguageChanged(translation);
    }

    protected override void OnDisable() => translation.OnLanguageChanged -= OnLanguageChanged;

    protected override void OnDestroy() => translation = null!;
}
