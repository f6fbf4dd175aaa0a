/*
 * Parse walks the text once, gathering characters in a buffer that it closes into a run whenever
 * the colour or the line changes. Open colours sit on a stack, so tags nest and a closing tag
 * returns to the colour outside it. Plain rebuilds the readable text from the same runs, so both
 * agree on what counts as a tag.
 */
using Nockpoint.Engine.Rendering;

namespace Nockpoint.Engine.UI;

/// <summary>
/// Splits a label's text at colour tags (<c>&lt;color=red&gt;</c>, <c>&lt;color=#FFCC00&gt;</c> … <c>&lt;/color&gt;</c>)
/// into runs of one colour. A tag that does not parse is kept as plain text, so a stray "&lt;" never hides words.
/// </summary>
public static class RichText
{
    /// <summary>
    /// Color is null outside any colour tag. Line counts from zero, and a blank line has no run, so
    /// numbers can skip.
    /// </summary>
    public readonly record struct Run(string Text, Color? Color, int Line);

    private static readonly Dictionary<string, Color> Named = new(StringComparer.OrdinalIgnoreCase)
    {
        ["red"] = Color.Red,
        ["yellow"] = Color.Yellow,
        ["green"] = Color.Green,
        ["white"] = Color.White,
        ["black"] = Color.Black,
        ["blue"] = new Color(0, 0, 1),
        ["orange"] = new Color(1, 0.65f, 0),
        ["grey"] = new Color(0.5f, 0.5f, 0.5f),
        ["gray"] = new Color(0.5f, 0.5f, 0.5f),
        ["cyan"] = new Color(0, 1, 1),
        ["lime"] = new Color(0, 1, 0),
    };

    public static List<Run> Parse(string text)
    {
        var runs = new List<Run>();
        var colors = new Stack<Color>();
        var current = new System.Text.StringBuilder();
        int line = 0;

        // Must run before the stack or line changes, so that the buffered text keeps the colour
        // and line it was read under.
        void Flush()
        {
            if (current.Length == 0) return;
            runs.Add(new Run(current.ToString(), colors.Count > 0 ? colors.Peek() : null, line));
            current.Clear();
        }

        int i = 0;
        while (i < text.Length)
        {
            char ch = text[i];
            if (ch == '\n')
            {
                Flush();
                line++;
                i++;
                continue;
            }
            if (ch == '<')
            {
                int close = text.IndexOf('>', i);
                if (close > i)
                {
                    var tag = text.AsSpan(i + 1, close - i - 1);
                    if (tag.StartsWith("color=", StringComparison.OrdinalIgnoreCase) && TryColor(tag[6..].Trim('"').ToString(), out var c))
                    {
                        Flush();
                        colors.Push(c);
                        i = close + 1;
                        continue;
                    }
                    // With no colour open, a closing tag stays as text, which also keeps Pop off
                    // an empty stack.
                    if (tag.Equals("/color", StringComparison.OrdinalIgnoreCase) && colors.Count > 0)
                    {
                        Flush();
                        colors.Pop();
                        i = close + 1;
                        continue;
                    }
                }
            }
            // Only one character is taken after a failed tag, so in "<b<color=red>" the "<b" stays
            // as text and the colour tag is still found.
            current.Append(ch);
            i++;
        }
        Flush();
        return runs;
    }

    /// <summary>The text a player reads: the colour tags left out, line breaks kept.</summary>
    public static string Plain(string text)
    {
        if (text.IndexOf('<') < 0) return text;
        var plain = new System.Text.StringBuilder(text.Length);
        int line = 0;
        foreach (var run in Parse(text))
        {
            for (; line < run.Line; line++) plain.Append('\n');
            plain.Append(run.Text);
        }
        return plain.ToString();
    }

    private static bool TryColor(string value, out Color color)
    {
        if (Named.TryGetValue(value, out color)) return true;
        return value.StartsWith('#') && Color.TryParseHex(value, out color);
    }
}
