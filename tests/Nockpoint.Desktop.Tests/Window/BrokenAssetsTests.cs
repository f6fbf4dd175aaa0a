using Nockpoint.Desktop.Hosting;
using Xunit.Abstractions;

namespace Nockpoint.Desktop.Tests.Window;

/// <summary>A copy of the game whose shipped font or data file is damaged stops with a message and exit 1, never a crash.</summary>
public sealed class BrokenAssetsTests(ITestOutputHelper output) : IDisposable
{
    private readonly string _app = Path.Combine(Path.GetTempPath(), "nockpoint-broken-" + Guid.NewGuid().ToString("N"));

    [Theory]
    [InlineData(5)]
    [InlineData(50)]
    public void A_cut_font_stops_the_window_start_with_its_message(int percent)
    {
        string dll = CopyGame();
        string font = Path.Combine(_app, "assets", "fonts", Path.GetFileName(WindowHost.FontPath));
        byte[] bytes = File.ReadAllBytes(font);
        File.WriteAllBytes(font, bytes[..(bytes.Length * percent / 100)]);

        // The font is checked before a window is asked for, so this needs no display.
        var result = NockpointProcess.Run(["--frames", "30", "--data-dir", Path.Combine(_app, "saves")], removeDisplay: true, dllPath: dll);
        output.WriteLine(result.Stderr);

        Assert.Equal(ExitCodes.Error, result.ExitCode);
        Assert.Contains($"nockpoint: error: the game's font cannot be used: font file {font} is damaged: table 'CFF '", result.Stderr);
    }

    [Fact]
    public void A_fighter_spawned_off_screen_stops_the_start_naming_the_file_the_fighter_and_the_field()
    {
        string dll = CopyGame();
        string fighters = Path.Combine(_app, "data", "fighters.json");
        File.WriteAllText(fighters, File.ReadAllText(fighters).Replace("\"maxXAndMaxY\": [-10.5, 1.5]", "\"maxXAndMaxY\": [1e9, 1.5]"));

        var result = NockpointProcess.Run(["--headless", "--frames", "30", "--data-dir", Path.Combine(_app, "saves")], dllPath: dll);

        Assert.Equal(ExitCodes.Error, result.ExitCode);
        Assert.Contains("nockpoint: error: game data error: fighters.json: fighter \"player\": field \"maxXAndMaxY\"", result.Stderr);
        Assert.Single(result.Stderr.Split('\n'), line => line.Contains("fighters.json"));
    }

    // The game as built beside the tests, copied whole so its assets can be damaged without touching the original.
    private string CopyGame()
    {
        string from = AppContext.BaseDirectory;
        foreach (string file in Directory.EnumerateFiles(from, "*", SearchOption.AllDirectories))
        {
            string to = Path.Combine(_app, Path.GetRelativePath(from, file));
            Directory.CreateDirectory(Path.GetDirectoryName(to)!);
            File.Copy(file, to);
        }
        return Path.Combine(_app, Path.GetFileName(NockpointProcess.DllPath));
    }

    public void Dispose()
    {
        if (Directory.Exists(_app)) Directory.Delete(_app, true);
    }
}
