/*
 * Gathers the constants for time, world, settings and ads in nested classes, and maps a chunk's
 * version to the way its file is stored. The two version methods belong together:
 * SupportBinarySave tells whether a version is binary at all, and GetCompressionMethod how such a
 * file is packed. The numbers are compile-time constants, so an assembly that uses them keeps the
 * old values until it is built again.
 */
namespace Voxmire;

/// <summary>The game's fixed numbers. Times are in seconds.</summary>
public static class CConfigGame
{
    public const int C_MAX_ARMOR = 100;
    public const int C_MAX_FOOD = 100;
    public const int C_WORLD_VERSION = 12;
    /// <summary>
    /// At 3 this selects ZL4 in GetCompressionMethod; a higher number would still do so unless a
    /// new case is put before that one.
    /// </summary>
    public const int C_CHUNK_VERSION = 3;

    public static bool SupportBinnarySave(int pChunkVersion) => pChunkVersion > 0;

    /// <summary>
    /// Version 1 is binary but unpacked. Versions of 0 and below also give None, so None alone does
    /// not tell that a file is binary.
    /// </summary>
    public static CompressionMethod GetCompressionMethod(int pChunkVersion) => pChunkVersion switch
    {
        >= 3 => CompressionMethod.ZL4,
        2 => CompressionMethod.Gzip,
        _ => CompressionMethod.None,
    };

    public static class DayNight
    {
        /// <summary>Game seconds in a day.</summary>
        public const int C_DAY_SECONDS = 86400;

        /// <summary>Real seconds that daylight lasts.</summary>
        public const int C_DAY_DURATION = 300;
        /// <summary>
        /// Day runs from 7 to 21, which is 14 of the 24 hours; each animation hour lies 2 hours
        /// before its start hour.
        /// </summary>
        public const int C_DAY_START_HOUR = 7;
        public const int C_NIGHT_START_HOUR = 21;
        public const int C_DAY_ANIM_START_HOUR = 5;
        public const int C_NIGHT_ANIM_START_HOUR = 19;
        public const int C_WEATHER_FIRST_DELAY = 30;
    }

    public static class World
    {
        /// <summary>
        /// The next three follow from this size but are written out: 10 * 10 = 100, 10 * 10 * 10 =
        /// 1000 and 10 / 2 = 5. Change all four together.
        /// </summary>
        public const int C_CHUNK_SIZE = 10;
        public const int C_CHUNK_AREA = 100;
        public const int C_CHUNK_VOLUME = 1000;
        public const int C_CHUNK_SIZE_HALF = 5;

        /// <summary>Chunks from the centre to each horizontal edge.</summary>
        public const int MAX_WORLD_SIZE_XZ = 1000;

        /// <summary>Chunks from the bottom to the top.</summary>
        public const int MAX_WORLD_SIZE_Y = 32;
        public const float C_GRASS_REGROW_TIME = 10f;
        public const CVoxmire.EGameMode C_DEFAULT_GAME_MODE = CVoxmire.EGameMode.SurvivalMode;
        public const CTexturePackManager.ETexturePack C_DEFAULT_TEXTURE_PACK = CTexturePackManager.ETexturePack.Normal;
    }

    public static class Settings
    {
        public const float DEFAULT_SENSITIVITY = 20f;
        public const float DEFAULT_RENDER_DISTANCE = 30f;

        // What the options screen offers, and so all that a stored setting may be.
        public const float MIN_RENDER_DISTANCE = 30f;
        /// <summary>
        /// The default distance of 30 equals the minimum, so a player can only raise it from there.
        /// </summary>
        public const float MAX_RENDER_DISTANCE = 140f;
        public const float MAX_SENSITIVITY = 60f;
        public const int MIN_QUALITY = -1;
        public const int MAX_QUALITY = 2;

        /// <summary>Chunks this near a torch are rebuilt when it comes or goes.</summary>
        public const float LIGHT_LIGHTMAP_RANGE = 8f;
        public const float LIGHT_IN_HAND_LIGHTMAP_RANGE = 10f;
        public const float LIGHT_COMPONENT_RANGE = 15f;
        public const float LIGHT_COMPONENT_INTENSITY = 2f;
        public const float DEFAULT_MASTER_VOLUME = 0.5f;
        public const int DEFAULT_ARROW_COUNT = 10;
        public const bool DEFAULT_BLOOD_ENABLED = true;
        public const bool DEFAULT_PARTICLES_ENABLED = true;
        /// <summary>
        /// Must stay within MIN_QUALITY and MAX_QUALITY, here -1 to 2.
        /// </summary>
        public const int DEFAULT_QUALITY = 0;
        public const int PREINSTANTIATED_CHUNKS_COUNT = 20;
        public const int MIN_POOLED_CHUNKS_COUNT = 3;
        public const int MAX_CHUNKS_REMOVED_PER_FRAME = 3;
        public const int MAX_EMPTY_CHUNKS_CREATED_PER_FRAME = 3;
        public const int MESHES_PER_CHUNK = 1;
    }

    public static class Ads
    {
        public const float C_START_AFTER_TIME = 1f;
        public const float C_TIME_BETWEEN_ADS = 90f;
        public const float C_COMMERCIAL_BREAK_SCREEN_TIME = 2f;
        public const float C_TIME_BETWEEN_BUTTON_REACTIVATE = 20f;
        public const int C_PROMO_SHOW_AFTER_ADD = 6;
        public const int C_AD_HEALTH_GAIN = 50;
        public const int C_TIME_BETWEEN_RATE = 3600;
        public const int C_MAX_RATEMENU_SHOW = 7;
        /// <summary>
        /// Nine hours, as 9 * 3600 = 32400.
        /// </summary>
        public const int C_TIME_FOR_HELP_PACK = 32400;
    }
}
