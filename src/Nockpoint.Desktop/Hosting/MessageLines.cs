namespace Nockpoint.Desktop.Hosting;

/// <summary>Breaks a message into lines no wider than a width: at spaces, and inside a word (a long path) only when it alone is too wide.</summary>
public static class MessageLines
{
    /// <param name="text">The message; a newline always starts a new line.</param>
    /// <param name="width">The widest a line may be, in the units <paramref name="measure"/> gives.</param>
    /// <param name="measure">The width of a piece of text.</param>
    public static List<string> Wrap(string text, float width, Func<string, float> measure)
    {
        var lines = new List<string>();
        foreach (string paragraph in text.Split('\n'))
        {
            string line = "";
            foreach (string word in paragraph.Split(' '))
            {
                string joined = line.Length == 0 ? word : line + " " + word;
                if (measure(joined) <= width)
                {
                    line = joined;
                    continue;
                }
                if (line.Length > 0) lines.Add(line);
                line = word;
                // A word wider than the line is cut where it fills one.
                while (line.Length > 1 && measure(line) > width)
                {
                    int fits = 1;
                    while (fits < line.Length - 1 && measure(line[..(fits + 1)]) <= width) fits++;
                    lines.Add(line[..fits]);
                    line = line[fits..];
                }
            }
            lines.Add(line);
        }
        return lines;
    }
}
