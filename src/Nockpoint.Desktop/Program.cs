using Nockpoint.Desktop.Hosting;
using Nockpoint.Desktop.Options;
using Nockpoint.Desktop.SelfCheck;

namespace Nockpoint.Desktop;

public static class Program
{
    // The game this executable runs. The host's check scene stands in until the game's start-up exists.
    private static readonly DesktopGame Game = SelfCheckScene.Game;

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
