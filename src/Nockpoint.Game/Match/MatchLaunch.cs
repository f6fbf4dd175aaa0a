namespace Nockpoint.Game.Match;

/// <summary>
/// A match asked for from the command line: the campaign at a given level, a two-player match, and whether a bot
/// plays it. The game scene opens it once, on its first frame, as if the menu's button had been pressed.
/// </summary>
public sealed record MatchLaunch
{
    /// <summary>Play the campaign from this level (1 or more) instead of the stored one; null keeps the stored level.</summary>
    public int? Level { get; init; }

    /// <summary>Open a two-player match rather than the campaign.</summary>
    public bool TwoPlayer { get; init; }

    /// <summary>A bot plays, through the touch list (both sides of a two-player match).</summary>
    public bool Autoplay { get; init; }

    /// <summary>Open the match at once; false leaves the player (or the bot) at the menu.</summary>
    public bool StartAtOnce => Level is not null || TwoPlayer;
}
