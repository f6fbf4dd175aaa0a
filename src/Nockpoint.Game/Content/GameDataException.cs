namespace Nockpoint.Game.Content;

/// <summary>
/// A data file is missing or wrong. The message names the file, the entry and the field and says what is
/// wrong, for example <c>bows.json: bow 12 ("Raven"): field "isDoubleArrowTogether" must be true or false</c>.
/// Start-up stops with it: the game never runs on data it cannot trust.
/// </summary>
public sealed class GameDataException : Exception
{
    public GameDataException(string fileName, string message, Exception? inner = null)
        : base(message, inner)
    {
        FileName = fileName;
    }

    /// <summary>The data file at fault, such as "bows.json".</summary>
    public string FileName { get; }
}
