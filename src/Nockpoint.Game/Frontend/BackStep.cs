namespace Nockpoint.Game.Frontend;

/// <summary>What a press of the back key did.</summary>
public enum BackStep
{
    /// <summary>Nothing to step back from here (a result screen, a match between its states).</summary>
    Nothing,

    /// <summary>The topmost panel was closed through its own way out.</summary>
    ClosePanel,

    /// <summary>The running match was paused.</summary>
    Pause,

    /// <summary>The publisher's own exit dialog was opened.</summary>
    PublisherExit,

    /// <summary>The game's quit dialog was opened, over the main menu.</summary>
    AskToQuit,
}
