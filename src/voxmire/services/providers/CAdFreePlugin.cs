/*
 * Answers the ad layer's commands and queries without showing anything. Call turns the text from
 * Query into a state record for the bridge, and Command reports the start and the respawn slot. A
 * subclass changes the answers by overriding Query and Command.
 */
namespace Voxmire;

/// <summary>A plugin without ads: it starts, has nothing in any slot but the respawn's, and grants that at once.</summary>
public class CAdFreePlugin : IPublisherPlugin
{
    private static readonly string respawnSlot = MyAdID.Video_50.Code();

    protected static NativeCallSDK Bridge => MyNativeCallSDK.Instance;

    public virtual void Command(string pCode, string pFirst, string pSecond)
    {
        if (pCode == ADsID.initAndroid)
            CVoxmire.Instance.threadManager.AddToMainThread(() => Report(ADsID.Started));
        else if (pCode == respawnSlot)
            Report(pCode);
    }

    public virtual string Query(string pCode, string pFirst, string pSecond) => pCode == respawnSlot ? "1" : "0";

    public void Call(string pEntry, params string[] pArguments)
    {
        if (pEntry != NativeCallSDK.STATE_QUERY_ENTRY)
            return;

        // "0" gives state 0 and interval 0; an answer of "1,60" gives state 1 and interval 60.
        string[] answer = Query(pArguments[0], "", "").Split(',');
        var state = new Data { id = pArguments[0], state = answer[0], timeInterval = answer.ElementAtOrDefault(1) ?? "0" };
        Bridge.ThreadGetState(CPublisherJson.Write(state));
    }

    public string GetAppRecord() => "{}";

    public string[] GetIdentifiers() => ["", ""];

    protected static void Report(string pCode) => Bridge.SDKCallGame($"{pCode}|0");
}
