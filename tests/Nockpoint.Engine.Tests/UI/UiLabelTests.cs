/*
 * Checks how UiLabel breaks, colours and shrinks its text by reading back the draw commands of the
 * recording renderer. The Label helper draws one label in a box for a single frame, and Lines
 * rebuilds the visible lines from the recorded text runs. With a fixed character width, each
 * expected break can be worked out by counting characters.
 */
using System.Numerics;
using Nockpoint.Engine.Rendering;
using Nockpoint.Engine.UI;

namespace Nockpoint.Engine.Tests.UI;

public class UiLabelTests
{
    // The recording renderer measures every character at half the font size: 10 px at size 20.
    private static (UiFixture Ui, UiLabel Label) Label(string text, float width, float height = 400, bool shrink = false)
    {
        var ui = new UiFixture();
        var label = new UiLabel { Text = text, FontSize = 20, Wrap = true, ShrinkToFit = shrink, Alignment = TextAnchor.UpperLeft };
        ui.Box(null, new Vector2(100, 100), new Vector2(width, height)).AddComponent(label);
        ui.Host.Step();
        // The caller owns the fixture and has to dispose it, hence the using variable in each test
        // that calls this.
        return (ui, label);
    }

    // The drawn lines, top to bottom, each its runs joined left to right.
    private static string[] Lines(RecordingRenderer renderer) => renderer.Commands
        .Where(c => c.Kind == DrawKind.Text)
        .GroupBy(c => c.A.Y)
        .OrderBy(g => g.Key)
        .Select(g => string.Concat(g.OrderBy(c => c.A.X).Select(c => c.Text)))
        .ToArray();

    /// <summary>
    /// At 10 px a character, "hello world" needs 110 px and breaks at width 100, while "world foo"
    /// needs 90 and fits. At width 25 two characters fit, but the comma may not start a line, so
    /// the character before it moves down with it.
    /// </summary>
    [Theory]
    [InlineData("hello world foo", 100, new[] { "hello", "world foo" })]
    [InlineData("one two three", 1000, new[] { "one two three" })]
    [InlineData("first\nsecond line here", 100, new[] { "first", "second", "line here" })]
    [InlineData("unbreakable", 50, new[] { "unbreakable" })] // a word wider than the line stays whole
    [InlineData("你好世界朋友", 45, new[] { "你好世界", "朋友" })]
    [InlineData("你好，世界", 25, new[] { "你", "好，", "世界" })] // a comma never starts a line
    [InlineData("Level 第三关", 85, new[] { "Level 第三", "关" })]
    public void Wrapping_breaks_at_spaces_and_between_cjk_characters(string text, float width, string[] expected)
    {
        var (ui, label) = Label(text, width);
        using var _ = ui;

        Assert.Equal(expected, Lines(ui.Host.Renderer));
        Assert.Equal(expected.Length, label.LineCount);
    }

    [Fact]
    public void Colours_carry_across_a_wrapped_line()
    {
        // "a bb" takes 40 px and adding " cc" would make 70, so the break falls inside the
        // coloured span. "cc dd" then fills the 50 px exactly.
        var (ui, _) = Label("a <color=red>bb cc</color> dd", 50);
        using var __ = ui;

        Assert.Equal(new[] { "a bb", "cc dd" }, Lines(ui.Host.Renderer));
        // A colour change starts a new run, and the space before "dd" belongs to the white one.
        var cc = ui.Host.Renderer.Commands.Single(c => c.Text == "cc");
        var dd = ui.Host.Renderer.Commands.Single(c => c.Text == " dd");
        Assert.Equal(Color.Red, cc.Color);
        Assert.Equal(Color.White, dd.Color);
    }

    [Fact]
    public void An_unwrapped_label_shrinks_so_its_widest_line_fits()
    {
        using var ui = new UiFixture();
        var label = new UiLabel { Text = "abcdefghij\nabc", FontSize = 20 };
        ui.Box(null, new Vector2(100, 100), new Vector2(50, 100)).AddComponent(label);
        ui.Host.Step();

        // The widest line has ten characters, 100 px at size 20; halving the size makes it fit the
        // 50 px box.
        Assert.Equal(10f, label.DrawnFontSize, 3);
        Assert.Equal(new[] { "abcdefghij", "abc" }, Lines(ui.Host.Renderer));
    }

    [Fact]
    public void Shrinking_a_wrapped_label_fits_its_lines_in_its_height()
    {
        // At size 20 this wraps into four lines of at most twelve characters, too tall for 60 px,
        // so the size has to drop.
        var (ui, label) = Label("the quick brown fox jumps over the lazy dog", 120, height: 60, shrink: true);
        using var _ = ui;

        var texts = ui.Host.Renderer.Commands.Where(c => c.Kind == DrawKind.Text).ToList();
        Assert.True(label.DrawnFontSize < 20f);
        Assert.True(label.DrawnFontSize > 5f, "shrinks no further than it must");
        // The box spans window x 100 to 220 and y 560 to 620.
        Assert.All(texts, t => Assert.InRange(t.A.X + t.B.X, 100f, 220.01f));
        Assert.All(texts, t => Assert.InRange(t.A.Y, 560f, 620f));
        Assert.InRange(texts.Max(t => t.A.Y + t.Value), 560f, 620.01f);
    }
}
