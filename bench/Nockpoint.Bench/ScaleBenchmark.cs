using System.Diagnostics;
using Nockpoint.Engine.Hosting;
using Nockpoint.Engine.Input;
using Nockpoint.Engine.Scene;
using Nockpoint.Engine.Timing;
using Nockpoint.Game.Match;
using Nockpoint.Game.State.Profile;

namespace Nockpoint.Bench;

/// <summary>
/// How the frame cost of logic and physics (no drawing) grows as the field fills, each case on a fresh campaign
/// level: N enemy arrows in flight over the player (10, 100, 1000); N living AI fighters shooting at the player, nobody
/// falling (2, 10, 50); and N enemies killed together, measured over the two seconds their ragdolls fall, land and
/// their coins fly (2, 10, 50; the kill itself is reported apart). The fighters of a case stand spread over the field. One line per case, then the growth ratios.
/// Options: --frames N (measured frames of the arrow and fighter cases, default 600), --rounds N (kills of the
/// ragdoll cases, default 4), --seed N (default 1), --case NAME --n N (one case alone, to profile it; no ratios).
/// </summary>
public sealed class ScaleBenchmark : IBenchmark
{
    private const int WarmUpFrames = 300;
    private const int FallFrames = 120;

    // A second for the newcomers to come on and start, then after the fall until their bodies are removed.
    private const int SettleFrames = 60;
    private const int RemoveFrames = 40;

    // The crowd stands from the middle of the field to the enemies' edge, clear of the player's area.
    private const float CrowdFromX = -9f;
    private const float CrowdToX = 15f;

    public string Name => "scale";

    public void Run(string[] args)
    {
        int frames = BenchArgs.Int(args, "--frames", 600);
        int rounds = BenchArgs.Int(args, "--rounds", 4);
        int seed = BenchArgs.Int(args, "--seed", 1);
        int i = Array.IndexOf(args, "--case");
        if (i >= 0 && i + 1 < args.Length)
        {
            RunOne(args[i + 1], BenchArgs.Int(args, "--n", 10), frames, rounds, seed);
            return;
        }

        // Throwaway runs of each case first, so the measured ones run on code the runtime has finished optimising.
        Arrows(10, frames / 2, seed + 1);
        Fighters(10, frames / 2, seed + 1);
        Ragdolls(10, 1, seed + 1);
        Thread.Sleep(300);

        Console.WriteLine($"scale: logic + physics per frame on a campaign level, {frames} frames per arrow and fighter case, {rounds} kills per ragdoll case");
        var arrows = new Dictionary<int, FrameCosts>();
        foreach (int n in new[] { 10, 100, 1000 }) arrows[n] = Report("arrows", n, Arrows(n, frames, seed));
        var fighters = new Dictionary<int, FrameCosts>();
        foreach (int n in new[] { 2, 10, 50 }) fighters[n] = Report("fighters", n, Fighters(n, frames, seed));
        var ragdolls = new Dictionary<int, FrameCosts>();
        foreach (int n in new[] { 2, 10, 50 })
        {
            var (fall, kills) = Ragdolls(n, rounds, seed);
            ragdolls[n] = Report("ragdolls", n, fall, $" kill_frame_max_us={BenchArgs.F(kills.Max)}");
        }

        double worst = 0;
        foreach (var set in new[] { arrows, fighters, ragdolls })
        {
            foreach (var c in set.Values) worst = Math.Max(worst, c.P99);
        }
        Console.WriteLine($"arrows_1000_over_100={arrows[1000].Median / arrows[100].Median:F2}");
        Console.WriteLine($"fighters_50_over_10={fighters[50].Median / fighters[10].Median:F2}");
        Console.WriteLine($"worst_p99_us={BenchArgs.F(worst)}");
    }

    private static void RunOne(string name, int n, int frames, int rounds, int seed)
    {
        // The first run only warms the code up.
        for (int run = 0; run < 2; run++) RunCase(name, n, frames, rounds, seed + 1 - run, print: run == 1);
    }

