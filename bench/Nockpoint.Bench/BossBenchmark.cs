using System.Diagnostics;
using System.Numerics;
using Nockpoint.Engine.Hosting;
using Nockpoint.Engine.Input;
using Nockpoint.Engine.Scene;
using Nockpoint.Engine.Timing;
using Nockpoint.Game.Combat;
using Nockpoint.Game.Combat.Boss;
using Nockpoint.Game.Combat.Enemy;
using Nockpoint.Game.Match;

namespace Nockpoint.Bench;

/// <summary>
/// Frame cost of a campaign level at its height, logic and physics without drawing: the game scene with its HUD,
/// two enemies and the level's boss all running their shot cycles at the player, whose draw keeps its preview
/// rebuilt every frame. Nobody can fall (hit points are topped up), so the shots and the shields go on for the whole run. Measured after warm-up frames. Options: --level N (default 40), --frames N
/// (default 1200), --seed N (default 1).
/// </summary>
public sealed class BossBenchmark : IBenchmark
{
    private const double FrameSeconds = 1.0 / 60.0;

    public string Name => "boss";

    public void Run(string[] args)
    {
        int level = BenchArgs.Int(args, "--level", 40);
        int frames = BenchArgs.Int(args, "--frames", 1200);
        int seed = BenchArgs.Int(args, "--seed", 1);
        // A throwaway run first, so the measured one runs on code the runtime has finished optimising.
        var throwaway = new Scenario(level, seed + 1);
        throwaway.Run(600, null);
        throwaway.World.TearDown();
        Thread.Sleep(300);

        var scenario = new Scenario(level, seed);
        scenario.Run(300, null);
        var costs = new FrameCosts(frames);
        scenario.Run(frames, costs);

        Console.WriteLine($"boss: level {level}; the boss and {scenario.Enemies} enemies shoot at the player, who draws with its preview");
        Console.WriteLine($"objects={scenario.World.ObjectCount} ai_shots={scenario.Shots}");
        Console.WriteLine($"frames={costs.Count} mean_us={BenchArgs.F(costs.Mean)} max_us={BenchArgs.F(costs.Max)}");
        Console.WriteLine($"median_us={BenchArgs.F(costs.Median)}");
        Console.WriteLine($"p99_us={BenchArgs.F(costs.P99)}");
        Console.WriteLine($"alloc_bytes_per_frame={BenchArgs.F(costs.AllocatedPerFrame)}");
        scenario.World.TearDown();
    }

    private sealed class Scenario
    {
        private readonly ManualClock _clock = new();
        private readonly ScriptedInput _input = new();
        private readonly GameLoop _loop;
        private readonly MatchManager _manager;
        private readonly List<AiStickMan> _archers = new();
        private readonly List<bool> _wasFiring = new();
        private int _frame;

        public Scenario(int level, int seed)
        {
            (World, _loop) = CampaignWorld.Open(_clock, _input, level, seed, "nockpoint-boss-bench-");
            _manager = CampaignWorld.StepUntilPlayer(World, Step);
            // The enemies stay on; the boss joins them as the level's last enemy death would call it.
            _manager.isSpawnBoss = true;
            while (Enemies < 2) _manager.RespawnStickManEnemy(0, Vector2.Zero, false);
            _manager.SpawnStickManBoss(1, new Vector2(12f, 0f), false);
            for (int i = 0; i < 150; i++) Step();
            if (FindBoss() is null) throw new InvalidOperationException("the boss did not come");
            FindArchers();
            _input.Press(0, new Vector2(420, 300));
            Step();
        }

        public World World { get; }

        public int Enemies => FieldFighters.LivingEnemies(_manager);

        /// <summary>Arrows the enemies and the boss have let go.</summary>
        public int Shots { get; private set; }

        public void Run(int frames, FrameCosts? into)
        {
            for (int i = 0; i < frames; i++)
            {
                FieldFighters.TopUp(_manager);
                float wobble = MathF.Sin(_frame * 0.07f) * 6f;
                long before = GC.GetAllocatedBytesForCurrentThread();
                long start = Stopwatch.GetTimestamp();
                _input.Move(0, new Vector2(240f + wobble, 370f + wobble));
                Step();
                into?.Record(start, before);
                CountShots();
            }
        }

        private void FindArchers()
        {
            var characters = _manager.characterTF;
            for (int i = 0; i < characters.ChildCount; i++)
            {
                if (characters.GetChild(i).GameObject.GetComponent<AiStickMan>() is not { } archer) continue;
                _archers.Add(archer);
                _wasFiring.Add(archer.isFire);
            }
        }

        // A shot is the moment an archer's arrow is away (its idle flag comes on).
        private void CountShots()
        {
            for (int i = 0; i < _archers.Count; i++)
            {
                bool firing = _archers[i].isFire;
                if (firing && !_wasFiring[i]) Shots++;
                _wasFiring[i] = firing;
            }
        }

        private BossController? FindBoss()
        {
            var characters = _manager.characterTF;
            for (int i = 0; i < characters.ChildCount; i++)
            {
                if (characters.GetChild(i).GameObject.GetComponent<BossController>() is { } boss) return boss;
            }
            return null;
        }

        private void Step()
        {
            _clock.Advance(FrameSeconds);
            _loop.RunFrame();
            _frame++;
        }
    }
}
