/*
 * Checks how the command line becomes HostOptions, and which command lines are refused. Accepted
 * lines are compared as a whole or by single properties. Refused ones must throw a UsageException
 * whose message holds the given reason. Parse works on a plain string array, so no host is
 * started.
 */
using Nockpoint.Desktop.Options;

namespace Nockpoint.Desktop.Tests.Options;

public class HostOptionsParserTests
{
    [Fact]
    public void No_arguments_give_the_normal_run()
    {
        // Compared by value: with no arguments each option has to keep its default.
        Assert.Equal(new HostOptions(), HostOptionsParser.Parse([]));
    }

    [Fact]
    public void Every_option_is_read_with_its_value()
    {
        // "-7" starts with a dash but is still read as the value of --seed, and the space in the
        // data folder is kept. --self-check takes no value, so the option after it is read as an
        // option.
        var o = HostOptionsParser.Parse(["--data-dir", "/tmp/n p", "--frames", "120", "--screenshot", "shots/a.png", "--ui-dump", "out/ui.json", "--seed", "-7", "--date", "2026-02-28", "--self-check", "--export-sounds", "out/sounds"]);

        // Comparing whole objects also catches an option that changes a property not listed here.
        Assert.Equal(new HostOptions
        {
            DataDir = "/tmp/n p",
            Frames = 120,
            Screenshot = "shots/a.png",
            UiDump = "out/ui.json",
            Seed = -7,
            Date = new DateOnly(2026, 2, 28),
            SelfCheck = true,
            ExportSounds = "out/sounds",
        }, o);
    }

    /// <summary>
    /// The first row is one argument split at the equals sign; in the second, 30 replaces the
    /// earlier 5.
    /// </summary>
    [Theory]
    [InlineData("--frames=30")]
    [InlineData("--frames", "5", "--frames", "30")]
    public void Values_may_follow_an_equals_sign_and_the_last_repeat_wins(params string[] args)
    {
        Assert.Equal(30, HostOptionsParser.Parse(args).Frames);
    }

    [Fact]
    public void A_match_can_be_asked_for_from_the_command_line()
    {
        var o = HostOptionsParser.Parse(["--headless", "--frames", "9", "--autoplay", "--level", "12"]);

        Assert.Equal(12, o.Level);
        Assert.True(o.Autoplay);
        Assert.True(o.OpensMatch);
        // The default run stays in the menus, so OpensMatch must come from the options given and
        // not be true by itself.
        Assert.False(HostOptionsParser.Parse([]).OpensMatch);
        Assert.True(HostOptionsParser.Parse(["--two-player"]).TwoPlayer);
        Assert.True(HostOptionsParser.Parse(["--fixed-step", "--frames", "3"]).FixedStep);
    }

    [Fact]
    public void Headless_runs_take_a_frame_count()
    {
        var o = HostOptionsParser.Parse(["--headless", "--frames", "10"]);

        Assert.True(o.Headless);
        Assert.Equal(10, o.Frames);
    }

    /// <summary>
    /// In each row the first string is the expected part of the message and the rest is the command
    /// line. Counts and levels start at 1, so 0 is refused. 2026-02-30 has the right form but is no
    /// real day. "--headless=yes" fails because a switch takes no value. Other rows break rules
    /// between options: --headless needs --frames and rules out --screenshot, and --level cannot go
    /// with --two-player.
    /// </summary>
    [Theory]
    [InlineData("unknown option '--fullscreen'", "--fullscreen")]
    [InlineData("unknown option 'extra'", "extra")]
    [InlineData("--frames N: 'x' does not parse", "--frames", "x")]
    [InlineData("--frames N: '0' does not parse", "--frames", "0")]
    [InlineData("--frames N: '-3' does not parse", "--frames", "-3")]
    [InlineData("--frames needs a value N", "--frames")]
    [InlineData("--seed N: '1.5' does not parse", "--seed", "1.5")]
    [InlineData("--date YYYY-MM-DD: '2026-13-40' does not parse", "--date", "2026-13-40")]
    [InlineData("--date YYYY-MM-DD: '2026-02-30' does not parse", "--date", "2026-02-30")]
    [InlineData("--date YYYY-MM-DD: '28.02.2026' does not parse", "--date", "28.02.2026")]
    [InlineData("--data-dir DIR: '' does not parse", "--data-dir", "")]
    [InlineData("--headless takes no value", "--headless=yes", "--frames", "3")]
    [InlineData("--screenshot needs a window", "--headless", "--frames", "3", "--screenshot", "a.png")]
    [InlineData("--headless needs --frames N", "--headless")]
    [InlineData("--level LEVEL: '0' does not parse", "--level", "0")]
    [InlineData("cannot be used with --two-player", "--level", "4", "--two-player")]
    [InlineData("give one of them", "--autoplay", "--demo")]
    public void Bad_command_lines_are_refused_with_the_reason(string reason, params string[] args)
    {
        // Assert.Throws wants exactly this type, so a FormatException from a number that does not
        // parse would fail the test.
        var e = Assert.Throws<UsageException>(() => HostOptionsParser.Parse(args));
        Assert.Contains(reason, e.Message);
    }

    [Fact]
    public void The_usage_lists_every_option_of_the_table()
    {
        string usage = HostOptionsParser.Usage();

        // Goes through the parser's own table, so an option added there but missing from the usage
        // text is caught without changing this test.
        foreach (var option in HostOptionsParser.Table) Assert.Contains(option.Name, usage);
    }
}
