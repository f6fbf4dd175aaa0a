using System.Globalization;
using System.Numerics;
using System.Text;
using Nockpoint.Engine.Audio;
using Nockpoint.Engine.Hosting;
using Nockpoint.Engine.Input;
using Nockpoint.Engine.Scene;
using Nockpoint.Engine.Services;
using Nockpoint.Engine.Services.Publisher;
using Nockpoint.Game.Audio;
using Nockpoint.Game.Combat;
using Nockpoint.Game.Combat.Boss;
using Nockpoint.Game.Combat.Enemy;
using Nockpoint.Game.Combat.Player;
using Nockpoint.Game.Frontend;
using Nockpoint.Game.Match;
using Nockpoint.Game.Match.Autoplay;
using Nockpoint.Game.State;
using Nockpoint.Game.State.Profile;
using Nockpoint.Game.Tests.Audio;
using Nockpoint.Game.Tests.Frontend;

namespace Nockpoint.Game.Tests.Match;

/// <summary>
/// A headless campaign level (or two-player match) the way the desktop's <c>--level LEVEL</c> (<c>--two-player</c>) opens it, on a fresh data folder, with the fighters on
/// the field. Touches are played as input scripts, in window pixels, through the host's scripted input.
/// </summary>
internal sealed class CampaignSession : IDisposable
{
    private readonly TempFolder _folder = new();
    private InputScriptPlayer? _script;

    public CampaignSession(int level, int seed = 1, Action<Preferences>? stores = null, bool autoplay = false, bool twoPlayer = false, PreloadedAudioDevice? audio = null)
    {
        Log = new MemoryLog();
        if (stores is not null)
        {
            using var before = Preferences.Open(_folder.Path, new MemoryLog());
            before.Plain.SetInt(PreferenceKeys.isFirstPlay, 1);
            before.Plain.SetInt(PreferenceKeys.curOutfit, -1);
            stores(before);
        }
        Preferences = Preferences.Open(_folder.Path, Log);
        Host = new HeadlessHost(seed, Log);
        World.Services.Set<ICalendar>(new FixedDateCalendar(GameSession.DefaultToday));
        World.Services.Set<IDeviceInfo>(new FixedDeviceInfo("en"));
        World.Services.Set(Preferences);
        World.Services.Set<IPublisherSdk>(Sdk);
        if (audio is not null) World.Services.Set<IAudioDevice>(audio);
        NockpointGame.Install(World);
        if (audio is not null) World.Services.Get<SoundService>().Load(GeneratedSounds.Bank);
        Bot = DirectLaunch.Open(World, new MatchLaunch { Level = twoPlayer ? null : level, TwoPlayer = twoPlayer, Autoplay = autoplay }, Host.Input);
        Step();
        Step();
    }

    public MemoryLog Log { get; }

    public FakePublisherSdk Sdk { get; } = new();

    /// <summary>The bot playing through the touch list, when the session was opened with one.</summary>
    public AutoplayBot? Bot { get; }

    public HeadlessHost Host { get; }

    public World World => Host.World;

    public Preferences Preferences { get; }

    /// <summary>The run's assets.</summary>
    public GameController Profile => World.Services.Get<GameController>();

    public Wallet Wallet => World.Services.Get<Wallet>();

    public MatchState MatchState => World.Services.Get<MatchState>();

    public Progress Progress => World.Services.Get<Progress>();

    public MatchManager MatchManager => (MatchManager)MatchContext.For(World).MatchManager!;

    public UIManager Ui => World.Services.Get<UIManager>();

    public PlayerController Player => MatchManager.player1!;

    /// <summary>The enemies on the field that are still alive.</summary>
    public List<EnemyController> LivingEnemies()
    {
        var found = new List<EnemyController>();
        var characters = MatchManager.characterTF;
        for (int i = 0; i < characters.ChildCount; i++)
        {
            var enemy = characters.GetChild(i).GameObject.GetComponent<EnemyController>();
            if (enemy is { isDie: false } && !enemy.GameObject.IsPendingDestroy) found.Add(enemy);
        }
        return found;
    }

