/*
 * Looks up screen texts afresh on each read, so a text follows the language current at that
 * moment, and one already written to a control stays until it is written again. Most go through
 * Choose with the Chinese wording and a key, while pack names are matched here directly.
 */
using static Voxmire.LanguageManager;

namespace Voxmire;

/// <summary>The texts that the screens write while they run, in the player's language.</summary>
public static class CScreenTexts
{
    public static string DefaultWorldName => Choose("新世界", "CreateNewGameMenu.DefaultWorld");
    public static string NameInvalid => Choose("不能使用这个名称，请去掉 / \\ : ? 等符号。", "WorldName.Invalid");
    public static string NameTaken => Choose("已有同名的世界。", "WorldName.Taken");
    public static string RenameFailed => Choose("无法重命名，世界仍使用原来的名称。", "WorldName.RenameFailed");
    public static string DeleteFailed => Choose("无法删除这个世界。", "LoadMenu.DeleteFailed");
    public static string Playing => Choose("正在游玩", "LoadMenu.Playing");
    public static string EditorMap => Choose("编辑器地图", "LoadMenu.EditorMap");

    /// <summary>
    /// Only Chinese has names of its own here. Any other pairing falls back to the enum member's
    /// name, so English with Savanna gives "Savanna".
    /// </summary>
    public static string PackName(CTexturePackManager.ETexturePack pPack) => (mLanguage, pPack) switch
    {
        (Language.Chinese, CTexturePackManager.ETexturePack.Normal) => "丧尸围城",
        (Language.Chinese, CTexturePackManager.ETexturePack.Realistic) => "亚特兰蒂斯",
        (Language.Chinese, CTexturePackManager.ETexturePack.Savanna) => "古埃及",
        _ => pPack.ToString(),
    };

    /// <summary>Null for a number that is no preset.</summary>
    public static string? QualityName(int pPreset) => pPreset switch
    {
        0 => Choose("低", "Options.Low"),
        1 => Choose("中", "Options.Medium"),
        2 => Choose("高", "Options.High"),
        CUIOptionsMenu.CUSTOM_QUALITY => Choose("自定义", "Options.Custom"),
        _ => null,
    };
}
