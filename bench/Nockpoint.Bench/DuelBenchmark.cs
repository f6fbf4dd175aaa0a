using System.Diagnostics;
using System.Numerics;
using Nockpoint.Engine.Hosting;
using Nockpoint.Engine.Input;
using Nockpoint.Engine.Scene;
using Nockpoint.Engine.Timing;
using Nockpoint.Game.Combat;
using Nockpoint.Game.Combat.Enemy;
using Nockpoint.Game.Match;
using Nockpoint.Game.State;
using Nockpoint.Game.State.Profile;

namespace Nockpoint.Bench;

/// <summary>
/// Frame cost of the duel mode, logic and physics without drawing. The player holds a draw with its 30-dot preview
/// rebuilt every frame, the enemy of the level runs its shot cycle, and 30 arrows cross the sky (each sent back to
/// the left edge when it reaches the right, so none is nocked again). First a phase of that alone; then windows of
/// 2 s that each start with two more enemies brought on and killed, so two ragdolls fall and their coins fly. The
/// frames that bring the enemies on, kill them and remove their bodies run between windows and are reported apart.
/// Each phase is measured after warm-up frames, once the pools have grown to what it needs.
/// Options: --level N (default 1), --windows N (default 5), --seed N (default 1).
/// </summary>
public sealed class DuelBenchmark : IBenchmark
{
    private const int WindowFrames = 120;
    private const int ArrowsInFlight = 30;

    // Two enemies brought on, their kill, and the frames until their bodies are removed 2.5 s after it.
    private const int EventFramesPerWindow = 3 + 40;

    public string Name => "duel";

    public void Run(string[] args)
    {
        int level = BenchArgs.Int(args, "--level", 1);
        int windows = BenchArgs.Int(args, "--windows", 5);
        int seed = BenchArgs.Int(args, "--seed", 1);
        // A throwaway run first, so the measured one runs on code the runtime has finished optimising.
        var throwaway = new Scenario(level, seed + 1);
        throwaway.Flight(300, null);
        throwaway.Windows(2, 3, new FrameCosts(3 * WindowFrames), new FrameCosts(3 * EventFramesPerWindow));
        throwaway.World.TearDown();
        Thread.Sleep(300);

        var scenario = new Scenario(level, seed);
        scenario.Flight(300, null);
        var flight = new FrameCosts(5 * WindowFrames);
        scenario.Flight(5 * WindowFrames, flight);
        var costs = new FrameCosts(windows * WindowFrames);
        var events = new FrameCosts(windows * EventFramesPerWindow);
        scenario.Windows(warmUpWindows: 2, windows, costs, events);

        Console.WriteLine($"duel: level {level}; the player draws with a {scenario.PreviewDots}-dot preview, the enemy runs its AI, {ArrowsInFlight} arrows fly");
        Console.WriteLine($"objects={scenario.World.ObjectCount} enemy_shots={scenario.EnemyShots} arrow_wraps={scenario.ArrowWraps} enemies_killed={scenario.Kills} gold_paid={scenario.GoldPaid}");
        Console.WriteLine($"without_ragdolls: frames={flight.Count} median_us={BenchArgs.F(flight.Median)} p99_us={BenchArgs.F(flight.P99)} alloc_bytes_per_frame={BenchArgs.F(flight.AllocatedPerFrame)}");
        Console.WriteLine($"spawn_kill_remove_frames={events.Count} median_us={BenchArgs.F(events.Median)} max_us={BenchArgs.F(events.Max)} alloc_bytes_per_frame={BenchArgs.F(events.AllocatedPerFrame)}");
        Console.WriteLine($"with 2 ragdolls falling and their coins flying: {costs.Count} frames in {windows} windows of {WindowFrames} after 2 warm-up windows; mean_us={BenchArgs.F(costs.Mean)} max_us={BenchArgs.F(costs.Max)}");
        Console.WriteLine($"median_us={BenchArgs.F(costs.Median)}");
        Console.WriteLine($"p99_us={BenchArgs.F(costs.P99)}");
        Console.WriteLine($"alloc_bytes_per_frame={BenchArgs.F(costs.AllocatedPerFrame)}");
        scenario.World.TearDown();
    }

    private sealed class Scenario
    {
        private const double FrameSeconds = 1.0 / 60.0;

