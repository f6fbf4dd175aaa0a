using Nockpoint.Engine.Hosting;
using Nockpoint.Engine.Input;
using Nockpoint.Engine.Rendering;
using Nockpoint.Engine.Scene;
using Nockpoint.Engine.Services;
using Nockpoint.Engine.Services.Publisher;
using Nockpoint.Engine.Timing;
using Nockpoint.Engine.UI;
using Nockpoint.Game;
using Nockpoint.Game.Match;
using Nockpoint.Game.State;
using Nockpoint.Game.State.Profile;

namespace Nockpoint.Bench;

/// <summary>
/// The whole game from its loading screen on one player's data folder, fed by the monkey's hands through the same
/// input stack as the desktop (scripted touches and keys, with a keyboard finger for each side of a match), drawn
/// into a recording renderer so the interface can be queried. Watches that play can go on: each frame must
/// advance, and some button must be there to press or a match be running within a minute of game time. A quit
/// starts the game again on the same folder, as a player would.
/// </summary>
internal sealed class MonkeyRun : IDisposable
{
    public const int Width = 1280;
    public const int Height = 720;
    private const double FrameSeconds = 1.0 / 60.0;

    /// <summary>Game time with nothing to press and no match running after which play counts as stuck.</summary>
    public const double StuckSeconds = 60.0;

    private readonly string _folder;
    private readonly ScriptedInput _input = new();
    private readonly List<VisibleButton> _buttons = new();
    private readonly MonkeyHand[] _hands;
    private ManualClock _clock = null!;
    private World _world = null!;
    private GameLoop _loop = null!;
    private VirtualFingerInput _fingers = null!;
    private Preferences _preferences = null!;
    private double _lastPlayable;
    private StateGame _state;
    private double _matchStart;

    public MonkeyRun(int seed, int hands)
    {
        Seed = seed;
        var random = new Random(seed);
        _hands = new MonkeyHand[hands];
        for (int i = 0; i < hands; i++) _hands[i] = new MonkeyHand(i, random);
        _folder = Directory.CreateTempSubdirectory("nockpoint-monkey-").FullName;
        Start();
    }

    public int Seed { get; }

    public CountingLog Log { get; } = new();

    /// <summary>The web pages the game opened (the terms and the privacy policy of the settings).</summary>
    public CountingPageOpener Pages { get; } = new();

    public long Frames { get; private set; }

    public long[] Started { get; } = new long[MonkeyHand.KindNames.Length];

    public long Events { get; private set; }

    /// <summary>Game time, seconds, over every start.</summary>
    public double GameSeconds { get; private set; }

    public int Starts { get; private set; }

    public int MatchesStarted { get; private set; }

    public int MatchesEnded { get; private set; }

    /// <summary>Matches left before their end, through the pause layer or the back key.</summary>
    public int MatchesLeft { get; private set; }

    public int TwoPlayerMatches { get; private set; }

    public int HighestLevel { get; private set; }

    /// <summary>The longest stretch with no button to press and no match running, seconds.</summary>
    public double LongestStall { get; private set; }

    public double LongestMatch { get; private set; }

    /// <summary>The panels whose buttons were on screen (the first name of each button's path).</summary>
    public SortedSet<string> Screens { get; } = new(StringComparer.Ordinal);

    /// <summary>Runs until <paramref name="events"/> events were started; throws <see cref="MonkeyStuckException"/> when play cannot go on.</summary>
    public void Run(long events)
    {
        while (Events < events) Step();
    }

