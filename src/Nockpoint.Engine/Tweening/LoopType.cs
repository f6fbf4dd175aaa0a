namespace Nockpoint.Engine.Tweening;

/// <summary>What a looping tween does at the end of each loop.</summary>
public enum LoopType
{
    /// <summary>Jumps back to the start value and plays again.</summary>
    Restart,

    /// <summary>Plays backwards to the start value, then forwards again, and so on.</summary>
    Yoyo,

    /// <summary>Carries on from where the loop ended by the same change again (a spinner that keeps turning).</summary>
    Incremental,
}