        private readonly ManualClock _clock = new();
        private readonly ScriptedInput _input = new();
        private readonly GameLoop _loop;
        private readonly ArrowFlock _flock;
        private readonly Vector2 _hold = new(640, 420);
        private readonly int _startGold;
        private int _frame;

        public Scenario(int level, int seed)
        {
            (World, _loop) = CampaignWorld.Open(_clock, _input, level, seed, "nockpoint-duel-bench-");
            MatchManager = CampaignWorld.StepUntilPlayer(World, Step);
            var player = MatchManager.player1!;
            Immortal(player);
            Immortal(Enemy());
            // The bench brings and kills its own enemies; the duel must not add replacements in the windows.
            MatchManager.isSpawnBoss = true;
            World.Services.Get<MatchState>().LongPreview = false;
            _startGold = World.Services.Get<Wallet>().Gold.Value;
            _flock = new ArrowFlock(World, MatchManager, ArrowsInFlight, new Random(seed));

            // A finger down in the sky, held for the whole run.
            _input.Press(0, _hold);
            Step();
        }

        public World World { get; }

        public MatchManager MatchManager { get; }

        public int PreviewDots => CountDots();

        public int EnemyShots { get; private set; }

        public int ArrowWraps => _flock.Wraps;

        public int Kills { get; private set; }

        public int GoldPaid => World.Services.Get<Wallet>().Gold.Value - _startGold;

        public void Flight(int frames, FrameCosts? costs)
        {
            for (int i = 0; i < frames; i++) Frame(costs);
        }

        public void Windows(int warmUpWindows, int windows, FrameCosts costs, FrameCosts events)
        {
            for (int w = 0; w < warmUpWindows + windows; w++)
            {
                bool measured = w >= warmUpWindows;
                var target = Enemy();
                var p = new Vector2(target.Position.X, target.Position.Y);
                Event(measured ? events : null, () => MatchManager.RespawnStickManEnemy(target.idPosition, p, false));
                Event(measured ? events : null, () => MatchManager.RespawnStickManEnemy(target.idPosition, p, false));
                Event(measured ? events : null, KillNewcomers);
                for (int i = 0; i < WindowFrames; i++) Frame(measured ? costs : null);
                for (int i = 0; i < EventFramesPerWindow - 3; i++) Frame(measured ? events : null);
            }
        }

        private void Event(FrameCosts? into, Action action)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            long start = Stopwatch.GetTimestamp();
            action();
            Step();
            into?.Record(start, before);
        }

        private void Frame(FrameCosts? into)
        {
            var enemy = FirstLivingEnemy();
            bool aiming = enemy is { isFire: false };
            long before = GC.GetAllocatedBytesForCurrentThread();
            long start = Stopwatch.GetTimestamp();
            _flock.KeepFlying();
            // The finger wanders a little, as a held finger does.
            float wobble = MathF.Sin(_frame * 0.07f) * 6f;
            _input.Move(0, _hold + new Vector2(-180f + wobble, -70f + wobble));
            Step();
            into?.Record(start, before);
            if (aiming && enemy!.isFire) EnemyShots++;
        }

        private void Step()
        {
            _clock.Advance(FrameSeconds);
            _loop.RunFrame();
            _frame++;
        }

        private void KillNewcomers()
        {
            var characters = MatchManager.characterTF;
            for (int i = 0; i < characters.ChildCount; i++)
            {
                var enemy = characters.GetChild(i).GameObject.GetComponent<EnemyController>();
                if (enemy is not { isDie: false } || enemy.hp >= 1e5f) continue;
                enemy.GetHit(100f, BodyPartKind.Torso, 0f);
                Kills++;
            }
        }

        private EnemyController Enemy() => FirstLivingEnemy() ?? throw new InvalidOperationException("the duel has no enemy");

        private EnemyController? FirstLivingEnemy()
        {
            var characters = MatchManager.characterTF;
            for (int i = 0; i < characters.ChildCount; i++)
            {
                var enemy = characters.GetChild(i).GameObject.GetComponent<EnemyController>();
                if (enemy is { isDie: false }) return enemy;
            }
            return null;
        }

        private int CountDots()
        {
            int n = 0;
            var pool = MatchManager.poolTF;
            for (int i = 0; i < pool.ChildCount; i++)
            {
                if (pool.GetChild(i).GameObject.CompareTag(CombatTags.HintFire)) n++;
            }
            return n;
        }

        private static void Immortal(StickMan fighter) => fighter.hp = fighter.curHp = 1e6f;
    }
}
