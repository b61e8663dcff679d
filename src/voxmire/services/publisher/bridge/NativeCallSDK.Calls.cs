/*
 * Carries the game's calls to the plugin through Send, which logs a failure and goes on. Ask
 * builds on Send to bring an answer back, with null for a failure, and its callers put a default
 * in place of null. SendQueryStateID instead leaves a callback in listEvent for an answer that
 * comes separately.
 */
using System.Globalization;

namespace Voxmire;

// The calls into the plugin. The plugin is somebody else's code, so nothing that it throws reaches the game.
public abstract partial class NativeCallSDK
{
    public const string STATE_QUERY_ENTRY = "getAndRe";

    /// <summary>
    /// Fills the places that a caller leaves open, as Command and Query take two arguments.
    /// </summary>
    private const string NO_ARGUMENT = "strNull";
    private const string CALL_FAILED = "not find func";

    public static void CallSDK(string funcName, params ReadOnlySpan<object?> obj)
    {
        var (first, second) = Arguments(obj);
        CDebug.Log($"{funcName} {first} {second}");
        // Set ahead of the call, so it stands even if the call fails.
        if (funcName == ADsID.Loading)
            Instance.loadingDoing = true;
        Send((funcName, first, second), static (plugin, call) => plugin.Command(call.funcName, call.first, call.second));
    }

    /// <summary>The values of the answer; a single "0" when the call fails.</summary>
    public static string[] CallSDKReturnString(string funcName, params ReadOnlySpan<object?> obj)
    {
        var (first, second) = Arguments(obj);
        // "3,45" gives "3" and "45". Split gives at least one value and a failure gives "0", so
        // callers may read the first without a check.
        return Ask(plugin => plugin.Query(funcName, first, second).Split(',')) ?? ["0"];
    }

    public static void CallSDKGameProgress(
        string pCode, string pFirst = "", string pSecond = "", string pThird = "", string pFourth = "") =>
        CallEntry("getGameProgress", [pCode, pFirst, pSecond, pThird, pFourth]);

    public static void CallSDKGameProgressPair(string key, string value) => CallEntry("getGameProgressPair", [key, value]);

    public static string CallIOSBackAppIdCpId() => Ask(static plugin => plugin.GetAppRecord()) ?? "";

    public static string[] CallIOSBackAppIdCpIdArray() => Ask(static plugin => plugin.GetIdentifiers()) ?? [];

    /// <summary>Asks for a slot's present state; the answer comes through <see cref="ThreadGetState"/>.</summary>
    public static void SendQueryStateID(string _id, Action<Data> callback)
    {
        // Stored before the call, so that an answer during the call finds it. A second query for
        // the same id replaces the first callback.
        listEvent[_id] = callback;
        CallEntry(STATE_QUERY_ENTRY, [_id, "", ""], "发送查询状态id 出错");
    }

    /// <summary>
    /// Three or more values match neither of the first two arms and are dropped, as if none were
    /// given.
    /// </summary>
    private static (string First, string Second) Arguments(ReadOnlySpan<object?> pGiven) => pGiven switch
    {
        [var only] => (Text(only), NO_ARGUMENT),
        [var first, var second] => (Text(first), Text(second)),
        _ => (NO_ARGUMENT, NO_ARGUMENT),
    };

    /// <summary>
    /// The invariant culture keeps 1.5 as "1.5" on a device that writes a decimal comma. Null
    /// becomes empty text.
    /// </summary>
    private static string Text(object? pArgument) => Convert.ToString(pArgument, CultureInfo.InvariantCulture) ?? "";

    private static void CallEntry(string pEntry, string[] pArguments, string pFailure = CALL_FAILED) =>
        Send((pEntry, pArguments), static (plugin, call) => plugin.Call(call.pEntry, call.pArguments), pFailure);

    private static T? Ask<T>(Func<IPublisherPlugin, T> pQuestion) where T : class
    {
        T? answer = null;
        // Send runs the lambda before it returns, so answer is either set by then or still null
        // after a failure.
        Send(pQuestion, (plugin, question) => answer = question(plugin));
        return answer;
    }

    private static void Send<T>(T pCall, Action<IPublisherPlugin, T> pSend, string pFailure = CALL_FAILED)
    {
        try
        {
            // Fetching the plugin is inside the try as well, so a failure there is logged like one
            // in the call.
            pSend(CAdProviders.Plugin, pCall);
        }
        catch (TypeLoadException missing)
        {
            Log.Error($"not find java class {missing.TypeName}");
        }
        catch (Exception failure)
        {
            Log.Exception(failure, pFailure);
        }
    }
}
