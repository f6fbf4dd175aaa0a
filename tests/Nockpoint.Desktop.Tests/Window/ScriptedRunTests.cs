/*
 * Plays the game without a window in a separate process and judges it from outside. Most tests go
 * through Dump, which writes the input script, runs the program with a fixed seed and date, and
 * parses the list of on-screen elements it leaves behind. The others call the process directly,
 * because they expect a failure or care only about the exit code. Every test works in its own
 * temporary folder, which holds the script, the dump and the saved profile and is deleted
 * afterwards.
 */
using System.Text.Json;
using Nockpoint.Desktop.Hosting;
using Nockpoint.Game.Content;
using Nockpoint.Game.Frontend;
using Xunit.Abstractions;

namespace Nockpoint.Desktop.Tests.Window;

/// <summary>Headless runs of the whole game driven by input scripts, read back through <c>--ui-dump</c>.</summary>
public sealed class ScriptedRunTests(ITestOutputHelper output) : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test case, so no two cases share a profile.
    /// </summary>
    private readonly string _dir = Path.Combine(Path.GetTempPath(), "nockpoint-scripted-" + Guid.NewGuid().ToString("N"));

    /// <summary>
    /// Filled from the dump's JSON. Rect holds left, top, width and height, with y growing
    /// downwards: a 400x108 button centred in 1280x720 and raised by 8 has left (1280 − 400) / 2 =
    /// 440 and top 360 − 54 − 8 = 298.
    /// </summary>
    private record Element(string Path, string Kind, string Text, float[] Rect, bool Enabled);

    [Fact]
    public void The_menu_s_dump_holds_its_buttons_with_their_texts_and_labels_inside_a_1280_by_720_window()
    {
        var (frame, language, elements) = Dump(script: null, frames: 120);

        Assert.Equal(120, frame);
        // The dump reports the language as an index into the loaded list, so the expected words
        // follow whichever language the run chose.
        var words = GameDataLoader.Load(GameDataLoader.DefaultDirectory).Languages[language];
        var campaign = Single(elements, "MainPanel/ModeCampain");
        Assert.Equal(("button", words.ModeCampaign, true), (campaign.Kind, campaign.Text, campaign.Enabled));
        Assert.Equal(words.Mode2Player, Single(elements, "MainPanel/Mode2Player").Text);
        // Laid out for 1280x720: 400x108 units in the middle, 8 units above the centre.
        Assert.Equal([440f, 298f, 400f, 108f], campaign.Rect);
        var title = Single(elements, "MainPanel/Title");
        Assert.Equal(("label", FrontendTexts.Title), (title.Kind, title.Text));
        Assert.True(elements.Count(e => e.Kind == "button" && e.Path.StartsWith("MainPanel/", StringComparison.Ordinal)) >= 10, "the menu's buttons");
        Assert.All(elements, e => Assert.True(e.Rect[0] >= 0 && e.Rect[1] >= 0 && e.Rect[0] + e.Rect[2] <= 1280 && e.Rect[1] + e.Rect[3] <= 720, $"{e.Path} at {string.Join(", ", e.Rect)}"));
    }

    [Fact]
    public void A_tap_on_the_campaign_button_starts_a_level_whose_dimmed_item_buttons_read_as_disabled()
    {
        var (_, _, elements) = Dump(script: "1.5 tap MainPanel/ModeCampain", frames: 240);

        // The menu's elements must be gone, which shows that the tap was taken and the level
        // replaced the menu.
        Assert.DoesNotContain(elements, e => e.Path.StartsWith("MainPanel/", StringComparison.Ordinal));
        Assert.True(Single(elements, "PausePanel/Pause").Enabled);
        // A first profile has neither gold nor items, so both show their price, dimmed.
        Assert.False(Single(elements, "ModeCampainPanel/Item/Heal").Enabled);
        Assert.False(Single(elements, "ModeCampainPanel/Item/Shield").Enabled);
    }

    [Fact]
    public void A_tap_that_names_no_button_on_screen_stops_the_run_with_1_and_lists_what_is_there()
    {
        string script = Path.Combine(_dir, "bad.txt");
        Directory.CreateDirectory(_dir);
        File.WriteAllText(script, "1.5 tap Menu/ModeCampain\n");

        var result = NockpointProcess.Run(["--headless", "--frames", "240", "--seed", "1", "--date", "2026-03-14", "--data-dir", _dir, "--input-script", script]);

        Assert.Equal(ExitCodes.Error, result.ExitCode);
        // The message points to the script by path and line number. Targets match by the end of a
        // path, and \"Menu/ModeCampain\" is not an ending of \"MainPanel/ModeCampain\".
        Assert.Contains($"input script: {script}:1: tap Menu/ModeCampain: no visible button's path ends with it; the visible buttons are MainPanel/Setting, MainPanel/ModeCampain, ", result.Stderr);
        Assert.DoesNotContain("   at ", result.Stderr);
    }

    [Theory]
    [InlineData("--level", "1")]
    [InlineData("--two-player")]
    public void The_bot_plays_on_while_a_script_presses_and_lifts_the_same_finger_numbers(params string[] match)
    {
        Directory.CreateDirectory(_dir);
        string script = Path.Combine(_dir, "fingers.txt");
        var lines = new List<string>();
        for (int i = 0; i < 120; i++)
        {
            // Each round takes 0.13 s: press, move after 0.05 s, release after 0.11 s, then 0.02 s
            // with the finger up. The 120 rounds start between 1.00 s and 16.47 s.
            double t = 1.0 + i * 0.13;
            // Invariant formatting keeps the decimal point a point on machines whose culture
            // writes a comma.
            lines.Add(FormattableString.Invariant($"{t:F2} press {300 + i % 5 * 100} 400 1"));
            lines.Add(FormattableString.Invariant($"{t + 0.05:F2} move {250 + i % 5 * 100} 420 1"));
            lines.Add(FormattableString.Invariant($"{t + 0.11:F2} release 1"));
        }
        File.WriteAllLines(script, lines);

        // The bot and the script are both active here; the test asks only that the run reaches its
        // end without an error.
        var result = NockpointProcess.Run(["--headless", "--frames", "1200", "--seed", "1", "--data-dir", _dir, "--autoplay", .. match, "--input-script", script]);

        Assert.True(result.ExitCode == 0, $"exit {result.ExitCode}: {result.Stderr}");
    }

    [Fact]
    public void Ten_instant_videos_tapped_on_the_VIP_offer_grant_VIP_with_its_bow_and_outfit()
    {
        var lines = new List<string> { "1.0 tap MainPanel/VipAccess" };
        // The ten taps fall at 1.6 s, 2.0 s and so on up to 5.2 s, one for each video.
        for (int i = 0; i < 10; i++) lines.Add(FormattableString.Invariant($"{1.6 + i * 0.4:F2} tap VipAccessPanel/Card/Get"));

        var (_, _, elements) = Dump(string.Join("\n", lines), frames: 420, "--instant-videos");

        Assert.DoesNotContain(elements, e => e.Path.StartsWith("VipAccessPanel/", StringComparison.Ordinal));
        Assert.True(Single(elements, "GetNewWeaponPanel/Card/Equip").Enabled);
        // The process has ended by now, so these values come from what it saved to disk and not
        // from its memory.
        using var saved = Nockpoint.Game.State.Preferences.Open(_dir, new Nockpoint.Engine.Services.MemoryLog());
        Assert.Equal((1, 18, 10), (saved.Plain.GetInt("IsVipAccess"), saved.Plain.GetInt("CurOutfit"), saved.Plain.GetInt("VipAD")));
        var log = new Nockpoint.Engine.Services.MemoryLog();
        Assert.Contains(30, Nockpoint.Engine.Storage.IntArrayPreferences.GetIntArray(saved.Plain, "BowUnlocked", log));
    }

    /// <summary>
    /// Runs the game to the given frame and returns the frame number, language index and elements
    /// it dumped; a null script means no input at all.
    /// </summary>
    private (int Frame, int Language, List<Element> Elements) Dump(string? script, int frames, params string[] extra)
    {
        Directory.CreateDirectory(_dir);
        // The \"out\" folder is not created here, so the run has to make it.
        string dump = Path.Combine(_dir, "out", "ui.json");
        var args = new List<string> { "--headless", "--frames", frames.ToString(), "--seed", "1", "--date", "2026-03-14", "--data-dir", _dir, "--ui-dump", dump };
        args.AddRange(extra);
        if (script is not null)
        {
            string file = Path.Combine(_dir, "script.txt");
            File.WriteAllText(file, script + "\n");
            args.AddRange(["--input-script", file]);
        }

        var result = NockpointProcess.Run(args);
        output.WriteLine(result.Stderr);
        // Checked before the dump is read, so a failed run shows its stderr and not a missing-file
        // error.
        Assert.True(result.ExitCode == 0, $"exit {result.ExitCode}: {result.Stderr}");
        using var json = JsonDocument.Parse(File.ReadAllBytes(dump));
        var root = json.RootElement;
        // The web defaults match the JSON's camel-case names to the record's properties.
        var elements = root.GetProperty("elements").Deserialize<List<Element>>(new JsonSerializerOptions(JsonSerializerDefaults.Web))!;
        return (root.GetProperty("frame").GetInt32(), root.GetProperty("language").GetInt32(), elements);
    }

    /// <summary>
    /// Fails when the path is missing and also when two elements share it.
    /// </summary>
    private static Element Single(List<Element> elements, string path) => Assert.Single(elements, e => e.Path == path);

    public void Dispose()
    {
        if (Directory.Exists(_dir)) Directory.Delete(_dir, true);
    }
}
