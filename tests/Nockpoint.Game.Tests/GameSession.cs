using Nockpoint.Engine.Hosting;
using Nockpoint.Engine.Scene;
using Nockpoint.Engine.Services;
using Nockpoint.Game.State;

namespace Nockpoint.Game.Tests;

/// <summary>
/// One start of the whole game on a player's data folder, the way the desktop host starts it: the stores,
/// the calendar and the device, <see cref="NockpointGame.Install(World)"/>, then scene 0. Disposing it ends
/// the run; a new session on the same folder is the next start.
/// </summary>
internal sealed class GameSession : IDisposable
{
    public static readonly DateOnly DefaultToday = new(2026, 3, 14);

    public GameSession(
        string dataFolder,
        string language = "zh",
        DateOnly? today = null,
        (int Width, int Height)? display = null,
        Action<World>? beforeFirstScene = null)
    {
        Log = new MemoryLog();
        Preferences = Preferences.Open(dataFolder, Log);
        Host = new HeadlessHost(seed: 1, log: Log);
        if (display is { } d)
        {
            Host.World.Screen.DisplayWidth = d.Width;
            Host.World.Screen.DisplayHeight = d.Height;
        }

        var services = Host.World.Services;
        services.Set<ICalendar>(new FixedDateCalendar(today ?? DefaultToday));
        services.Set<IDeviceInfo>(new FixedDeviceInfo(language));
        services.Set(Preferences);
        NockpointGame.Install(Host.World);
        beforeFirstScene?.Invoke(Host.World);
        Host.World.Scenes.LoadSceneNow(NockpointGame.LoadingSceneIndex);
    }

    public MemoryLog Log { get; }

    public HeadlessHost Host { get; }

    public World World => Host.World;

    public Preferences Preferences { get; }

    public GameController Profile => World.Services.Get<GameController>();

    /// <summary>Runs frames until the game scene has replaced the loading scene.</summary>
    public void StepUntilGameScene()
    {
        Assert.True(Host.StepUntil(() => World.Scenes.ActiveSceneIndex == NockpointGame.GameSceneIndex, 600), "the game scene never came up");
    }

    /// <summary>Changes a player's stores while the game is not running, as an older version or a past run left them.</summary>
    public static void EditStores(string dataFolder, Action<Preferences> edit)
    {
        using var preferences = Preferences.Open(dataFolder, new MemoryLog());
        edit(preferences);
    }

    public void Dispose()
    {
        Host.Dispose();
        Preferences.Dispose();
    }
}
