using Nockpoint.Engine.Services;

namespace Nockpoint.Game.State.Profile;

/// <summary>Puts the profile's models in a world's services and loads them from the stores.</summary>
public static class PlayerProfile
{
    /// <summary>
    /// Registers a wallet, progress, inventory, settings, daily counters, match state, the recovery report and the backups over
    /// <paramref name="preferences"/>, each one the services do not hold yet: calling it again keeps the models
    /// (and whoever is bound to them).
    /// </summary>
    public static void Register(ServiceRegistry services, Preferences preferences, ILog log)
    {
        ArgumentNullException.ThrowIfNull(services);
        ArgumentNullException.ThrowIfNull(preferences);
        ArgumentNullException.ThrowIfNull(log);
        var stores = (preferences, log);
        services.GetOrAdd(stores, static s => new Wallet(s.preferences, s.log));
        services.GetOrAdd(stores, static s => new Progress(s.preferences, s.log));
        services.GetOrAdd(stores, static s => new Inventory(s.preferences, s.log));
        services.GetOrAdd(preferences, static p => new GameSettings(p));
        services.GetOrAdd(preferences, static p => new DailyCounters(p));
        services.GetOrAdd(static () => new MatchState());
        services.GetOrAdd(preferences, static p => new MenuMemory(p));
        services.GetOrAdd(preferences, static p => p.Recovery);
        if (preferences.Backups is { } backups) services.GetOrAdd(backups, static b => b);
    }

    /// <summary>Reads every stored model from the stores; the match state starts afresh. A profile that loaded is backed up.</summary>
    public static void Load(ServiceRegistry services)
    {
        services.Get<Wallet>().Load();
        services.Get<Progress>().Load();
        services.Get<Inventory>().Load();
        services.Get<GameSettings>().Load();
        services.Get<DailyCounters>().Load();
        // Stores opened without a data folder (tests of single models) have no backups.
        services.TryGet<ProfileBackups>()?.TakeSoon();
    }
}
