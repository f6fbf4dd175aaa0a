namespace Nockpoint.Desktop.Hosting;

/// <summary>The process exit codes scripts and tests rely on.</summary>
public static class ExitCodes
{
    public const int Ok = 0;

    /// <summary>The game or the host stopped on an error (bad game data, no display, an unexpected fault).</summary>
    public const int Error = 1;

    /// <summary>The command line could not be understood.</summary>
    public const int Usage = 2;
}
