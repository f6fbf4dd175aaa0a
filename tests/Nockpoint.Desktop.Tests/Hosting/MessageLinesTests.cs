/*
 * Checks the wrapping of message text, with a measure that counts characters instead of using a
 * font.
 */
using Nockpoint.Desktop.Hosting;

namespace Nockpoint.Desktop.Tests.Hosting;

public class MessageLinesTests
{
    [Fact]
    public void Lines_break_at_spaces_and_a_path_too_long_for_one_line_is_cut_where_it_fills_it()
    {
        // Ten characters a line, one unit each.
        var lines = MessageLines.Wrap("font file /tmp/a/b/c/d/e.otf is damaged\nsee the log", 10, t => t.Length);

        // "/tmp/a/b/c" fills ten units exactly. Its rest, "/d/e.otf", takes eight, and " is" would
        // make eleven, so "is" starts a new line.
        Assert.Equal(["font file", "/tmp/a/b/c", "/d/e.otf", "is damaged", "see the", "log"], lines);
    }
}
