/*
 * Turns the command line into one run and returns the process exit code. Main parses the
 * arguments, then deals with help, version and sound export, each of which returns without
 * creating a DesktopHost. Otherwise it picks one DesktopGame and hands it to the host together
 * with the same options. A DesktopGame carries its world setup as a callback, so choosing one
 * installs nothing yet.
 */
using Nockpoint.Desktop.Audio;
using Nockpoint.Desktop.Hosting;
using Nockpoint.Desktop.Options;
using Nockpoint.Desktop.SelfCheck;
using Nockpoint.Game;
using Nockpoint.Engine.Input;
using Nockpoint.Game.Combat;
using Nockpoint.Game.Match;

namespace Nockpoint.Desktop;

public static class Program
{
    // The game this executable runs: install it, then open its loading scene.
    private static readonly DesktopGame Game = new(
        world =>
        {
            NockpointGame.Install(world);
            world.Scenes.LoadSceneNow(NockpointGame.LoadingSceneIndex);
        },
        NockpointGame.Texts);

    // The combat demo: a scripted duel on a battlefield, without the menus.
    private static readonly DesktopGame Demo = new(BattlefieldDemo.Install, BattlefieldDemo.Texts);

    // A match straight from the command line, skipping the loading screen, perhaps played by the bot.
    private static DesktopGame Match(HostOptions options) => new(
        world =>
        {
            NockpointGame.Install(world);
            var launch = new MatchLaunch { Level = options.Level, TwoPlayer = options.TwoPlayer, Autoplay = options.Autoplay };
            // ScriptedInput is looked up when the callback runs, and TryGet lets the match open
            // without one.
            DirectLaunch.Open(world, launch, world.Services.TryGet<ScriptedInput>());
        },
        NockpointGame.Texts) { ReadsDisplayOnInstall = false };

    public static int Main(string[] args)
    {
        // Runs before parsing, since the usage error, help and version branches all write to the
        // console.
        WindowsConsole.AttachToParent();
        HostOptions options;
        try
        {
            options = HostOptionsParser.Parse(args);
        }
        catch (UsageException e)
        {
            Console.Error.WriteLine($"nockpoint: {e.Message}");
            Console.Error.Write(HostOptionsParser.Usage());
            return ExitCodes.Usage;
        }

        if (options.Help)
        {
            Console.Out.Write(HostOptionsParser.Usage());
            return ExitCodes.Ok;
        }

        if (options.PrintVersion)
        {
            Console.Out.WriteLine($"Nockpoint {GameVersion.Current}");
            return ExitCodes.Ok;
        }
        if (options.ExportSounds is { } folder) return SoundExport.Run(folder, Console.Out);

        // The first option set wins: with both SelfCheck and Demo set, the self check runs and the
        // demo is ignored.
        var game = options.SelfCheck ? SelfCheckScene.Game : options.Demo ? Demo : options.OpensMatch ? Match(options) : Game;
        return new DesktopHost(options, game).Run();
    }
}
