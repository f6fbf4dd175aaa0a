/*
 * Times single physics steps on a scene built in code and prints mean, median, 99th percentile and
 * maximum microseconds plus bytes allocated. Run builds a fresh Scenario for each pass and hands
 * it to Measure, which advances the arrows and then steps the physics, first unrecorded and then
 * recorded. Only the third pass is reported. The scene's own counts are read after that pass, so
 * they describe its state following the last step.
 */
using System.Diagnostics;
using System.Numerics;
using Nockpoint.Engine.Physics;
using Nockpoint.Engine.Rendering;
using Nockpoint.Engine.Scene;
using Nockpoint.Engine.Services;
using Nockpoint.Engine.Timing;

namespace Nockpoint.Bench;

/// <summary>
/// Cost of one physics step in a busy duel: two twelve-part ragdolls falling onto the screen floor and thirty fast
/// trigger arrows crossing the screen, for ten seconds of 0.02 s steps after one second of warm-up.
/// Pass "edge" to use an edge-chain floor instead of the battlefield's 4-unit box walls.
/// </summary>
public sealed class PhysicsBenchmark : IBenchmark
{
    private const float Dt = 0.02f;
    private const int WarmUpSteps = 50;
    private const int MeasuredSteps = 500;

    public string Name => "physics";

    public void Run(string[] args)
    {
        float wallThickness = args.Contains("edge") ? 0f : 4f;
        // Throwaway runs first, long enough for the runtime to finish optimising the hot code.
        Measure(new Scenario(1, wallThickness), 50, 1000);
        Thread.Sleep(500);
        Measure(new Scenario(2, wallThickness), 50, 1000);

        var scenario = new Scenario(7, wallThickness);
        var result = Measure(scenario, WarmUpSteps, MeasuredSteps);
        // Sorts a copy, so the array in the result stays in step order.
        var micros = (double[])result.Micros.Clone();
        Array.Sort(micros);
        // With 500 samples this is index 250, the upper of the two middle values.
        double median = micros[micros.Length / 2];
        // Nearest rank: 500 * 0.99 gives 495, so index 494, which leaves five samples above it in
        // the sorted order.
        double p99 = micros[(int)Math.Ceiling(micros.Length * 0.99) - 1];

        Console.WriteLine($"physics: 2 ragdolls x 12 parts, 30 trigger arrows, {(wallThickness > 0 ? "box" : "edge")} walls, {MeasuredSteps} steps of {Dt} s after {WarmUpSteps} warm-up steps");
        Console.WriteLine($"bodies={scenario.Physics.BodyCount} colliders={scenario.Physics.ColliderCount} arrow_hits={scenario.Hits} ragdoll_parts_awake={scenario.AwakeParts}");
        Console.WriteLine($"mean_us={micros.Average():F1} max_us={micros[^1]:F1}");
        // Allocation in the library's contact pool while it grows to the scene's peak; it stops once settled.
        Console.WriteLine($"alloc_bytes_per_step_last_5s={result.AllocatedLastHalf / (MeasuredSteps / 2.0):F1}");
        Console.WriteLine($"median_us={median:F1}");
        Console.WriteLine($"p99_us={p99:F1}");
        Console.WriteLine($"alloc_bytes_per_step={result.Allocated / (double)MeasuredSteps:F1}");
    }

    /// <summary>
    /// Changes the scenario it is given, so a second call would carry on from where the first
    /// ended. The arrows move outside the timed span, and the byte counter is read outside the
    /// timestamps so that reading it adds nothing to the time. The counter covers the calling
    /// thread only.
    /// </summary>
    private static (double[] Micros, long Allocated, long AllocatedLastHalf) Measure(Scenario scenario, int warmUp, int measured)
    {
        for (int i = 0; i < warmUp; i++)
        {
            scenario.MoveArrows();
            scenario.Physics.Step(Dt);
        }
        var micros = new double[measured];
        long allocated = 0;
        long lastHalf = 0;
        for (int i = 0; i < measured; i++)
        {
            scenario.MoveArrows();
            long before = GC.GetAllocatedBytesForCurrentThread();
            long start = Stopwatch.GetTimestamp();
            scenario.Physics.Step(Dt);
            long end = Stopwatch.GetTimestamp();
            long bytes = GC.GetAllocatedBytesForCurrentThread() - before;
            allocated += bytes;
            // With 500 measured steps this takes in steps 250 to 499, the 250 that Run divides by.
            if (i >= measured / 2) lastHalf += bytes;
            micros[i] = (end - start) * 1_000_000.0 / Stopwatch.Frequency;
        }
        return (micros, allocated, lastHalf);
    }

    private sealed class Scenario
    {
        private readonly List<BenchArrow> _arrows = new();
        private readonly List<Rigidbody2D> _parts = new();

        public Scenario(int seed, float wallThickness)
        {
            var world = new World(new ManualClock(), new MemoryLog(), seed);
            Physics = PhysicsWorld2D.For(world);
            var camera = new GameObject(world, "camera").AddComponent(new Camera { OrthographicSize = 5f });
            world.MainCamera = camera;
            ScreenEdges.Create(world, camera, layer: 12, thickness: wallThickness);
            // Parts on this layer pass through one another, so the step cost includes no contacts
            // between them.
            Physics.SetLayerCollision(BenchRagdoll.PartLayer, BenchRagdoll.PartLayer, false);

            _parts.AddRange(BenchRagdoll.Build(world, new Vector2(-3f, 1.5f), "left"));
            _parts.AddRange(BenchRagdoll.Build(world, new Vector2(3f, 1.5f), "right"));
            _parts[0].AddForce(new Vector2(5f, 1f), ForceMode2D.Impulse);
            // Index 12 is the first part of the right ragdoll, as the left one fills 0 to 11; the
            // two impulses drive the ragdolls towards each other.
            _parts[12].AddForce(new Vector2(-5f, 1f), ForceMode2D.Impulse);

            var random = new Random(seed);
            // All arrows draw from one generator, so creation order matters for repeating a seed's
            // layout.
            for (int i = 0; i < 30; i++) _arrows.Add(BenchArrow.Create(world, i, random));
        }

        public PhysicsWorld2D Physics { get; }

        public int Hits => _arrows.Sum(a => a.Hits);

        public int AwakeParts => _parts.Count(p => p.IsAwake);

        public void MoveArrows()
        {
            foreach (var a in _arrows) a.Advance(Dt);
        }
    }
}
