using System.Diagnostics.CodeAnalysis;

namespace Voxmire;

/// <summary>Who stands behind the ad layer. No ad network runs on a desktop, so it is nobody, or the placeholders.</summary>
public static class CAdProviders
{
    static CAdProviders() => Statics.OnReset(() => (Plugin, Network, VideoNetwork) = (null, null, null));

    [AllowNull]
    public static IPublisherPlugin Plugin
    {
        get => field ??= CLaunch.Options.DemoAds ? new CPlaceholderPlugin() : new CAdFreePlugin();
        set;
    }

    [AllowNull]
    public static IAdNetwork Network
    {
        get => field ??= CLaunch.Options.DemoAds ? new CPlaceholderNetwork() : new CNoNetwork();
        set;
    }

    [AllowNull]
    public static IVideoNetwork VideoNetwork
    {
        get => field ??= CLaunch.Options.DemoAds ? new CPlaceholderNetwork() : new CNoNetwork();
        set;
    }

    /// <summary>An ad, or the countdown to one, is in front of the game and has the pointer and the back key.</summary>
    public static bool CoversScreen =>
        CPlaceholderScreen.Instance is { IsCovering: true }
        || (!CGameController.IsNull && CGameController.Instance.commercialBreakScreen.Owner.Active);
}
