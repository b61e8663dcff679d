namespace Voxmire;

/// <summary>Keeps the UI text on its object in the current language.</summary>
public sealed class CLabelTranslation : CTextMeshTranslationBase
{
    protected override void SetText(string text) => Owner.Require<UiText>().Text = text;
}
