namespace Nockpoint.Game.Services;

/// <summary>
/// How long since the game scene started or a rewarded video was last watched to the end: leaving a screen
/// shows an interstitial only once <see cref="PauseSeconds"/> have passed.
/// </summary>
public sealed class AdvertThrottle
{
    /// <summary>Seconds that must pass before leaving a screen shows an advert.</summary>
    public const float PauseSeconds = 30f;

    /// <summary>Seconds counted so far.</summary>
    public float Seconds { get; private set; }

    public bool IsDue => Seconds >= PauseSeconds;

    public void Tick(float seconds) => Seconds += seconds;

    /// <summary>A rewarded video was watched to the end: the pause starts again.</summary>
    public void Restart() => Seconds = 0f;
}
