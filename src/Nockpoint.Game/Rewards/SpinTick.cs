namespace Nockpoint.Game.Rewards;

/// <summary>What a frame of the gift spinner did.</summary>
public enum SpinTick
{
    /// <summary>No spin runs.</summary>
    Idle,

    /// <summary>The spin runs and waits for its next step.</summary>
    Waiting,

    /// <summary>The highlight moved on.</summary>
    Stepped,

    /// <summary>The spin ended; the won slot is set.</summary>
    Ended,
}
