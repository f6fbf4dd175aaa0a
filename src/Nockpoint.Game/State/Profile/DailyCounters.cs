using Nockpoint.Engine.Storage;

namespace Nockpoint.Game.State.Profile;

/// <summary>The counters of <see cref="DailyCounter"/>: read, counted up and reset, each under its stored key.</summary>
public sealed class DailyCounters
{
    private readonly StoredInt[] _counters;

    public DailyCounters(Preferences preferences)
    {
        ArgumentNullException.ThrowIfNull(preferences);
        var keys = Keys;
        _counters = new StoredInt[keys.Length];
        for (int i = 0; i < keys.Length; i++) _counters[i] = new StoredInt(preferences.Plain, keys[i]);
    }

    /// <summary>The stored key of each counter, in <see cref="DailyCounter"/> order. Stored on players' machines.</summary>
    private static string[] Keys =>
    [
        PreferenceKeys.countPlayModeCampaign,
        PreferenceKeys.countPlayMode2Player,
        PreferenceKeys.countPassLevel,
        PreferenceKeys.countWinAbsolute,
        PreferenceKeys.countUseHeal,
        PreferenceKeys.countUseShield,
        PreferenceKeys.countShareGame,
        PreferenceKeys.countWatchAds,
        PreferenceKeys.countWatchAdsBonus,
        PreferenceKeys.arrowShootedCount,
        PreferenceKeys.headshotCount,
        PreferenceKeys.enemyCount,
    ];

    /// <summary>The counter's stored value, to read or watch.</summary>
    public StoredInt this[DailyCounter counter] => _counters[(int)counter];

    public int Get(DailyCounter counter) => _counters[(int)counter].Value;

    /// <summary>Counts <paramref name="counter"/> up by <paramref name="by"/> (1 unless said), stopping at the largest int.</summary>
    public void Increment(DailyCounter counter, int by = 1)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(by);
        var stored = _counters[(int)counter];
        stored.Set((int)Math.Min((long)stored.Value + by, int.MaxValue));
    }

    /// <summary>Sets a counter back to 0, as a new day does.</summary>
    public void Reset(DailyCounter counter) => _counters[(int)counter].Set(0);

    public void Load()
    {
        foreach (var counter in _counters) counter.Load();
    }
}
