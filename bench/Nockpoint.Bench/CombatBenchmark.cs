using System.Diagnostics;
using System.Globalization;
using System.Numerics;
using Nockpoint.Engine.Hosting;
using Nockpoint.Engine.Services;
using Nockpoint.Game.Combat;
using Nockpoint.Game.Content;
using Nockpoint.Game.State;
using Nockpoint.Game.State.Profile;

namespace Nockpoint.Bench;

/// <summary>
/// Frame cost and allocations of a duel, headless, in three phases: both fighters idle; the player drawing with its
/// trajectory preview rebuilt every frame (the heaviest per-frame path of combat); and volleys of a triple bow in
/// flight into the enemy. Options: --frames N per phase (default 600).
/// </summary>
public sealed class CombatBenchmark : IBenchmark
{
    public string Name => "combat";

    public void Run(string[] args)
    {
        int frames = int.Parse(Option(args, "--frames", "600"), CultureInfo.InvariantCulture);
        string dir = Directory.CreateTempSubdirectory("nockpoint-combat-bench-").FullName;
        try
        {
            using var host = new HeadlessHost(1);
            using var preferences = Preferences.Open(dir, new MemoryLog());
            host.World.Services.Set(preferences);
            var data = GameDataLoader.Load(GameDataLoader.DefaultDirectory);
            host.World.BeginBuild();
            var field = Battlefield.Build(host.World, data);
            host.World.EndBuild();
            host.Step();
            var state = host.World.Services.Get<MatchState>();
            state.SetState(StateGame.RunningGame);
            state.SetMode(Mode.Endless);
            state.LongPreview = false;
            var player = field.Spawn(FighterKind.Player, -11.5f, Battlefield.StandingY, DirectionFire.Right, bowId: 7);
            var enemy = field.Spawn(FighterKind.Enemy, 10.5f, Battlefield.StandingY, DirectionFire.Left);
            enemy.hp = enemy.curHp = 1e6f;
            Report("idle", Measure(host, frames, () => { }));
            var bow = player.bow!;
            var drag = new Vector3(-3f, -1.1f, 0f);
            bow.StartDraw();
            int frame = 0;
            Report("drawing", Measure(host, frames, () => bow.ContinueBowDraw(drag * (0.9f + 0.1f * MathF.Sin(frame++ * 0.1f)), false)));
            Console.WriteLine($"preview dots={field.Host.poolTF.ChildCount}");

            Report("volleys", Measure(host, frames, () =>
            {
                if (!player.canFire) return;
                bow.ContinueBowDraw(drag, false);
                bow.FireArrow(drag, false);
            }));
        }
        finally
        {
            Directory.Delete(dir, recursive: true);
        }
    }

    private static (double Ms, double Bytes) Measure(HeadlessHost host, int frames, Action beforeFrame)
    {
        // Warm up the phase so pools and lists have grown to what it needs (stuck arrows stay up to 4 s).
        for (int i = 0; i < 300; i++)
        {
            beforeFrame();
            host.Step();
        }
        long before = GC.GetAllocatedBytesForCurrentThread();
        var watch = Stopwatch.StartNew();
        for (int i = 0; i < frames; i++)
        {
            beforeFrame();
            host.Step();
        }
        watch.Stop();
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        return (watch.Elapsed.TotalMilliseconds / frames, (double)allocated / frames);
    }

    private static void Report(string phase, (double Ms, double Bytes) r) =>
        Console.WriteLine($"{phase}_ms_per_frame={r.Ms.ToString("F3", CultureInfo.InvariantCulture)} {phase}_bytes_per_frame={r.Bytes.ToString("F1", CultureInfo.InvariantCulture)}");

    private static string Option(string[] args, string name, string fallback)
    {
        int i = Array.IndexOf(args, name);
        return i >= 0 && i + 1 < args.Length ? args[i + 1] : fallback;
    }
}
