namespace BrennEngine;

/// <summary>Marks a UI text with its translation key. The text keeps what its screen gave it, whatever the language.</summary>
public sealed class CTextTranslation : CTextMeshTranslationBase
{
    public UiText? _textComponent;

    public UiText? textComponent => _textComponent ??= Owner.Get<UiText>();

    protected override void SetText(string text)
    {
    }
}
