namespace Nockpoint.Desktop.Hosting;

/// <summary>The host could not start on this machine (no display, an unwritable data folder); the message says what to do.</summary>
public sealed class HostStartException(string message) : Exception(message);
