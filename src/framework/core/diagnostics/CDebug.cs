using System.Diagnostics;
using System.Globalization;
using Logger = Voxmire.Platform.Log;

namespace BrennEngine;

/// <summary>The developers' log. A release build drops every call together with its arguments, so they cost nothing.</summary>
public static partial class CDebug
{
    internal const string SYMBOL = "DEBUG";

    private static readonly HashSet<string> mutedCategories = [];

    static CDebug() => Statics.OnReset(mutedCategories.Clear);

    public static bool developerConsoleVisible { get; set; }

#if DEBUG
    public static bool isDebugBuild => true;
#else
    public static bool isDebugBuild => false;
#endif

    [Conditional(SYMBOL)]
    public static void Log(object? pMessage, object? pContext = null) => Logger.Info(Text(pMessage, pContext));

    [Conditional(SYMBOL)]
    public static void LogWarning(object? pMessage, object? pContext = null) => Logger.Warning(Text(pMessage, pContext));

    [Conditional(SYMBOL)]
    public static void LogError(object? pMessage, object? pContext = null) => Logger.Error(Text(pMessage, pContext));

    [Conditional(SYMBOL)]
    public static void LogException(Exception? pException, object? pContext = null) => LogError(pException, pContext);

    [Conditional(SYMBOL)]
    public static void LogFormat(string? pFormat, params object?[]? pArgs) => Log(Format(pFormat, pArgs));

    [Conditional(SYMBOL)]
    public static void LogWarningFormat(string? pFormat, params object?[]? pArgs) => LogWarning(Format(pFormat, pArgs));

    [Conditional(SYMBOL)]
    public static void LogWarningFormat(Component? pContext, string? pFormat, params object?[]? pArgs) =>
        LogWarning(Format(pFormat, pArgs), pContext);

    [Conditional(SYMBOL)]
    public static void LogErrorFormat(string? pFormat, params object?[]? pArgs) => LogError(Format(pFormat, pArgs));

    [Conditional(SYMBOL)]
    public static void LogErrorFormat(Component? pContext, string? pFormat, params object?[]? pArgs) =>
        LogError(Format(pFormat, pArgs), pContext);

    /// <summary>Logs under a category that <see cref="SetEnableLogging"/> can mute.</summary>
    [Conditional(SYMBOL)]
    public static void LogCat(string? pCategory, object? pMessage)
    {
        if (!mutedCategories.Contains(pCategory ?? ""))
            Log($"[{pCategory}] {Text(pMessage, null)}");
    }

    [Conditional(SYMBOL)]
    public static void SetEnableLogging(string? pCategory, bool pEnabled) =>
        _ = pEnabled ? mutedCategories.Remove(pCategory ?? "") : mutedCategories.Add(pCategory ?? "");

    [Conditional(SYMBOL)]
    public static void LogList<T>(IEnumerable<T>? pList) => Log(string.Join(", ", pList ?? []));

    [Conditional(SYMBOL)]
    public static void Break() => DebugBreak();

    [Conditional(SYMBOL)]
    public static void DebugBreak()
    {
        if (Debugger.IsAttached)
            Debugger.Break();
    }

    /// <summary>The log is a stream, so this only rules a line under what came before.</summary>
    [Conditional(SYMBOL)]
    public static void ClearDeveloperConsole() => Log("----");

    /// <summary>A message is any value, or an array of values to run together.</summary>
    private static string Text(object? pMessage, object? pContext)
    {
        string text = pMessage is object?[] parts ? string.Join(" ", parts) : $"{pMessage}";
        return pContext == null ? text : $"{text} ({pContext})";
    }

    private static string Format(string? pFormat, object?[]? pArgs) =>
        pFormat == null || pArgs == null ? pFormat ?? "" : string.Format(CultureInfo.InvariantCulture, pFormat, pArgs);
}
