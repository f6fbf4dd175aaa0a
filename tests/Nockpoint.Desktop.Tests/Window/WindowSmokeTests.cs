/*
 * Starts the program with a real or virtual display and inspects the evidence it leaves: exit
 * code, screenshot, log and saved profile. The self-check tests look at a known picture with three
 * labels and at repeated starts on fresh displays. The last test runs the game itself twice over
 * one data folder, editing the profile between the runs. Tests that need a display are skipped,
 * with the reason, where none can be had.
 */
using StbImageSharp;
using Xunit.Abstractions;

namespace Nockpoint.Desktop.Tests.Window;

/// <summary>Opens the real window (or one on a virtual display) and checks the frame it saves.</summary>
[Collection(HostCollection.Name)]
public sealed class WindowSmokeTests(ITestOutputHelper output) : IDisposable
{
    private readonly string _dir = Path.Combine(Path.GetTempPath(), "nockpoint-window-" + Guid.NewGuid().ToString("N"));

    [SkippableFact]
    public void The_self_check_runs_120_frames_and_saves_a_drawn_frame()
    {
        var display = NockpointProcess.Display();
        Skip.IfNot(display.Available, display.Reason);
        // The \"shots\" folder does not exist yet, so the run must create it to save the picture.
        string shot = Path.Combine(_dir, "shots", "shot.png");

        var result = NockpointProcess.Run(["--self-check", "--frames", "120", "--screenshot", shot, "--data-dir", _dir], virtualDisplay: display.Virtual);
        output.WriteLine(result.Stderr);

        Assert.True(result.ExitCode == 0, $"exit {result.ExitCode}: {result.Stderr}");
        Assert.True(File.Exists(shot), "no screenshot at " + shot);
        var image = ImageResult.FromMemory(File.ReadAllBytes(shot), ColorComponents.RedGreenBlue);
        // The size has to be settled before the label checks, because their rows and columns are
        // fixed pixel positions in a 1280x720 frame.
        Assert.Equal((1280, 720), (image.Width, image.Height));

        var colours = new HashSet<int>();
        // Three bytes make one pixel; packing them into one int lets the set count distinct
        // colours.
        for (int i = 0; i < image.Data.Length; i += 3) colours.Add(image.Data[i] << 16 | image.Data[i + 1] << 8 | image.Data[i + 2]);
        // Sky, grass, panel and labels alone are a dozen colours; smoothed edges and glyphs make hundreds.
        Assert.True(colours.Count > 300, $"only {colours.Count} colours: the frame looks blank or unsmoothed");

        // The three labels: yellow Latin, white Cyrillic, green Chinese, each in its own band of the panel.
        Assert.True(CountNear(image, 230, 290, 255, 217, 77) > 300, "the Latin label is missing");
        Assert.True(CountNear(image, 300, 355, 255, 255, 255) > 300, "the Cyrillic label is missing");
        Assert.True(CountNear(image, 365, 420, 140, 242, 153) > 600, "the Chinese label is missing");

        string log = File.ReadAllText(Path.Combine(_dir, "nockpoint.log"));
        Assert.Contains("first frame shown", log);
    }

    [SkippableFact]
    public void The_window_opens_on_every_start_of_a_fresh_virtual_display()
    {
        // A display the host checked and let go of resets while its window connects, and then the window cannot open.
        var display = NockpointProcess.Display();
        // On a session's own display the five starts would share one server, and the case under
        // test would not arise.
        Skip.IfNot(display.Available && display.Virtual, "needs xvfb-run: each start then gets a display of its own");
        // Five starts in a row give a fault that depends on timing more chances to show.
        for (int start = 1; start <= 5; start++)
        {
            // Every start uses the same data folder, so those after the first also find the files
            // of the run before.
            var result = NockpointProcess.Run(["--self-check", "--frames", "5", "--data-dir", _dir], virtualDisplay: true);
            Assert.True(result.ExitCode == 0, $"start {start}: exit {result.ExitCode}: {result.Stderr}");
        }
    }

    [SkippableFact]
    public void The_game_runs_120_frames_in_a_window_and_a_second_start_keeps_the_profile()
    {
        var display = NockpointProcess.Display();
        Skip.IfNot(display.Available, display.Reason);
        string shot = Path.Combine(_dir, "game.png");

        // No self-check option here: this is the game's ordinary start.
        var first = NockpointProcess.Run(["--frames", "120", "--screenshot", shot, "--data-dir", _dir], virtualDisplay: display.Virtual);
        output.WriteLine(first.Stderr);
        Assert.True(first.ExitCode == 0, $"exit {first.ExitCode}: {first.Stderr}");
        var image = ImageResult.FromMemory(File.ReadAllBytes(shot), ColorComponents.RedGreenBlue);
        var colours = new HashSet<int>();
        for (int i = 0; i < image.Data.Length; i += 3) colours.Add(image.Data[i] << 16 | image.Data[i + 1] << 8 | image.Data[i + 2]);
        Assert.True(colours.Count > 100, $"only {colours.Count} colours: the frame looks blank");

        // The block closes the profile before the second process starts, so the two never have it
        // open together.
        using (var prefs = Nockpoint.Game.State.Preferences.Open(_dir, new Nockpoint.Engine.Services.MemoryLog()))
        {
            Assert.Equal(1, prefs.Plain.GetInt("IsFirstPlay"));
            // One value goes into the plain store and one into the secure store, so that both are
            // shown to survive a restart.
            prefs.Plain.SetInt("Level", 6);
            prefs.Secure.SetInt("Gold", 420);
        }

        // The second start needs no window, since only the profile matters from here on.
        var second = NockpointProcess.Run(["--headless", "--frames", "120", "--data-dir", _dir]);
        Assert.True(second.ExitCode == 0, $"exit {second.ExitCode}: {second.Stderr}");
        using var after = Nockpoint.Game.State.Preferences.Open(_dir, new Nockpoint.Engine.Services.MemoryLog());
        Assert.Equal(6, after.Plain.GetInt("Level"));
        Assert.Equal(420, after.Secure.GetInt("Gold"));
        // Both runs used this folder, so the log is searched for errors once they are over.
        Assert.DoesNotContain("error:", File.ReadAllText(Path.Combine(_dir, "nockpoint.log")));
    }

    /// <summary>
    /// Counts the pixels close to a colour in rows top to bottom − 1 and columns 380 to 899. Close
    /// means that the three channel differences add up to less than 40: 10 off in each channel
    /// gives 30 and counts, 15 off in each gives 45 and does not. The image must be at least 900
    /// wide and bottom high, or the index runs into another row or past the data.
    /// </summary>
    private static int CountNear(ImageResult image, int top, int bottom, int r, int g, int b)
    {
        int count = 0;
        for (int y = top; y < bottom; y++)
        {
            for (int x = 380; x < 900; x++)
            {
                int i = (y * image.Width + x) * 3;
                if (Math.Abs(image.Data[i] - r) + Math.Abs(image.Data[i + 1] - g) + Math.Abs(image.Data[i + 2] - b) < 40) count++;
            }
        }
        return count;
    }

    public void Dispose()
    {
        if (Directory.Exists(_dir)) Directory.Delete(_dir, true);
    }
}
