namespace Nockpoint.Game.State;

/// <summary>The kind of match being played or last played.</summary>
public enum Mode
{
    /// <summary>The campaign.</summary>
    Endless = 0,

    /// <summary>The two-player match on one device.</summary>
    PvP = 1,
}
