namespace Nockpoint.Desktop.Hosting;

/// <summary>The host could not start on this machine (no display, an unwritable data folder, a damaged font); the message says what to do.</summary>
public sealed class HostStartException(string message, Exception? inner = null) : Exception(message, inner)
{
    /// <summary>No window can be had here, so the failure can only be told on stderr.</summary>
    public bool NoWindow { get; init; }
}
