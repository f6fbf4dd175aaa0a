/*
 * Turns the argument list into a HostOptions record, and prints the usage text, from one shared
 * table. Parse splits each argument into a name and perhaps a value, finds its row and lets the
 * row's Apply return a changed copy of the options. Checks on combinations wait until the
 * arguments are all read, so the order they are given in does not matter there. Bad input ends in
 * a UsageException, not a partial result.
 */
using System.Text;

namespace Nockpoint.Desktop.Options;

/// <summary>
/// Reads the command line against a table of options. Values follow their option as the next argument or
/// after an equals sign (<c>--frames 120</c>, <c>--frames=120</c>); a later repeat of an option wins.
/// </summary>
public static class HostOptionsParser
{
    /// <summary>
    /// Row order is the order of the usage text. A value row returns null to reject its text, which
    /// Parse turns into an error; a switch row must return options.
    /// </summary>
    public static readonly IReadOnlyList<HostOption> Table =
    [
        HostOption.Value("--data-dir", "DIR", "keep saves, the log and screenshots in DIR", (o, v) => OptionValues.NonEmpty(v) is { } d ? o with { DataDir = d } : null),
        HostOption.Value("--frames", "N", "run N frames (N > 0), then exit", (o, v) => OptionValues.PositiveInt(v) is int n ? o with { Frames = n } : null),
        HostOption.Value("--screenshot", "FILE", "save the last frame as a PNG at FILE on exit", (o, v) => OptionValues.NonEmpty(v) is { } f ? o with { Screenshot = f } : null),
        HostOption.Value("--ui-dump", "FILE", "write the last frame's buttons and labels as JSON to FILE on exit", (o, v) => OptionValues.NonEmpty(v) is { } f ? o with { UiDump = f } : null),
        HostOption.Switch("--fixed-step", "advance the game by exactly 1/60 s a frame, so a window run repeats (like --headless)", o => o with { FixedStep = true }),
        HostOption.Switch("--headless", "run without a window at 60 steps a second (needs --frames)", o => o with { Headless = true }),
        HostOption.Value("--seed", "N", "seed the random source with the whole number N", (o, v) => OptionValues.Int(v) is int n ? o with { Seed = n } : null),
        HostOption.Value("--date", "YYYY-MM-DD", "let the game's calendar read this day", (o, v) => OptionValues.Date(v) is DateOnly d ? o with { Date = d } : null),
        HostOption.Value("--input-script", "FILE", "play timed touches and keys from FILE (see the README)", (o, v) => OptionValues.NonEmpty(v) is { } f ? o with { InputScript = f } : null),
        HostOption.Value("--level", "LEVEL", "start the campaign at level LEVEL (> 0) at once, skipping the menu", (o, v) => OptionValues.PositiveInt(v) is int n ? o with { Level = n } : null),
        HostOption.Switch("--two-player", "start a two-player match at once, skipping the menu", o => o with { TwoPlayer = true }),
        HostOption.Switch("--autoplay", "a bot plays (the campaign, or both sides with --two-player)", o => o with { Autoplay = true }),
        HostOption.Switch("--instant-videos", "rewarded videos complete at once (for tests, demos and input scripts)", o => o with { InstantVideos = true }),
        HostOption.Switch("--self-check", "show the host's check scene (shapes and text) instead of the game", o => o with { SelfCheck = true }),
        HostOption.Switch("--demo", "show the combat demo, a scripted duel, instead of the game", o => o with { Demo = true }),
        HostOption.Value("--export-sounds", "DIR", "write every sound clip and music piece as a WAV file into DIR, then exit", (o, v) => OptionValues.NonEmpty(v) is { } d ? o with { ExportSounds = d } : null),
        HostOption.Switch("--help", "print this help", o => o with { Help = true }),
        HostOption.Switch("--version", "print the game's version", o => o with { PrintVersion = true }),
    ];

    /// <exception cref="UsageException">An unknown option, a missing or malformed value, or options that do not go together.</exception>
    public static HostOptions Parse(IReadOnlyList<string> args)
    {
        var options = new HostOptions();
        for (int i = 0; i < args.Count; i++)
        {
            string arg = args[i];
            string name = arg;
            string? inlineValue = null;
            int eq = arg.IndexOf('=');
            // Requires at least one character between the dashes and the equals sign: "--=5" stays
            // whole and is reported as unknown. For "--frames=120" eq is 8, giving "--frames" and
            // "120". Only the first equals sign splits, so a value may contain more.
            if (arg.StartsWith("--", StringComparison.Ordinal) && eq > 2)
            {
                name = arg[..eq];
                inlineValue = arg[(eq + 1)..];
            }

            var option = Find(name) ?? throw new UsageException($"unknown option '{arg}'");
            if (!option.TakesValue)
            {
                // Tests for null, not for empty text, so "--headless=" is refused as well.
                if (inlineValue is not null) throw new UsageException($"{option.Name} takes no value");
                options = option.Apply(options, "")!;
                continue;
            }

            // Stepping i past the value keeps the loop from reading it as an option, so "--seed
            // -5" works. An empty inline value is not null: "--frames=" does not take the next
            // argument and fails as a value that does not parse.
            string value = inlineValue ?? (i + 1 < args.Count ? args[++i] : throw new UsageException($"{option.Name} needs a value {option.ValueName}"));
            options = option.Apply(options, value) ?? throw new UsageException($"{option.Name} {option.ValueName}: '{value}' does not parse");
        }

        bool match = options.Level is not null || options.TwoPlayer || options.Autoplay;
        // The three match options count as one choice, so --two-player with --autoplay gives 1 and
        // passes, while --autoplay with --demo gives 2 and throws.
        if ((match ? 1 : 0) + (options.SelfCheck ? 1 : 0) + (options.Demo ? 1 : 0) > 1)
            throw new UsageException("a match (--level, --two-player, --autoplay), --demo and --self-check each choose what runs; give one of them");
        // The count above lets this pair through, since both belong to the match choice.
        if (options.Level is not null && options.TwoPlayer)
            throw new UsageException("--level is a campaign level and cannot be used with --two-player");
        if (options.Headless && options.Screenshot is not null)
            throw new UsageException("--screenshot needs a window and cannot be used with --headless");
        // Asking for help lifts this rule, so "--headless --help" parses without a frame count.
        if (options.Headless && options.Frames is null && !options.Help)
            throw new UsageException("--headless needs --frames N, or it would never stop");
        return options;
    }

    public static string Usage()
    {
        // The first pass finds the widest label, the second pads to it plus two spaces so the help
        // column lines up. The widest now, "--input-script FILE", has 19 characters, so labels are
        // padded to 21.
        var text = new StringBuilder("usage: Nockpoint [options]\n");
        int width = 0;
        foreach (var o in Table) width = Math.Max(width, Label(o).Length);
        foreach (var o in Table) text.Append("  ").Append(Label(o).PadRight(width + 2)).Append(o.Help).Append('\n');
        return text.ToString();
    }

    /// <summary>
    /// Used for both measuring and printing, which keeps the padding right.
    /// </summary>
    private static string Label(HostOption o) => o.TakesValue ? $"{o.Name} {o.ValueName}" : o.Name;

    /// <summary>
    /// Names match exactly, including case; null means unknown, and Parse words the error.
    /// </summary>
    private static HostOption? Find(string name)
    {
        foreach (var o in Table)
        {
            if (o.Name == name) return o;
        }
        // The short form has no row of its own, so it is missing from the usage text. The second
        // call searches for a different name, so it cannot recurse further.
        return name == "-h" ? Find("--help") : null;
    }
}
