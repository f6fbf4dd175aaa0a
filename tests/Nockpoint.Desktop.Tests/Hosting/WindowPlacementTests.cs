/*
 * Checks the size and position of the game window: the first size for a work area, whether a saved
 * placement is used again, and its storage in the data folder. The sizing and choosing tests pass
 * the monitor's work area as plain numbers, so they need no window. The storage test writes to a
 * temporary folder and deletes it.
 */
using Nockpoint.Desktop.Hosting;
using Nockpoint.Engine.Services;

namespace Nockpoint.Desktop.Tests.Hosting;

public sealed class WindowPlacementTests
{
    /// <summary>
    /// Sizes are whole multiples of 16 by 9, at most 1280 by 720. For 1366 by 700, 78 units would
    /// be 702 high, so 77 are used: 1232 by 693. An empty work area gives the default.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080, 1280, 720)]
    [InlineData(1280, 720, 1280, 720)]
    [InlineData(2560, 1400, 1280, 720)]
    [InlineData(800, 600, 800, 450)]
    [InlineData(1024, 768, 1024, 576)]
    [InlineData(1366, 700, 1232, 693)]
    [InlineData(1280, 1024, 1280, 720)]
    [InlineData(640, 1136, 640, 360)]
    [InlineData(0, 0, 1280, 720)]
    public void TheFirstWindowIsTheDefaultOrTheLargestSixteenByNineThatFits(int workWidth, int workHeight, int width, int height)
    {
        Assert.Equal((width, height), WindowPlacement.DefaultSize(workWidth, workHeight));
    }

    [Fact]
    public void ASavedWindowComesBackWhereItWasUnlessItNoLongerFits()
    {
        var saved = new WindowPlacement(100, 50, 1000, 600, true);
        // It fits: 100 + 1000 is within 1920 and 50 + 600 within 1080, so nothing changes.
        Assert.Equal(saved, WindowPlacement.Choose(saved, 0, 0, 1920, 1080));

        // A smaller monitor now: the default size for it, centred, still full screen as it was left.
        Assert.Equal(new WindowPlacement(0, 75, 800, 450, true), WindowPlacement.Choose(saved, 0, 0, 800, 600));

        // Left on a monitor that is gone: centred on this one.
        var away = saved with { X = 3000 };
        // The old 1000 by 600 size is dropped with the position. The default is centred: (1920 -
        // 1280) / 2 = 320 and (1080 - 720) / 2 = 180.
        Assert.Equal(new WindowPlacement(320, 180, 1280, 720, true), WindowPlacement.Choose(away, 0, 0, 1920, 1080));

        Assert.Equal(new WindowPlacement(320, 180, 1280, 720, false), WindowPlacement.Choose(null, 0, 0, 1920, 1080));
    }

    [Fact]
    public void ThePlacementIsKeptInTheDataFolderAndABrokenFileIsNoPlacement()
    {
        string folder = Directory.CreateTempSubdirectory("nockpoint-window-").FullName;
        try
        {
            var log = new MemoryLog();
            var file = new WindowPlacementFile(folder, log);
            Assert.Null(file.Load());

            // The negative X must survive saving, as a window can start left of the main monitor.
            var placement = new WindowPlacement(-20, 40, 1600, 900, true);
            file.Save(placement);
            // Loaded through a new object, so the value has to come from the disk.
            Assert.Equal(placement, new WindowPlacementFile(folder, log).Load());

            File.WriteAllText(file.Path, "{ not json");
            // Damaged content gives null and a log line, not an exception that would stop the
            // start.
            Assert.Null(file.Load());
            Assert.Contains(log.Lines, l => l.Contains("window placement"));
        }
        finally
        {
            Directory.Delete(folder, true);
        }
    }
}
