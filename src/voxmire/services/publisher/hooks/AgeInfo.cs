/*
 * Passes two buttons on to the plugin, and asks it at each enabling whether the age-notice button
 * should show, so the button follows the plugin's current answer.
 */
namespace Voxmire;

/// <summary>A menu's age-notice and about buttons.</summary>
public sealed class AgeInfo : Behaviour
{
    public UiImage? Age;
    public UiImage? logoImage;
    public UiText? AgeText;
    public UiText? m_BQ;

    /// <summary>The age-notice button.</summary>
    public SceneObject? jingcai;

    public void JingCai() => NativeCallSDK.CallSDK(ADsID.AgeNotice);

    public void About() => NativeCallSDK.CallSDK(ADsID.About);

    protected override void OnEnable() => jingcai?.Active = CPluginAnswers.IsOn(NativeCallSDK.CallSDKReturnString(ADsID.AgeNotice));
}
