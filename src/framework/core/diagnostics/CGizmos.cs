/*
 * Writes a marker's shape, position and label as one log line. The public methods word the shape
 * and pass the rest to Mark, which logs under the drawing category shared with CDebug. They are
 * static and do not use the singleton's instance; colour and delay are accepted but not logged.
 */
using System.Diagnostics;

namespace BrennEngine;

/// <summary>Labelled markers for debugging. A debug build writes them to the log; a release build drops the calls.</summary>
[CSingleton(false)]
public sealed class CGizmos : CSingleton<CGizmos>
{
    [Conditional(CDebug.SYMBOL)]
    public static void DrawSphere(Vector3 pAt, Color pColor, string? pLabel, float pRadius, float pDelay = 0f, Matrix4x4? pMatrix = null) =>
        Mark($"sphere of radius {pRadius}", pAt, pLabel, pMatrix);

    [Conditional(CDebug.SYMBOL)]
    public static void DrawRay(Vector3 pAt, Vector3 pAlong, Color pColor, string? pLabel, float pDelay = 0f, Matrix4x4? pMatrix = null) =>
        Mark($"ray along {pAlong}", pAt, pLabel, pMatrix);

    [Conditional(CDebug.SYMBOL)]
    public static void DrawCube(Vector3 pAt, Vector3 pSize, Color pColor, string? pLabel, float pDelay = 0f, Matrix4x4? pMatrix = null) =>
        Mark($"cube of size {pSize}", pAt, pLabel, pMatrix);

    [Conditional(CDebug.SYMBOL)]
    public static void DrawWireCube(
        Vector3 pAt, Vector3 pSize, Color pColor, string? pLabel, float pDelay = 0f, Matrix4x4? pMatrix = null) =>
        Mark($"wire cube of size {pSize}", pAt, pLabel, pMatrix);

    /// <summary>
    /// The icon's name takes the label's place in the line.
    /// </summary>
    [Conditional(CDebug.SYMBOL)]
    public static void DrawIcon(Vector3 pAt, string? pIconName, bool pAllowScaling, float pDelay = 0f, Matrix4x4? pMatrix = null) =>
        Mark("icon", pAt, pIconName, pMatrix);

    /// <summary>
    /// The matrix moves the position alone; sizes, radii and ray directions are written as given. A
    /// shift of (1, 0, 0) turns (2, 0, 0) into (3, 0, 0), and a null matrix changes nothing.
    /// </summary>
    private static void Mark(string pShape, Vector3 pAt, string? pLabel, Matrix4x4? pMatrix) =>
        CDebug.LogCat(CDebug.DRAWING_CATEGORY, $"{pShape} at {Vector3.Transform(pAt, pMatrix ?? Matrix4x4.Identity)} {pLabel}");
}
