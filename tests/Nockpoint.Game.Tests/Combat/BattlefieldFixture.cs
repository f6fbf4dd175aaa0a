using Nockpoint.Engine.Hosting;
using Nockpoint.Engine.Scene;
using Nockpoint.Engine.Services;
using Nockpoint.Game.Combat;
using Nockpoint.Game.Content;
using Nockpoint.Game.Match.Rules;
using Nockpoint.Game.State;
using Nockpoint.Game.State.Profile;

namespace Nockpoint.Game.Tests.Combat;

/// <summary>
/// A headless battlefield with the shipped data, a profile on a fresh data folder and the campaign running:
/// the fixture the combat tests spawn their fighters into.
/// </summary>
internal sealed class BattlefieldFixture : IDisposable
{
    private readonly TempFolder _folder = new();

    public BattlefieldFixture(int seed = 1, int width = 1280, int height = 720)
    {
        Host = new HeadlessHost(seed, width: width, height: height);
        Preferences = Preferences.Open(_folder.Path, new MemoryLog());
        World.Services.Set(Preferences);
        World.Services.Set<ICalendar>(new FixedDateCalendar(new DateOnly(2026, 3, 14)));
        World.Services.Set<IDeviceInfo>(new FixedDeviceInfo("en"));
        Data = GameDataLoader.Load(GameDataLoader.DefaultDirectory);
        World.Services.Set(Data);

        World.BeginBuild();
        Field = Battlefield.Build(World, Data);
        World.EndBuild();
        Host.Step();

        Rules = new MatchRules(World);
        MatchState.SetState(StateGame.RunningGame);
        MatchState.SetMode(Mode.Endless);
        Progress.Level.Set(10);
    }

    /// <summary>The campaign's rules listen to the duel's combat events (the two-player rules once the mode is set).</summary>
    public MatchRules Rules { get; }

    public Wallet Wallet => World.Services.Get<Wallet>();

    public Progress Progress => World.Services.Get<Progress>();

    public Inventory Inventory => World.Services.Get<Inventory>();

    public GameSettings Settings => World.Services.Get<GameSettings>();

    public MatchState MatchState => World.Services.Get<MatchState>();

    public HeadlessHost Host { get; }

    public World World => Host.World;

    public Battlefield Field { get; }

    public GameData Data { get; }

    public Preferences Preferences { get; }

    /// <summary>The run's assets (the visible world's edges, the outfits).</summary>
    public GameController Profile => World.Services.Get<GameController>();

    public CombatContext Context => CombatContext.For(World);

    /// <summary>The player on the left and an enemy on the right, both with bow <paramref name="bowId"/>.</summary>
    public (ScriptedFighter Player, ScriptedFighter Enemy) Duel(int bowId = 0, float enemyX = 10.5f)
    {
        var player = Field.Spawn(FighterKind.Player, -11.5f, Battlefield.StandingY + 0.3f, DirectionFire.Right, bowId);
        var enemy = Field.Spawn(FighterKind.Enemy, enemyX, Battlefield.StandingY + 0.8f, DirectionFire.Left, bowId);
        Host.Step();
        return (player, enemy);
    }

    public void Seconds(double seconds) => Host.RunFor(seconds);

    public void Dispose()
    {
        Rules.Dispose();
        Host.Dispose();
        Preferences.Dispose();
        _folder.Dispose();
    }
}