    private void Step()
    {
        UiQuery.Buttons(_world, _buttons);
        bool anyButton = false;
        foreach (var b in _buttons)
        {
            if (!b.Enabled) continue;
            anyButton = true;
            string path = b.Path;
            int slash = path.IndexOf('/');
            Screens.Add(slash < 0 ? path : path[..slash]);
        }

        bool match = _world.Services.TryGet<MatchState>()?.IsRunning == true;
        foreach (var hand in _hands)
        {
            int kind = hand.Step(_input, _buttons, Width, Height, match);
            if (kind < 0) continue;

            Started[kind]++;
            Events++;
        }

        int frameBefore = _world.Time.FrameCount;
        _fingers.Update((float)FrameSeconds, Width, Height);
        _clock.Advance(FrameSeconds);
        try
        {
            _loop.RunFrame();
        }
        catch (Exception e)
        {
            throw Stuck($"the frame threw {e.GetType().Name}: {e.Message}", e);
        }
        Frames++;
        GameSeconds += FrameSeconds;
        if (_world.Time.FrameCount != frameBefore + 1) throw Stuck($"the frame count went from {frameBefore} to {_world.Time.FrameCount}");

        Watch(anyButton);
        if (_world.QuitRequested) Restart();
    }

    private void Watch(bool anyButton)
    {
        double now = _clock.Seconds;
        var match = _world.Services.TryGet<MatchState>();
        var state = match?.State.Value ?? StateGame.StartGame;
        if (state != _state)
        {
            if (state == StateGame.RunningGame)
            {
                MatchesStarted++;
                _matchStart = now;
                if (match?.Mode.Value == Mode.PvP) TwoPlayerMatches++;
            }
            else if (_state == StateGame.RunningGame)
            {
                if (state == StateGame.EndGame) MatchesEnded++;
                else MatchesLeft++;
                LongestMatch = Math.Max(LongestMatch, now - _matchStart);
            }
            _state = state;
        }
        if (_world.Services.TryGet<Progress>() is { } progress) HighestLevel = Math.Max(HighestLevel, progress.Level.Value);

        if (anyButton || state == StateGame.RunningGame) _lastPlayable = now;
        double stall = now - _lastPlayable;
        LongestStall = Math.Max(LongestStall, stall);
        if (stall > StuckSeconds) throw Stuck($"no button could be pressed and no match ran for {stall:F0} s of game time");
    }

    private MonkeyStuckException Stuck(string why, Exception? inner = null)
    {
        _buttons.Clear();
        string scene = _world.Scenes.ActiveSceneIndex.ToString(System.Globalization.CultureInfo.InvariantCulture);
        return new MonkeyStuckException(
            $"monkey stuck at event {Events}, frame {Frames} (seed {Seed}, scene {scene}, state {_state}): {why}", inner);
    }

    private void Start()
    {
        Starts++;
        _clock = new ManualClock();
        _world = new World(_clock, Log, Seed + Starts);
        _world.Screen.Width = _world.Screen.DisplayWidth = Width;
        _world.Screen.Height = _world.Screen.DisplayHeight = Height;
        _preferences = Preferences.Open(_folder, Log);
        _world.Services.Set(_preferences);
        _world.Services.Set<ICalendar>(new FixedDateCalendar(new DateOnly(2026, 3, 14)));
        _world.Services.Set<IDeviceInfo>(new FixedDeviceInfo("en"));
        _world.Services.Set<IPublisherSdk>(new OfflinePublisherSdk());
        _world.Services.Set<IWebPageOpener>(Pages);
        _world.Services.Set(_input);
        _fingers = new VirtualFingerInput(_input, null, TwoPlayerKeys.LeftSide, TwoPlayerKeys.RightSide);
        _world.Services.Set(_fingers);
        NockpointGame.Install(_world);
        _world.Scenes.LoadSceneNow(NockpointGame.LoadingSceneIndex);
        _loop = new GameLoop(_world, _fingers, new RecordingRenderer(Width, Height));
        _lastPlayable = 0;
        _state = StateGame.StartGame;
    }

    private void Restart()
    {
        foreach (var hand in _hands) hand.Lift(_input);
        // The lifted fingers are reported once, then forgotten.
        _input.ReadPointers(new PointerSample[InputState.MaxTouches]);
        Stop();
        Start();
    }

    private void Stop()
    {
        _world.TearDown();
        _preferences.Dispose();
    }

    public void Dispose()
    {
        Stop();
        Directory.Delete(_folder, recursive: true);
    }
}
