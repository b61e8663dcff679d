using System.Globalization;

namespace BrennEngine;

/// <summary>Animates what screens show (a size, a number counted up, a text typed out) and formats numbers for them.</summary>
public static class CMenuEffect
{
    public static void AnimateSizeDelta(UiRect pTrans, Vector2 pFrom, Vector2 pTo, float pTime, Action? pOnComplete = null) =>
        pTrans.Owner.TweenValue(pFrom, pTo, pTime, size => pTrans.Size = size).Eased(Ease.QuadInOut).Then(pOnComplete);

    public static void AnimateNumber(UiText pText, int pFrom, int pTo, float pTime, Action? pOnComplete = null) =>
        AnimateNumberInText(pText, "", "", pFrom, pTo, pTime, pOnComplete);

    public static void AnimateNumberInText(
        UiText pText, string pLeftPart, string pRightPart, int pFrom, int pTo, float pTime, Action? pOnComplete = null)
    {
        // The fraction is tweened rather than the number, since a float would miss the last digits of a large one.
        pText.Owner.TweenValue(0f, 1f, pTime, Write).Eased(Ease.QuadInOut).Then(pOnComplete);

        void Write(float pFraction) => pText.Text = pLeftPart + GetNumber((int)double.Lerp(pFrom, pTo, pFraction)) + pRightPart;
    }

    /// <summary>A routine that adds the characters one by one to what the text already holds.</summary>
    public static IEnumerator<Wait> AnimateText(UiText pText, string strComplete, float pTime)
    {
        foreach (char character in strComplete)
        {
            pText.Text += character;
            yield return Wait.Seconds(pTime / strComplete.Length);
        }
    }

    public static string GetNumber(int pNumber) => string.Format(CultureInfo.CurrentCulture, "{0:#,0}", pNumber);

    public static string GetPlusMinusNumberI(int pNumber) => (pNumber > 0 ? "+" : "") + pNumber.ToString(CultureInfo.CurrentCulture);

    public static string GetPlusMinusNumberF(float pNumber) => (pNumber > 0f ? "+" : "") + pNumber.ToString(CultureInfo.CurrentCulture);
}
