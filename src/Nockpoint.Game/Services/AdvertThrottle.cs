namespace Nockpoint.Game.Services;

/// <summary>
/// How long since the last advert the player saw, an interstitial shown or a rewarded video watched to the end:
/// an interstitial is asked for only once <see cref="PauseSeconds"/> have passed. One per run, a world service, so
/// reloading the game scene does not start it again and a fresh start of the game shows no advert at once.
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

    /// <summary>True when an interstitial may show now; the pause then starts again, so two never follow each other.</summary>
    public bool TakeIfDue()
    {
        if (!IsDue) return false;
        Restart();
        return true;
    }

    /// <summary>The run's throttle, made the first time the game scene asks for it.</summary>
    public static AdvertThrottle Of(Nockpoint.Engine.Scene.World world)
    {
        ArgumentNullException.ThrowIfNull(world);
        if (world.Services.TryGet<AdvertThrottle>() is { } known) return known;
        var throttle = new AdvertThrottle();
        world.Services.Set(throttle);
        return throttle;
    }
}
