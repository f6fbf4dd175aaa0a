using Nockpoint.Engine.Services;

namespace Nockpoint.Game.State.Profile;

/// <summary>Puts the profile's models in a world's services and loads them from the stores.</summary>
public static class PlayerProfile
{
    /// <summary>Registers a wallet, progress, inventory, settings, daily counters and match state over <paramref name="preferences"/>.</summary>
    public static void Register(ServiceRegistry services, Preferences preferences, ILog log)
    {
        ArgumentNullException.ThrowIfNull(services);
        services.Set(new Wallet(preferences, log));
        services.Set(new Progress(preferences, log));
        services.Set(new Inventory(preferences, log));
        services.Set(new GameSettings(preferences));
        services.Set(new DailyCounters(preferences));
        services.Set(new MatchState());
        services.Set(new MenuMemory(preferences));
    }

    /// <summary>Reads every stored model from the stores; the match state starts afresh.</summary>
    public static void Load(ServiceRegistry services)
    {
        services.Get<Wallet>().Load();
        services.Get<Progress>().Load();
        services.Get<Inventory>().Load();
        services.Get<GameSettings>().Load();
        services.Get<DailyCounters>().Load();
    }
}
