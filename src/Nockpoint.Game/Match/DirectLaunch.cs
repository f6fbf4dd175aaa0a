using Nockpoint.Engine.Input;
using Nockpoint.Engine.Scene;
using Nockpoint.Engine.Services;
using Nockpoint.Game.Match.Autoplay;
using Nockpoint.Game.State;

namespace Nockpoint.Game.Match;

/// <summary>
/// Opens the game scene straight away, without the loading screen, for a match asked for from the command line (a
/// campaign level, a two-player match, a bot). A host calls it instead of loading the loading scene, after
/// <see cref="NockpointGame.Install(World)"/>.
/// </summary>
public static class DirectLaunch
{
    /// <summary>
    /// Makes the profile (writing the first-run defaults on a player's very first start, as the loading scene does),
    /// makes the bot when one plays (its fingers go into <paramref name="botInput"/>),
    /// and builds the game scene, which opens the match on its first frame.
    /// </summary>
    public static AutoplayBot? Open(World world, MatchLaunch launch, ScriptedInput? botInput = null)
    {
        ArgumentNullException.ThrowIfNull(world);
        ArgumentNullException.ThrowIfNull(launch);
        if (launch.Level is int level) ArgumentOutOfRangeException.ThrowIfLessThan(level, 1);
        if (launch.Autoplay && botInput is null) throw new ArgumentException("a bot needs an input to write its fingers into", nameof(botInput));

        var services = world.Services;
        if (world.FindObjectOfType<GameController>() is null)
        {
            if (FirstRunDefaults.WriteIfFirstRun(services.Get<Preferences>(), services.Get<IDeviceInfo>(), services.Get<ICalendar>()))
                world.Log.Info("first start: wrote the first-run profile");
            // Made outside the scene, it is awake (and published) before the scene looks for a profile.
            ProfileBuilder.Build(world, services.Get<Content.GameData>(), null);
        }
        var bot = launch.Autoplay ? AutoplayBot.Create(world, botInput!) : null;
        if (bot is not null) bot.TwoPlayer = launch.TwoPlayer;
        if (launch.StartAtOnce) services.Set(launch);
        world.Scenes.LoadSceneNow(NockpointGame.GameSceneIndex);
        return bot;
    }
}
