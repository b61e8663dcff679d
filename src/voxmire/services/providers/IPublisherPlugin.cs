namespace Voxmire;

/// <summary>
/// The publisher's native plugin. It replies, on the main thread, through the bridge's <see cref="NativeCallSDK.SDKCallGame"/>,
/// <see cref="NativeCallSDK.SDKCallGameNew"/> and <see cref="NativeCallSDK.ThreadGetState"/>.
/// </summary>
public interface IPublisherPlugin
{
    void Command(string pCode, string pFirst, string pSecond);

    /// <summary>Values joined by commas.</summary>
    string Query(string pCode, string pFirst, string pSecond);

    /// <summary>One of the plugin's other entries, by name.</summary>
    void Call(string pEntry, params string[] pArguments);

    /// <summary>The app and channel record, an <see cref="AppConfig"/> as JSON.</summary>
    string GetAppRecord();

    string[] GetIdentifiers();
}
