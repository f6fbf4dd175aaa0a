using System.Diagnostics;
using Nockpoint.Engine.Hosting;
using Nockpoint.Engine.Services;
using Nockpoint.Game;
using Nockpoint.Game.Match;
using Nockpoint.Game.State;
using Nockpoint.Game.State.Profile;

namespace Nockpoint.Bench;

/// <summary>
/// The bot plays the campaign headless, as fast as the machine runs, on a fresh data folder with a file log, and a
/// backup is asked for at every level's end as the match does. After 10, 100 and 1000 campaign levels played (won or
/// lost: the bot loses most from level 25 or so, so levels won alone would stall) and at the end it prints the
/// memory, the write-ahead logs' and the log's sizes and the pool's. Options: --levels N (1000 levels played),
/// --minutes M (60, a stop for a slow machine), --seed S.
/// </summary>
internal sealed class SoakBenchmark : IBenchmark
{
    private const int FramesPerCheck = 600;

    public string Name => "soak";

    public void Run(string[] args)
    {
        int levels = BenchArgs.Int(args, "--levels", 1000);
        int minutes = BenchArgs.Int(args, "--minutes", 60);
        int seed = BenchArgs.Int(args, "--seed", 1);
        string folder = Directory.CreateTempSubdirectory("nockpoint-soak-").FullName;
        var log = new SoakLog(Path.Combine(folder, "nockpoint.log"));
        long largestWal = 0;
        long frames = 0;
        var clock = Stopwatch.StartNew();
        try
        {
            using var host = new HeadlessHost(seed, log);
            var world = host.World;
            var preferences = Preferences.Open(folder, log);
            world.OnTeardown(preferences.Dispose);
            world.Services.Set(preferences);
            world.Services.Set<ICalendar>(new FixedDateCalendar(new DateOnly(2026, 3, 14)));
            world.Services.Set<IDeviceInfo>(new FixedDeviceInfo("en"));
            NockpointGame.Install(world);
            var bot = DirectLaunch.Open(world, new MatchLaunch { Autoplay = true }, host.Input)!;

            var progress = world.Services.Get<Progress>();
            var backups = world.Services.Get<ProfileBackups>();
            int reported = 0;
            int[] marks = [10, 100, 1000];
            Console.WriteLine($"soak: up to {levels} levels played or {minutes} min, data {folder}");
            int backedUp = 0;
            while (bot.matchesEnded < levels && clock.Elapsed.TotalMinutes < minutes && !world.QuitRequested)
            {
                host.Step(FramesPerCheck / 10);
                frames += FramesPerCheck / 10;
                // The match's level end will call this; until then the soak stands in for it.
                if (bot.matchesEnded > backedUp)
                {
                    backedUp = bot.matchesEnded;
                    backups.TakeSoon();
                }
                if (frames % FramesPerCheck != 0) continue;
                largestWal = Math.Max(largestWal, Bytes(folder, Preferences.PlainFileName + "-wal") + Bytes(folder, Preferences.SecureFileName + "-wal"));
                while (reported < marks.Length && bot.matchesEnded >= marks[reported])
                {
                    if (marks[reported] <= levels) Print(marks[reported], progress.Level.Value, folder, log, world, bot, frames, clock.Elapsed, largestWal);
                    reported++;
                }
            }

            Console.WriteLine($"stopped after {bot.matchesEnded} levels played, at level {progress.Level.Value}, after {clock.Elapsed.TotalMinutes:F1} min");
            Print(bot.matchesEnded, progress.Level.Value, folder, log, world, bot, frames, clock.Elapsed, largestWal);
        }
        finally
        {
            log.Dispose();
            Directory.Delete(folder, recursive: true);
        }
    }

    private static void Print(int played, int level, string folder, SoakLog log, Nockpoint.Engine.Scene.World world, Nockpoint.Game.Match.Autoplay.AutoplayBot bot, long frames, TimeSpan elapsed, long largestWal)
    {
        long managed = GC.GetTotalMemory(forceFullCollection: true);
        long workingSet = Process.GetCurrentProcess().WorkingSet64;
        Console.WriteLine(
            $"played={played} level={level} frames={frames} game_hours={BenchArgs.F(frames / 60.0 / 3600)} wall_s={BenchArgs.F(elapsed.TotalSeconds)} " +
            $"managed_mb={Mb(managed)} working_set_mb={Mb(workingSet)} " +
            $"wal_kb={Kb(Bytes(folder, Preferences.PlainFileName + "-wal"))}+{Kb(Bytes(folder, Preferences.SecureFileName + "-wal"))} largest_wal_kb={Kb(largestWal)} " +
            $"log_kb={Kb(Bytes(folder, "nockpoint.log"))} warnings={log.Warnings} backups_kb={Kb(FolderBytes(Path.Combine(folder, ProfileBackups.FolderName)))} " +
            $"objects={world.ObjectCount} pool_out={world.Pool.OutCount} wins={bot.wins} losses={bot.losses}");
    }

    private static long Bytes(string folder, string file)
    {
        var info = new FileInfo(Path.Combine(folder, file));
        return info.Exists ? info.Length : 0;
    }

    private static long FolderBytes(string folder) =>
        Directory.Exists(folder) ? Directory.GetFiles(folder, "*", SearchOption.AllDirectories).Sum(f => new FileInfo(f).Length) : 0;

    private static string Mb(long bytes) => BenchArgs.F(bytes / 1048576.0);

    private static string Kb(long bytes) => BenchArgs.F(bytes / 1024.0);
}
