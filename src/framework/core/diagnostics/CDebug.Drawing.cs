/*
 * Turns debug shapes into log lines. DrawRay becomes a DrawLine, and the swept and Box forms of
 * DrawBox end in the one that takes an orientation; the text then goes out through LogCat. Colour,
 * duration and depth test are accepted but do not reach the text. The nested Box is plain geometry
 * and logs nothing itself.
 */
using System.Diagnostics;

namespace BrennEngine;

// There is no scene view to draw in, so a debug build writes each shape to the log under a category that can be muted.
public static partial class CDebug
{
    /// <summary>
    /// CGizmos logs under this category too, so muting it with SetEnableLogging silences both.
    /// </summary>
    public const string DRAWING_CATEGORY = "Draw";

    [Conditional(SYMBOL)]
    public static void DrawLine(Vector3 pStart, Vector3 pEnd, Color? pColor = null, float pDuration = 0f, bool pDepthTest = true) =>
        LogCat(DRAWING_CATEGORY, $"line {pStart} to {pEnd}");

    /// <summary>
    /// The direction carries the length too: from (1, 0, 0) along (0, 0, 5) the line ends at (1, 0,
    /// 5).
    /// </summary>
    [Conditional(SYMBOL)]
    public static void DrawRay(Vector3 pStart, Vector3 pDirection, Color? pColor = null, float pDuration = 0f, bool pDepthTest = true) =>
        DrawLine(pStart, pStart + pDirection, pColor, pDuration, pDepthTest);

    /// <summary>A box at both ends of its sweep.</summary>
    [Conditional(SYMBOL)]
    public static void DrawBox(
        Vector3 pOrigin, Vector3 pHalfExtents, Vector3 pDirection, Quaternion pOrientation, float pDistance, Color pColor)
    {
        DrawBox(pOrigin, pHalfExtents, pOrientation, pColor);
        // pDistance counts in lengths of pDirection, so it is a plain distance for a unit vector:
        // (0, 0, 1) and 5 put the second box 5 further along z.
        DrawBox(pOrigin + pDirection * pDistance, pHalfExtents, pOrientation, pColor);
    }

    [Conditional(SYMBOL)]
    public static void DrawBox(Vector3 pOrigin, Vector3 pHalfExtents, Quaternion pOrientation, Color pColor) =>
        LogCat(DRAWING_CATEGORY, $"box at {pOrigin}, half extents {pHalfExtents}, turned {pOrientation}");

    /// <summary>
    /// localBackTopRight keeps the sign of each component, so it equals the half extents the box
    /// was made with.
    /// </summary>
    [Conditional(SYMBOL)]
    public static void DrawBox(Box pBox, Color pColor) => DrawBox(pBox.origin, pBox.localBackTopRight, Quaternion.Identity, pColor);

    /// <summary>The corners of a box whose front faces -z.</summary>
    public readonly struct Box(Vector3 pOrigin, Vector3 pHalfExtents)
    {
        public readonly Vector3 origin = pOrigin;
        public readonly Vector3 localFrontTopLeft = pHalfExtents * new Vector3(-1f, 1f, -1f);
        public readonly Vector3 localFrontTopRight = pHalfExtents * new Vector3(1f, 1f, -1f);
        public readonly Vector3 localFrontBottomLeft = pHalfExtents * new Vector3(-1f, -1f, -1f);
        public readonly Vector3 localFrontBottomRight = pHalfExtents * new Vector3(1f, -1f, -1f);

        /// <summary>
        /// A back corner is the opposite front corner mirrored through the centre. With half
        /// extents (1, 2, 3), front bottom right is (1, -2, -3), so back top left is (-1, 2, 3).
        /// </summary>
        public Vector3 localBackTopLeft => -localFrontBottomRight;
        public Vector3 localBackTopRight => -localFrontBottomLeft;
        public Vector3 localBackBottomLeft => -localFrontTopRight;
        public Vector3 localBackBottomRight => -localFrontTopLeft;

        public Vector3 frontTopLeft => origin + localFrontTopLeft;
        public Vector3 frontTopRight => origin + localFrontTopRight;
        public Vector3 frontBottomLeft => origin + localFrontBottomLeft;
        public Vector3 frontBottomRight => origin + localFrontBottomRight;
        public Vector3 backTopLeft => origin + localBackTopLeft;
        public Vector3 backTopRight => origin + localBackTopRight;
        public Vector3 backBottomLeft => origin + localBackBottomLeft;
        public Vector3 backBottomRight => origin + localBackBottomRight;
    }
}