    private static void RunCase(string name, int n, int frames, int rounds, int seed, bool print)
    {
        if (!print)
        {
            frames /= 2;
            rounds = 1;
        }
        switch (name)
        {
            case "arrows":
                var flight = Arrows(n, frames, seed);
                if (print) Report(name, n, flight);
                break;
            case "fighters":
                var shots = Fighters(n, frames, seed);
                if (print) Report(name, n, shots);
                break;
            case "ragdolls":
                var (fall, kills) = Ragdolls(n, rounds, seed);
                if (print) Report(name, n, fall, $" kill_frame_max_us={BenchArgs.F(kills.Max)}");
                break;
            default:
                throw new ArgumentException($"no case '{name}': arrows, fighters or ragdolls");
        }
    }

    private static FrameCosts Report(string name, int n, FrameCosts costs, string extra = "")
    {
        Console.WriteLine($"case={name} n={n} median_us={BenchArgs.F(costs.Median)} p99_us={BenchArgs.F(costs.P99)} max_us={BenchArgs.F(costs.Max)} alloc_bytes_per_frame={BenchArgs.F(costs.AllocatedPerFrame)}{extra}");
        return costs;
    }

    private static FrameCosts Arrows(int n, int frames, int seed)
    {
        using var field = new Field(seed);
        var flock = new ArrowFlock(field.World, field.MatchManager, n, new Random(seed));
        var costs = new FrameCosts(frames);
        for (int i = 0; i < WarmUpFrames + frames; i++) field.Frame(i < WarmUpFrames ? null : costs, flock.KeepFlying);
        return costs;
    }

    private static FrameCosts Fighters(int n, int frames, int seed)
    {
        using var field = new Field(seed);
        FieldFighters.BringOnUntil(field.MatchManager, n);
        FieldFighters.Spread(field.MatchManager, CrowdFromX, CrowdToX);
        var costs = new FrameCosts(frames);
        for (int i = 0; i < WarmUpFrames + frames; i++)
        {
            FieldFighters.TopUp(field.MatchManager);
            field.Frame(i < WarmUpFrames ? null : costs, null);
        }
        return costs;
    }

    private static (FrameCosts Fall, FrameCosts Kills) Ragdolls(int n, int rounds, int seed)
    {
        using var field = new Field(seed);
        var fall = new FrameCosts(rounds * FallFrames);
        var kills = new FrameCosts(rounds);
        // The first round warms the pools of texts and coins up to what a kill of n needs.
        for (int round = 0; round <= rounds; round++)
        {
            bool measured = round > 0;
            FieldFighters.BringOnUntil(field.MatchManager, n);
            FieldFighters.Spread(field.MatchManager, CrowdFromX, CrowdToX);
            for (int i = 0; i < SettleFrames; i++) field.Frame(null, null);
            var manager = field.MatchManager;
            field.Frame(measured ? kills : null, () => FieldFighters.KillEnemies(manager));
            for (int i = 0; i < FallFrames; i++) field.Frame(measured ? fall : null, null);
            for (int i = 0; i < RemoveFrames; i++) field.Frame(null, null);
        }
        return (fall, kills);
    }

    /// <summary>A campaign level with an immortal player, the level's own enemy and no boss or replacement coming.</summary>
    private sealed class Field : IDisposable
    {
        private const double FrameSeconds = 1.0 / 60.0;

        private readonly ManualClock _clock = new();
        private readonly GameLoop _loop;

        public Field(int seed)
        {
            (World, _loop) = CampaignWorld.Open(_clock, new ScriptedInput(), 1, seed, "nockpoint-scale-bench-");
            MatchManager = CampaignWorld.StepUntilPlayer(World, () => Frame(null, null));
            MatchManager.player1!.hp = MatchManager.player1.curHp = 1e6f;
            // The bench decides who is on the field; the level must not bring its boss or replacements.
            MatchManager.isSpawnBoss = true;
            World.Services.Get<MatchState>().LongPreview = false;
        }

        public World World { get; }

        public MatchManager MatchManager { get; }

        /// <summary>One frame, timed with what runs before it (the bench's own moves) when <paramref name="into"/> is given.</summary>
        public void Frame(FrameCosts? into, Action? before)
        {
            long allocated = GC.GetAllocatedBytesForCurrentThread();
            long start = Stopwatch.GetTimestamp();
            before?.Invoke();
            _clock.Advance(FrameSeconds);
            _loop.RunFrame();
            into?.Record(start, allocated);
        }

        // Its singletons go with it, so the next case's scene publishes its own.
        public void Dispose() => World.TearDown();
    }
}
