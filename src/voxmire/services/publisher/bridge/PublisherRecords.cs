using System.Text.Json;
using System.Text.Json.Serialization;

namespace Voxmire;

/// <summary>The answer to a query for a slot's state.</summary>
public sealed class Data
{
    public string? id, state, timeInterval, totalClickTime, act;
}

/// <summary>Where a native ad goes, in pixels from the screen's top left corner.</summary>
public sealed class PosJson
{
    public float width, height, x, y, alpha;
    public string? scene_name;
}

/// <summary>Where a native ad's button goes.</summary>
public sealed class ButtonPosJson
{
    public float btn_width, btn_height, btn_x, btn_y, btn_alpha;
    public string? btn_name;
    public bool btn_isscale;
}

/// <summary>The app and its channel.</summary>
public sealed class AppConfig
{
    public string? CPID, APPID, OAID, AGEURL, GAMENAME, LOGOURL, ZZQR, RZDJNum, CBDW, SPWH, CBWH;
}

public sealed class AgeConfig
{
    public int result;
    public AgeData? data;
}

public sealed class AgeData
{
    public int age;
    public string? info;
}

public sealed class AdConfig
{
    public CONF? CONF;
    public List<ADItem>? ADList;
}

/// <summary>The settings that hold for all slots.</summary>
public sealed class CONF
{
    public string? AD, FAKEX, FAKEXN, FAKEXSS, InOneSS, ISBE, LCP, RDILD, REALX, SOSX, SWAPX;
}

/// <summary>One slot's settings.</summary>
public sealed class ADItem
{
    public string? ID, AD, FS, PB, SP, BW, NT, ACL, ALSF, ECCT, ECL, EBH, EBW;
    public List<IDSItem>? IDS;
    public string? DF, TI, TCT, RDI, BSP, BWP, BHP, IND, SOS, SOT, SOSXS, SWAPXS, FAKEXS, REALXS, FAKEXP;
}

/// <summary>One of the ad networks that serve a slot.</summary>
public sealed class IDSItem
{
    public string? ID, AP, EF, FR, BV;
}

/// <summary>The records exchanged with the plugin, as JSON.</summary>
[JsonSourceGenerationOptions(IncludeFields = true, GenerationMode = JsonSourceGenerationMode.Metadata)]
[JsonSerializable(typeof(Data))]
[JsonSerializable(typeof(PosJson))]
[JsonSerializable(typeof(ButtonPosJson))]
[JsonSerializable(typeof(AppConfig))]
[JsonSerializable(typeof(AgeConfig))]
[JsonSerializable(typeof(AdConfig))]
public sealed partial class CPublisherJson : JsonSerializerContext
{
    public static string Write<T>(T pRecord) => JsonSerializer.Serialize(pRecord, typeof(T), Default);

    /// <summary>Null when the text is not such a record.</summary>
    public static T? Read<T>(string pJson) where T : class
    {
        try
        {
            return (T?)JsonSerializer.Deserialize(pJson, typeof(T), Default);
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
