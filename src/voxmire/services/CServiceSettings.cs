namespace Voxmire;

/// <summary>
/// Addresses and ad identifiers. Each is a preference of the property's name, empty until the user sets it
/// (<c>--pref PromoHost=promo.example.com</c>); what would use an empty one is left out of the game.
/// </summary>
public static class CServiceSettings
{
    public static string PromoHost => Read(nameof(PromoHost));
    public static string MoreGamesAddress => Read(nameof(MoreGamesAddress));

    public static string BannerAdUnitId => Read(nameof(BannerAdUnitId));
    public static string InterstitialAdUnitId => Read(nameof(InterstitialAdUnitId));
    public static string RewardedVideoAdUnitId => Read(nameof(RewardedVideoAdUnitId));
    public static string VideoAppId => Read(nameof(VideoAppId));
    public static string VideoZoneId => Read(nameof(VideoZoneId));
    public static string RewardedVideoZoneId => Read(nameof(RewardedVideoZoneId));

    /// <summary>The preference <see cref="CBrennEngine.STORE_ADDRESS_KEY"/> names a store that has the game's page.</summary>
    public static bool HasStore => Web.TryParse(CBrennEngine.GetGooglePlayURL(), out _);

    private static string Read(string pKey) => Preferences.Get(pKey, "").Trim();
}
