using Nockpoint.Desktop.Hosting;
using Nockpoint.Desktop.Options;
using Nockpoint.Desktop.SelfCheck;
using Nockpoint.Game;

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

        return new DesktopHost(options, options.SelfCheck ? SelfCheckScene.Game : Game).Run();
    }
}
