namespace Voxmire;

/// <summary>The network behind <see cref="CAdMob"/>. It reports to the handlers of the wrapper that asked.</summary>
public interface IAdNetwork
{
    /// <summary>The device can reach the network. Asked every frame, so it must cost nothing.</summary>
    bool IsReachable { get; }

    void LoadInterstitial(CAdMob pWrapper, string pUnitId);

    void LoadRewardedVideo(CAdMob pWrapper, string pUnitId);

    void ShowInterstitial(CAdMob pWrapper);

    void ShowRewardedVideo(CAdMob pWrapper);
}
