/*
 * Checks the sorted set of code points that FontCodepoints.Collect returns: a fixed base, plus the
 * characters of the given texts.
 */
using Nockpoint.Desktop.Rendering;

namespace Nockpoint.Desktop.Tests.Rendering;

public class FontCodepointsTests
{
    [Fact]
    public void The_base_set_covers_ascii_latin1_and_russian_without_controls()
    {
        var set = FontCodepoints.Collect([]);

        // 95 is printable ASCII, U+0020 to U+007E; with the two blocks of 96 the base comes to
        // 287.
        Assert.Equal(95 + 96 + 96, set.Length);
        Assert.Contains((int)'A', set);
        Assert.Contains((int)'ß', set);
        Assert.Contains((int)'Ж', set);
        Assert.Contains((int)'ё', set);
        Assert.DoesNotContain(0x7F, set);
        Assert.DoesNotContain((int)'\n', set);
    }

    [Fact]
    public void Texts_add_their_distinct_characters_in_order()
    {
        int baseCount = FontCodepoints.Collect([]).Length;

        var set = FontCodepoints.Collect(["加载中", "中 加载\n…", "LOADING"]);

        // The four are 加, 载, 中 and …; repeats, the space and LOADING add nothing, and the line
        // break is dropped.
        Assert.Equal(baseCount + 4, set.Length);
        Assert.Contains((int)'载', set);
        Assert.Contains(0x2026, set);
        Assert.Equal(set.Order(), set);
    }

    [Fact]
    public void A_surrogate_pair_is_one_character_and_a_lone_half_is_none()
    {
        int baseCount = FontCodepoints.Collect([]).Length;

        var set = FontCodepoints.Collect(["🏹", "\uD83C"]);

        Assert.Equal(baseCount + 1, set.Length);
        Assert.Contains(0x1F3F9, set);
    }
}
