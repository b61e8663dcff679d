namespace Voxmire;

public enum Language { Chinese, English }

/// <summary>The publisher's two-value language switch. The first manager sets it for the whole run.</summary>
public sealed class LanguageManager : CGameBehaviour
{
    public Language initLanguage = Language.English;

    static LanguageManager() => Statics.OnReset(() => (mLanguage, isLoad) = (Language.English, false));

    public static Language mLanguage { get; private set; } = Language.English;
    public static bool isLoad { get; private set; }

    /// <summary>The Chinese text as it stands, or the translation table's text for the key.</summary>
    public static string Choose(string pChinese, string pEnglishKey, params ReadOnlySpan<object?> pArgs) =>
        mLanguage == Language.Chinese ? pChinese : CTranslation.Instance.GetText(pEnglishKey, pArgs) ?? pChinese;

    public static void ChangLanguge()
    {
        foreach (var component in Stage.FindAll<LanguageComponent>(includeInactive: true))
            component.ChangLanguage(mLanguage);
    }

    protected override void OnCreate()
    {
        if (isLoad)
        {
            Owner.Destroy();
            return;
        }
        isLoad = true;
        Owner.Persistent = true;
        mLanguage = initLanguage;
        CTranslation.ShowsChinese = mLanguage == Language.Chinese;
        Stage.SceneLoaded += ChangLanguge;
    }
}
