using Nockpoint.Desktop.Hosting;
using Nockpoint.Desktop.Options;
using Nockpoint.Desktop.SelfCheck;
using Nockpoint.Game;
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

    // The duel mode: the player against enemies of one level, without the menus.
    private static DesktopGame Duel(int level) => new(
        world =>
        {
            NockpointGame.Install(world);
            DuelMode.Open(world, level);
        },
        DuelMode.Texts);

    public static int Main(string[] args)
    {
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

        var game = options.SelfCheck ? SelfCheckScene.Game : options.Demo ? Demo : options.Duel is int level ? Duel(level) : Game;
        return new DesktopHost(options, game).Run();
    }
}
