namespace Nockpoint.Engine.Services;

/// <summary>
/// The engine log: debug lines for developers, never shown to the player.
/// The desktop host writes it to a file in the data folder and warnings and errors also to stderr.
/// </summary>
public interface ILog
{
    void Info(string message);

    void Warn(string message);

    void Error(string message);
}
