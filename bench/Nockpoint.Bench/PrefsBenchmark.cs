using System.Diagnostics;
using System.Globalization;
using Nockpoint.Engine.Services;
using Nockpoint.Engine.Storage;

namespace Nockpoint.Bench;

/// <summary>
/// Cost of single preference writes in the game's pattern: "TimeGift" every physics step (50 per second)
/// with now and then a score, a date, an int array or a value the key already holds. A paced phase runs at
/// real game speed so the background checkpointer works as in play; a burst phase writes flat out, so the
/// write-ahead log fills and checkpoints run while writes go on. First it times bare commits with
/// synchronous=FULL and NORMAL on the same disk, the measurement behind the store's choice of NORMAL.
/// Options: --seconds S (paced phase, default 30), --burst N (default 5000), --dir DIR (default: a new folder
/// in the current directory, which unlike /tmp is a real disk on most systems).
/// </summary>
public sealed class PrefsBenchmark : IBenchmark
{
    private const double StepSeconds = 0.02;

    public string Name => "prefs";

    public void Run(string[] args)
    {
        double seconds = double.Parse(Option(args, "--seconds", "30"), CultureInfo.InvariantCulture);
        int burst = int.Parse(Option(args, "--burst", "5000"), CultureInfo.InvariantCulture);
        string dirOption = Option(args, "--dir", "");
        string dir = dirOption.Length > 0
            ? Path.GetFullPath(dirOption)
            : Path.Combine(Environment.CurrentDirectory, ".prefs-bench-" + Environment.ProcessId.ToString(CultureInfo.InvariantCulture));
        Directory.CreateDirectory(dir);
        Console.WriteLine("dir=" + dir);
        try
        {
            Measure(dir, (int)(seconds / StepSeconds), burst);
        }
        finally
        {
            if (dirOption.Length == 0)
                Directory.Delete(dir, recursive: true);
        }
    }

    private static void Measure(string dir, int pacedSteps, int burstSteps)
    {
        foreach (string mode in new[] { "FULL", "NORMAL" })
            Console.WriteLine($"raw_sync_{mode.ToLowerInvariant()}: " + SyncModeComparison.Measure(dir, mode, 1000).Summary());

        var log = new MemoryLog();
        var paced = new WriteTimings();
        var flatOut = new WriteTimings();
        long allocated = 0;
        int steps = pacedSteps + burstSteps;
        using (var store = SqlitePreferenceStore.Open(Path.Combine(dir, "prefs.db"), log))
        {
            var warmUp = new WriteTimings();
            for (int step = 0; step < 300; step++)
                Step(store, -1 - step, warmUp);

            var clock = Stopwatch.StartNew();
            for (int step = 0; step < pacedSteps; step++)
            {
                allocated += Step(store, step, paced);
                WaitUntil(clock, (step + 1) * StepSeconds);
            }

            for (int step = pacedSteps; step < pacedSteps + burstSteps; step++)
                allocated += Step(store, step, flatOut);
        }

        foreach (string line in log.Lines)
            Console.WriteLine("log: " + line);
        Console.WriteLine("paced_50_per_s: " + paced.Summary());
        Console.WriteLine("burst: " + flatOut.Summary());
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"alloc_bytes_per_timegift_write={(double)allocated / steps:F0}"));

        var all = new WriteTimings();
        all.AddAll(paced);
        all.AddAll(flatOut);
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"writes={all.Count}"));
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"median_us={all.Percentile(0.5):F1}"));
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"p99_us={all.Percentile(0.99):F1}"));
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"max_us={all.Max:F1}"));
    }

    /// <summary>
    /// One physics step's writes; a negative step is warm-up. Returns the bytes the "TimeGift" write
    /// allocated, the one write made every step.
    /// </summary>
    private static long Step(IPreferenceStore store, int step, WriteTimings timings)
    {
        long allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
        long start = Stopwatch.GetTimestamp();
        store.SetFloat("TimeGift", step * (float)StepSeconds);
        timings.Add(start, Stopwatch.GetTimestamp());
        long allocated = GC.GetAllocatedBytesForCurrentThread() - allocatedBefore;

        if (step % 10 == 0)
        {
            start = Stopwatch.GetTimestamp();
            store.SetInt("Level", 3); // unchanged: the store skips it
            timings.Add(start, Stopwatch.GetTimestamp());
        }

        if (step % 50 == 0)
        {
            start = Stopwatch.GetTimestamp();
            store.SetInt("CurScore", step / 50);
            timings.Add(start, Stopwatch.GetTimestamp());
        }

        if (step % 250 == 0)
        {
            string date = "2026-12-" + (Math.Abs(step) / 250 % 28 + 1).ToString("00", CultureInfo.InvariantCulture);
            start = Stopwatch.GetTimestamp();
            store.SetString("LastOpenDay", date);
            timings.Add(start, Stopwatch.GetTimestamp());
        }

        if (step % 500 == 0)
        {
            int[] bows = [0, 3, 7, step / 500];
            start = Stopwatch.GetTimestamp();
            IntArrayPreferences.SetIntArray(store, "BowUnlocked", bows);
            timings.Add(start, Stopwatch.GetTimestamp());
        }

        return allocated;
    }

    private static void WaitUntil(Stopwatch clock, double seconds)
    {
        int wait = (int)((seconds - clock.Elapsed.TotalSeconds) * 1000);
        if (wait > 0)
            Thread.Sleep(wait);
    }

    private static string Option(string[] args, string name, string fallback)
    {
        int at = Array.IndexOf(args, name);
        return at >= 0 && at + 1 < args.Length ? args[at + 1] : fallback;
    }
}
