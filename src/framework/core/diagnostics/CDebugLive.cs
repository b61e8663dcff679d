using System.Diagnostics;

namespace BrennEngine;

/// <summary>Watches values by tag. A debug build logs each change; a release build drops the calls.</summary>
[CSingleton(false)]
public sealed class CDebugLive : CSingleton<CDebugLive>
{
    public float debugPosition;
    public float debugMarginTop;
    public float fontSize = 4f;

    private readonly Dictionary<string, string> stack = [];

    public bool EnableDraw { get; set; } = true;

    public bool DrawPerformanceStats { get; set; }

    [Conditional(CDebug.SYMBOL)]
    public static void Log(string? pTag, object? pValue)
    {
        string text = $"{pValue}";
        if (pTag == null || Instance is not { EnableDraw: true } live || live.stack.GetValueOrDefault(pTag) == text)
            return;

        live.stack[pTag] = text;
        CDebug.LogCat(pTag, text);
    }
}
