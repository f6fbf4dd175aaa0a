using System.Diagnostics;

namespace Nockpoint.Bench;

/// <summary>
/// A seeded stream of random touches, drags, keys and button taps over the whole game, from the loading screen
/// through the menus, the shops, the campaign and two-player matches, headless. Fails (exit code 1) when play
/// cannot go on: a frame throws or does not advance, or for a minute of game time no button can be pressed and no
/// match runs. Options: --events N (default 1,000,000), --seed N (default 1), --hands N (default 3, fingers at once).
/// Too long for the test suite; run it by hand.
/// </summary>
public sealed class MonkeyBenchmark : IBenchmark
{
    public string Name => "monkey";

    public void Run(string[] args)
    {
        int events = BenchArgs.Int(args, "--events", 1_000_000);
        int seed = BenchArgs.Int(args, "--seed", 1);
        int hands = Math.Max(1, BenchArgs.Int(args, "--hands", 3));

        var watch = Stopwatch.StartNew();
        var run = new MonkeyRun(seed, hands);
        string verdict = "ok";
        try
        {
            run.Run(events);
        }
        catch (MonkeyStuckException e)
        {
            verdict = "stuck";
            Console.WriteLine(e.Message);
            if (e.InnerException is { } inner) Console.WriteLine(inner);
        }
        watch.Stop();
        Print(run, seed, hands, watch.Elapsed, verdict);
        run.Dispose();
        // The runner exits 0 after every benchmark; a stuck game must fail the command.
        if (verdict != "ok") Environment.Exit(1);
    }

    private static void Print(MonkeyRun run, int seed, int hands, TimeSpan elapsed, string verdict)
    {

        Console.WriteLine($"monkey: seed {seed}, {hands} hands, {run.Events} events over {run.Frames} frames ({BenchArgs.F(run.GameSeconds / 3600)} h of game time) in {BenchArgs.F(elapsed.TotalSeconds)} s");
        for (int k = 0; k < MonkeyHand.KindNames.Length; k++) Console.WriteLine($"  {MonkeyHand.KindNames[k].ToLowerInvariant()}s: {run.Started[k]}");
        Console.WriteLine($"  screens with buttons: {run.Screens.Count} ({string.Join(", ", run.Screens)})");
        Console.WriteLine($"  matches: {run.MatchesStarted} started ({run.TwoPlayerMatches} two-player), {run.MatchesEnded} played to their end, {run.MatchesLeft} left; highest level {run.HighestLevel}; longest match {BenchArgs.F(run.LongestMatch)} s");
        Console.WriteLine($"  game starts: {run.Starts} (each quit starts it again); web pages opened: {run.Pages.Opened}");
        Console.WriteLine($"  log: {run.Log.Lines} lines, {run.Log.Errors} errors, {run.Log.Warnings.Count} distinct warnings and errors");
        foreach (var (line, count) in run.Log.Warnings.OrderByDescending(w => w.Value).Take(10)) Console.WriteLine($"    {count}x {line}");
        Console.WriteLine($"events={run.Events} frames={run.Frames} frames_per_s={BenchArgs.F(run.Frames / elapsed.TotalSeconds)}");
        Console.WriteLine($"longest_stall_s={BenchArgs.F(run.LongestStall)} errors={run.Log.Errors}");
        Console.WriteLine($"verdict={verdict}");
    }
}
