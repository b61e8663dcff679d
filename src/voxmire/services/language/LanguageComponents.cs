namespace Voxmire;

/// <summary>Something on screen that has a Chinese and an English form.</summary>
public abstract class LanguageComponent : CGameBehaviour
{
    public abstract void ChangLanguage(Language pLanguage);
}

public sealed class LanguageImageComponent : LanguageComponent
{
    public UiImage? mImage;
    public Sprite? ChineseSprite;
    public Sprite? EnglishSprite;

    public override void ChangLanguage(Language pLanguage) =>
        (mImage ??= Owner.Require<UiImage>()).Sprite = pLanguage == Language.English ? EnglishSprite : ChineseSprite;
}

public class LanguageTextComponent : LanguageComponent
{
    public UiText? mText;
    public string ChineseText = "";
    public string EnglishText = "";

    public override void ChangLanguage(Language pLanguage) =>
        (mText ??= Owner.Require<UiText>()).Text =
            (pLanguage == Language.English ? EnglishText : ChineseText).Replace("\\n", "\n").Replace('*', '\n');
}

/// <summary>For a text that stands in the world. The platform draws text only on a canvas, so this too writes to a label.</summary>
public sealed class LanguageTextMeshComponent : LanguageTextComponent;
