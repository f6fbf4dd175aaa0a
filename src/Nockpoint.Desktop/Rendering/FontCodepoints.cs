namespace Nockpoint.Desktop.Rendering;

/// <summary>
/// The characters the font is baked with: a base set every language table needs (printable ASCII, Latin-1,
/// Cyrillic) plus every distinct character of the texts the game hands over. Raylib draws only baked characters.
/// </summary>
public static class FontCodepoints
{
    private static readonly (int First, int Last)[] BaseRanges =
    [
        (0x0020, 0x007E),
        (0x00A0, 0x00FF),
        (0x0400, 0x045F),
    ];

    public static void AddBase(ISet<int> into)
    {
        foreach (var (first, last) in BaseRanges)
        {
            for (int cp = first; cp <= last; cp++) into.Add(cp);
        }
    }

    /// <summary>Adds the drawable characters of a text (pairs of surrogates as one); returns how many were new.</summary>
    public static int AddText(ISet<int> into, string text)
    {
        int added = 0;
        for (int i = 0; i < text.Length; i++)
        {
            int cp = Next(text, ref i);
            if (IsDrawable(cp) && into.Add(cp)) added++;
        }
        return added;
    }

    /// <summary>The base set and the characters of every text, in ascending order.</summary>
    public static int[] Collect(IEnumerable<string> texts)
    {
        var set = new HashSet<int>();
        AddBase(set);
        foreach (var t in texts) AddText(set, t);
        var result = new int[set.Count];
        set.CopyTo(result);
        Array.Sort(result);
        return result;
    }

    /// <summary>The code point starting at <paramref name="index"/>; moves the index onto the low half of a surrogate pair.</summary>
    public static int Next(string text, ref int index)
    {
        char c = text[index];
        if (char.IsHighSurrogate(c) && index + 1 < text.Length && char.IsLowSurrogate(text[index + 1]))
        {
            index++;
            return char.ConvertToUtf32(c, text[index]);
        }
        return c;
    }

    /// <summary>Control characters and lone surrogate halves have no picture.</summary>
    public static bool IsDrawable(int cp) => cp >= 0x20 && !(cp >= 0x7F && cp < 0xA0) && !(cp >= 0xD800 && cp <= 0xDFFF);
}
