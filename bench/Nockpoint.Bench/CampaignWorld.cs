using Nockpoint.Engine.Hosting;
using Nockpoint.Engine.Input;
using Nockpoint.Engine.Scene;
using Nockpoint.Engine.Services;
using Nockpoint.Engine.Timing;
using Nockpoint.Game;
using Nockpoint.Game.Match;
using Nockpoint.Game.State;

namespace Nockpoint.Bench;

/// <summary>
/// A campaign level of the game as a benchmark runs it: a fresh data folder, a fixed calendar and device, the game
/// installed and the level opened straight away, on a 1280×720 screen, stepped by the bench's own clock. Tearing
/// the world down deletes the folder.
/// </summary>
internal static class CampaignWorld
{
    public static (World World, GameLoop Loop) Open(IClock clock, IInputSource input, int level, int seed, string folderPrefix)
    {
        var world = new World(clock, new MemoryLog(), seed);
        world.Screen.Width = world.Screen.DisplayWidth = 1280;
        world.Screen.Height = world.Screen.DisplayHeight = 720;
        string folder = Directory.CreateTempSubdirectory(folderPrefix).FullName;
        var preferences = Preferences.Open(folder, new MemoryLog());
        world.Services.Set(preferences);
        // The bench's data folder goes with its world.
        world.OnTeardown(() =>
        {
            preferences.Dispose();
            Directory.Delete(folder, recursive: true);
        });
        world.Services.Set<ICalendar>(new FixedDateCalendar(new DateOnly(2026, 3, 14)));
        world.Services.Set<IDeviceInfo>(new FixedDeviceInfo("en"));
        NockpointGame.Install(world);
        DirectLaunch.Open(world, new MatchLaunch { Level = level });
        return (world, new GameLoop(world, input, renderer: null));
    }

    /// <summary>The game scene opens the level on its first frame; steps until player one is on the field.</summary>
    public static MatchManager StepUntilPlayer(World world, Action step)
    {
        for (int i = 0; i < 10 && MatchContext.For(world).MatchManager?.player1 is null; i++) step();
        return (MatchManager)MatchContext.For(world).MatchManager!;
    }
}
