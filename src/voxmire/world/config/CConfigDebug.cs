namespace Voxmire;

/// <summary>Switches for development, set from the command line.</summary>
[CAssetPath("CConfigDebug")]
public sealed class CConfigDebug : CScriptableSingleton<CConfigDebug>
{
    public EDeveloper developer;
    public bool mobileMode;
    public bool soundLogging = true;
    public bool logToConsole;
    public bool logToFile = true;
    public bool immortality;
    public bool flyMode;

    /// <summary>Unless None, the mode that the app starts with.</summary>
    public CVoxmire.EGameMode gameMode;

    /// <summary>Unless None, the pack that the app starts with.</summary>
    public CTexturePackManager.ETexturePack texturePack;
    public bool randomWorldName;
    public DayNight dayNight = new(pEnabled: false);

    /// <summary>Unless None, the biome that the player starts in.</summary>
    public EBiomeType biome;
    public PlayerMoveSettings playerMovement;
    public bool noShowHelp;
    public bool noShowAds;
    public bool allowAnalyticsInEditor;
    public bool noGenerateTrees;
    public bool noWeather;
    public bool noFog;
    public bool noGeneratePOI;
    public bool noGenerateEnemies;
    public bool noEditorModeHelpers;

    /// <summary>No world's files are written.</summary>
    public bool readOnly;
    public EBlockType itemType;
    public string itemName = "";
    public ENpcType npcType;
    public EMovingState npcState;

    [Flags]
    public enum EDeveloper
    {
        None = 0,
        First = 1,
        Second = 2,
        Third = 4,
        Fourth = 8,
        AllLogs = First | Second | Third | Fourth,
    }

    /// <summary>The values that the game ships with.</summary>
    public void ResetDefaults()
    {
        immortality = flyMode = readOnly = randomWorldName = false;
        noGenerateEnemies = noGenerateTrees = noWeather = noFog = noShowHelp = noShowAds = false;
        allowAnalyticsInEditor = soundLogging = logToConsole = logToFile = false;
        playerMovement.enabled = false;
        biome = EBiomeType.None;
        gameMode = CVoxmire.EGameMode.None;
        texturePack = CTexturePackManager.ETexturePack.None;
        itemName = "";
        dayNight = new DayNight(pEnabled: false);
    }

    /// <summary>The log has no settings: everything goes to the log file.</summary>
    public void ApplyLogSettings()
    {
    }

    public struct DayNight(bool pEnabled)
    {
        /// <summary>The other fields apply.</summary>
        public bool enabled = pEnabled;
        public bool quickDay;
        public bool nonstopDay;
        public bool nonstopNight;
        public int dayCount = 1;
    }

    public struct PlayerMoveSettings
    {
        public bool enabled;
        public float runningSpeed;
    }
}
