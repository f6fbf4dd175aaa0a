/*
 * Runs the whole desktop host in process, without a window, and checks its exit code, services,
 * error output and log file. Each test gives Run an installer that either adds a FrameCounter to
 * the world or throws. Run parses real command-line arguments, so option parsing is covered as
 * well. xUnit creates a new instance for each test, which gives each its own data folder and error
 * writer, and Dispose removes the folder afterwards.
 */
using Nockpoint.Desktop.Hosting;
using Nockpoint.Desktop.Options;
using Nockpoint.Engine.Scene;
using Nockpoint.Engine.Services;

namespace Nockpoint.Desktop.Tests.Hosting;

[Collection(HostCollection.Name)]
public sealed class DesktopHostTests : IDisposable
{
    /// <summary>
    /// Only a name is made here; the folder does not exist until the host creates it.
    /// </summary>
    private readonly string _dataDir = Path.Combine(Path.GetTempPath(), "nockpoint-host-" + Guid.NewGuid().ToString("N"));
    private readonly StringWriter _stderr = new();

    [Fact]
    public void A_headless_run_steps_the_frames_asked_for_with_the_desktop_services_in_place()
    {
        // Filled by the installer during the run and read after it, so the services must still be
        // reachable once the host has returned.
        World? seen = null;
        var counter = new FrameCounter();

        int code = Run(["--headless", "--frames", "30", "--date", "2026-02-14", "--seed", "5"], world =>
        {
            seen = world;
            new GameObject(world, "Counter").AddComponent(counter);
        });

        Assert.Equal(ExitCodes.Ok, code);
        Assert.Equal(30, counter.Updates);
        // Only the day is compared, because --date sets no time of day.
        Assert.Equal(new DateTime(2026, 2, 14), seen!.Services.Get<ICalendar>().Now.Date);
        Assert.Equal(2, seen.Services.Get<IDeviceInfo>().LanguageCode.Length);
        Assert.Same(seen.Log, seen.Services.Get<ILog>());
        Assert.Equal(_dataDir, seen.Services.Get<DataFolders>().Data);
        Assert.True(File.Exists(Path.Combine(_dataDir, FileLog.FileName)));
    }

    [Fact]
    public void A_game_that_quits_ends_the_run_at_the_end_of_that_frame()
    {
        // Quits in update 12 of at most 100; a count of 13 would mean that another frame ran after
        // the quit.
        var counter = new FrameCounter { QuitAt = 12 };

        int code = Run(["--headless", "--frames", "100"], world => new GameObject(world, "Counter").AddComponent(counter));

        Assert.Equal(ExitCodes.Ok, code);
        Assert.Equal(12, counter.Updates);
    }

    [Fact]
    public void A_game_data_error_is_reported_by_its_message_and_exits_with_1()
    {
        // The useful text is in the inner exception. The host must print that one, not the outer
        // "scene 0 failed".
        int code = Run(["--headless", "--frames", "5"], _ =>
            throw new InvalidOperationException("scene 0 failed", new InvalidDataException("bows.json: entry 'longbow': field 'drawTime' must be positive, got -1")));

        Assert.Equal(ExitCodes.Error, code);
        string stderr = _stderr.ToString();
        Assert.Contains("game data error: bows.json: entry 'longbow': field 'drawTime' must be positive, got -1", stderr);
        // .NET stack trace lines start with "   at ", so this shows that no stack was printed.
        Assert.DoesNotContain("   at ", stderr);
    }

    [Fact]
    public void An_unexpected_fault_exits_with_1_and_leaves_its_stack_in_the_log()
    {
        int code = Run(["--headless", "--frames", "5"], _ => throw new NullReferenceException("no bow"));

        Assert.Equal(ExitCodes.Error, code);
        Assert.Contains("unexpected error: NullReferenceException: no bow", _stderr.ToString());
        Assert.DoesNotContain("   at ", _stderr.ToString());
        // The same marker must be in the log file, the one place where the stack is kept.
        Assert.Contains("   at ", File.ReadAllText(Path.Combine(_dataDir, FileLog.FileName)));
    }

    private int Run(string[] args, GameInstaller game)
    {
        // The data folder goes last: the last repeat of an option wins, so a test cannot redirect
        // the run to another folder by its own arguments.
        var options = HostOptionsParser.Parse([.. args, "--data-dir", _dataDir]);
        return new DesktopHost(options, new DesktopGame(game), _stderr).Run();
    }

    public void Dispose()
    {
        if (Directory.Exists(_dataDir)) Directory.Delete(_dataDir, true);
    }

    private sealed class FrameCounter : Behaviour
    {
        public int Updates { get; private set; }

        /// <summary>
        /// The default of -1 is never reached, since Updates is at least 1 when compared, so such a
        /// counter does not quit.
        /// </summary>
        public int QuitAt { get; init; } = -1;

        protected override void Update()
        {
            // Counted before the comparison, so QuitAt = 12 quits during the twelfth update.
            Updates++;
            if (Updates == QuitAt) World.Quit();
        }
    }
}
