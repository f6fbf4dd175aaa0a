namespace Nockpoint.Engine.UI;

/// <summary>
/// Where text may break: at spaces, and between any two CJK characters (Chinese and Japanese use no spaces),
/// except before closing punctuation or after opening punctuation, which stay with their neighbour.
/// </summary>
internal static class LineBreaks
{
    private const string NoBreakBefore = "，。、：；！？）》」』】〕〉”’…·,.!?:;)]}%";
    private const string NoBreakAfter = "（《「『【〔〈“‘([{";

    public static bool IsCjk(char c) =>
        c is >= '\u2E80' and <= '\u9FFF' // radicals, CJK punctuation, kana, ideographs
            or >= '\uAC00' and <= '\uD7AF' // Hangul syllables
            or >= '\uF900' and <= '\uFAFF' // compatibility ideographs
            or >= '\uFF00' and <= '\uFFEF'; // full-width forms

    public static bool IsSpace(char c) => c is ' ' or '\t' or '\u3000';

    /// <summary>Whether a line may break between <paramref name="before"/> and <paramref name="after"/>, two non-space characters.</summary>
    public static bool CanBreakBetween(char before, char after)
    {
        if (!IsCjk(before) && !IsCjk(after)) return false;
        return !NoBreakBefore.Contains(after) && !NoBreakAfter.Contains(before);
    }
}
