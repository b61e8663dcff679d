namespace Voxmire;

/// <summary>The network behind <see cref="AdColonyAds"/>. It reports to the handlers of the wrapper that configured it.</summary>
public interface IVideoNetwork
{
    void Configure(AdColonyAds pWrapper, string pAppVersion, string pAppId, params string[] pZoneIds);

    bool HasVideo(string pZoneId);

    /// <summary>Whether the video started.</summary>
    bool PlayVideo(string pZoneId);

    /// <inheritdoc cref="PlayVideo"/>
    bool PlayRewardedVideo(string pZoneId);

    /// <summary>Asks the player first whether he wants to see it.</summary>
    void OfferRewardedVideo(bool pPopupAfterwards);

    void ReportPurchase(string pProductId, string pTransactionId);
}

/// <summary>What the video network says about an ad that has ended.</summary>
public readonly record struct SVideoAdInfo(bool Shown, bool PurchaseEnabled);
