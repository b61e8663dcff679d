/*
 * Holds one request to the plugin for an ad slot, with the action to run when the ad ends. Show
 * looks up the slot's state through MyAdsManager, then drops the request, sends it after a delay
 * or sends it at once through NativeCallSDK. The sealed subclasses add no behaviour; m_AdType is
 * what steers Show and Close.
 */
namespace Voxmire;

public enum MyADType { None = -1, InsertAd, InsertVd, Video, NativeAd, TopBanner, BottomBanner }

/// <summary>One request for an ad, with what is to happen when it closes.</summary>
public class MyADBase(string pAdID, Action? pCloseAction, float pDelay, MyADType pType)
{
    public string m_AdID = pAdID;
    public MyADType m_AdType = pType;
    public Action? m_CloseAction = pCloseAction;
    public int m_AdWidth, m_AdHeight, m_Ad_X, m_Ad_Y;
    public float m_AdFreshTime;
    public float m_AdDelayTime = pDelay;
    public uint m_AdTimer;
    public uint m_PCAdTimer;

    public virtual void Show()
    {
        string state = MyAdsManager.GetAdState(m_AdID)[0];
        CDebug.Log($"{m_AdID}: {state}");
        if (!CPluginAnswers.HasAd(state))
        {
            // Without an ad the action is dropped, so a later Close grants nothing.
            m_CloseAction = null;
            if (m_AdType == MyADType.Video)
                DialogMgr._Instance?.ShowDialog(LanguageManager.Choose("暂无广告！", "Ads.None"));
        }
        else if (m_AdDelayTime > 0f)
        {
            // The cast comes before the multiplication, so the delay is cut to whole seconds: 2.7
            // gives 2000.
            m_AdTimer = TimerScheduler.AddTimer((uint)m_AdDelayTime * 1000, 0, SendDelayed);
        }
        else
        {
            NativeCallSDK.CallSDK(m_AdID);
        }
    }

    /// <summary>For a preview that draws the ad itself. Here the plugin draws them all.</summary>
    public virtual void PC_ShowAd(float pDelay) { }

    /// <inheritdoc cref="PC_ShowAd"/>
    public virtual void PC_HideAd() { }

    /// <summary>The action runs once, however often the plugin reports the end.</summary>
    public virtual void Close()
    {
        // Cleared before the call, so an action that leads back into Close does not run again.
        Action? action = m_CloseAction;
        m_CloseAction = null;
        action?.Invoke();
        if (m_AdType == MyADType.NativeAd)
            NativeCallSDK.CallSDK(ADsID.CloseNative);
    }

    public virtual void Click() { }

    public virtual void Skip() { }

    private void SendDelayed()
    {
        // Removed at its first firing, so that one Show sends one command.
        TimerScheduler.RemoveTimer(m_AdTimer);
        NativeCallSDK.CallSDK(m_AdID);
    }
}

public sealed class MyInsertAd(string pAdID, Action? pAction, float pDelay, MyADType pType) : MyADBase(pAdID, pAction, pDelay, pType);

public sealed class MyInsertVd(string pAdID, Action? pAction, float pDelay, MyADType pType) : MyADBase(pAdID, pAction, pDelay, pType);

public sealed class MyNativeAd(string pAdID, Action? pAction, float pDelay, MyADType pType) : MyADBase(pAdID, pAction, pDelay, pType);

public sealed class MyVideos(string pAdID, Action? pAction, float pDelay, MyADType pType) : MyADBase(pAdID, pAction, pDelay, pType);