    public EnemyController Enemy => Assert.Single(LivingEnemies());

    /// <summary>The level's boss while it is on the field (jumping in or in play).</summary>
    public BossController? Boss
    {
        get
        {
            var characters = MatchManager.characterTF;
            for (int i = 0; i < characters.ChildCount; i++)
            {
                if (characters.GetChild(i).GameObject.GetComponent<BossController>() is { IsDestroyed: false } boss) return boss;
            }
            return null;
        }
    }

    /// <summary>Kills enemies with headshots until the level's experience calls the boss, then waits until it has landed.</summary>
    public BossController CallTheBoss()
    {
        while (!MatchManager.isSpawnBoss)
        {
            Assert.True(StepUntil(() => LivingEnemies().Count > 0, 3), "an enemy comes");
            LivingEnemies()[0].GetHit(100f, BodyPartKind.Head, 0f);
            Seconds(1.1);
        }
        Assert.True(StepUntil(() => Boss is { isJump: false }, 4), "the boss lands");
        return Boss!;
    }

    public int Stored(string key) => Preferences.Plain.GetInt(key);

    /// <summary>Window pixels (top-left origin) of a world point under the main camera.</summary>
    public Vector2 WindowPoint(Vector3 world) => World.MainCamera!.WorldToWindow(new Vector2(world.X, world.Y));

    /// <summary>World units one window pixel spans.</summary>
    public float UnitsPerPixel => World.MainCamera!.UnitsPerPixel;

    /// <summary>
    /// Presses at <paramref name="press"/> (window pixels) and drags <paramref name="drag"/> world units in
    /// <paramref name="moves"/> steps a frame apart, then holds; the script lifts the finger in the next frame
    /// (<see cref="Release"/>).
    /// </summary>
    public void Hold(Vector2 press, Vector3 drag, int moves = 12)
    {
        var script = new StringBuilder();
        Line(script, 0, $"press {Px(press.X)} {Px(press.Y)}");
        for (int i = 1; i <= moves; i++)
        {
            var p = press + new Vector2(drag.X, -drag.Y) / UnitsPerPixel * (i / (float)moves);
            Line(script, i, $"move {Px(p.X)} {Px(p.Y)}");
        }
        Line(script, moves + 1, "release");
        Play(script.ToString());
        Step(moves + 1);
    }

    /// <summary>Runs the frame in which the finger held by <see cref="Hold"/> lifts.</summary>
    public void Release() => Step();

    /// <summary>A whole draw: press, drag, release.</summary>
    public void Gesture(Vector2 press, Vector3 drag, int moves = 12)
    {
        Hold(press, drag, moves);
        Release();
    }

    /// <summary>Plays input-script lines whose times count from now.</summary>
    public void Play(string script) => _script = new InputScriptPlayer(InputScript.Parse(script, "test script"));

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            _script?.Apply(Host.Input, Host.Clock.Seconds + Host.FrameSeconds, World.Screen.Height);
            Host.Step();
        }
    }

    public void Seconds(double seconds) => Step((int)Math.Ceiling(seconds / Host.FrameSeconds));

    public bool StepUntil(Func<bool> condition, double maxSeconds)
    {
        int frames = (int)(maxSeconds / Host.FrameSeconds);
        for (int i = 0; i < frames; i++)
        {
            if (condition()) return true;
            Step();
        }
        return condition();
    }

    public void Dispose()
    {
        Host.Dispose();
        Preferences.Dispose();
        _folder.Dispose();
    }

    private static string Px(float v) => v.ToString("0.###", CultureInfo.InvariantCulture);

    // Frame k from now; a little early, so rounding never pushes an event into the frame after.
    private void Line(StringBuilder script, int frame, string action)
    {
        double seconds = Host.Clock.Seconds + (frame + 1) * Host.FrameSeconds - 0.004;
        script.Append(seconds.ToString("0.0000", CultureInfo.InvariantCulture)).Append(' ').Append(action).Append('\n');
    }
}
