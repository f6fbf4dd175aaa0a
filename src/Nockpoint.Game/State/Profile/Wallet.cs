using Nockpoint.Engine.Services;
using Nockpoint.Engine.UI;

namespace Nockpoint.Game.State.Profile;

/// <summary>
/// The player's gold: the only place it is credited or spent. The balance lives in the sealed store, is never
/// below 0 and stops at <see cref="int.MaxValue"/>; "MaxGold" counts every coin ever credited. A change is on
/// disk with the frame's commit.
/// </summary>
public sealed class Wallet
{
    private readonly Preferences _preferences;
    private readonly ILog _log;
    private readonly Bindable<int> _gold = new();
    private readonly Bindable<int> _maxGold = new();
    private GoldReason _tallyReason;
    private int _tallyAmount;
    private int _tallyCount;
    private bool _inRun;

    public Wallet(Preferences preferences, ILog log)
    {
        ArgumentNullException.ThrowIfNull(preferences);
        ArgumentNullException.ThrowIfNull(log);
        _preferences = preferences;
        _log = log;
    }

    /// <summary>The balance.</summary>
    public IBindable<int> Gold => _gold;

    /// <summary>All gold ever credited ("MaxGold").</summary>
    public IBindable<int> MaxGold => _maxGold;

    /// <summary>Every change of the balance, after it was stored.</summary>
    public event Action<GoldChange>? Changed;

    /// <summary>
    /// Reads the balance. Older installations kept the gold in the plain store: it is carried into the sealed
    /// store once, and from then on the plain "Gold" is never read or written again, whatever it holds. It is
    /// never carried over a sealed balance that exists, one whose key does not open it, or one that was lost.
    /// </summary>
    public void Load()
    {
        var secure = _preferences.Secure;
        if (!secure.IsLocked && secure.GetInt(PreferenceKeys.isConvertDataGold) == 0)
        {
            if (!secure.HasKey(PreferenceKeys.gold) && !_preferences.SealedStoreLost)
                secure.SetInt(PreferenceKeys.gold, _preferences.Plain.GetInt(PreferenceKeys.gold));
            secure.SetInt(PreferenceKeys.isConvertDataGold, 1);
        }
        _gold.Value = Math.Max(0, secure.GetInt(PreferenceKeys.gold));
        _maxGold.Value = _preferences.Plain.GetInt(PreferenceKeys.maxGold);
    }

    /// <summary>Adds <paramref name="amount"/> (0 or more); returns what was added, less only at the top of the balance.</summary>
    public int Credit(int amount, GoldReason reason)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(amount);
        int added = (int)Math.Min((long)amount, int.MaxValue - (long)_gold.Value);
        if (added == 0) return 0;
        int max = (int)Math.Min((long)_maxGold.Value + added, int.MaxValue);
        _preferences.Plain.SetInt(PreferenceKeys.maxGold, max);
        Store(_gold.Value + added);
        _maxGold.Value = max;
        Tally(added, reason);
        Changed?.Invoke(new GoldChange(added, reason, _gold.Value));
        return added;
    }

    /// <summary>Takes <paramref name="amount"/> (0 or more) if the balance holds it; otherwise changes nothing and returns false.</summary>
    public bool TrySpend(int amount, GoldReason reason)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(amount);
        if (amount > _gold.Value) return false;
        if (amount == 0) return true;
        LogTally(_gold.Value);
        Store(_gold.Value - amount);
        _inRun = false;
        _log.Info($"gold -{amount} ({reason}): {_gold.Value}");
        Changed?.Invoke(new GoldChange(-amount, reason, _gold.Value));
        return true;
    }

    public bool CanAfford(int amount) => amount <= _gold.Value;

    /// <summary>A payment of <paramref name="amount"/> to be made later, at most once (coins still flying, a gift on screen).</summary>
    public GoldReward Reward(int amount, GoldReason reason) => new(this, amount, reason);

    // A match pays its coins one at a time; one log line per coin was most of a long run's log. So the first credit
    // of a run of one reason is logged at once and the rest of the run shares a line, written when the reason changes,
    // gold is spent, or every 50 credits.
    private const int CreditsPerLine = 50;

    private void Tally(int added, GoldReason reason)
    {
        if (!_inRun || reason != _tallyReason)
        {
            LogTally(_gold.Value - added);
            _tallyReason = reason;
            _inRun = true;
            _log.Info($"gold +{added} ({reason}): {_gold.Value}");
            return;
        }
        _tallyAmount += added;
        if (++_tallyCount == CreditsPerLine) LogTally(_gold.Value);
    }

    /// <summary>Logs the credits tallied so far, which brought the balance to <paramref name="balance"/>.</summary>
    private void LogTally(int balance)
    {
        if (_tallyCount > 0) _log.Info($"gold +{_tallyAmount} in {_tallyCount} more credits ({_tallyReason}): {balance}");
        _tallyAmount = 0;
        _tallyCount = 0;
    }

    private void Store(int balance)
    {
        _preferences.Secure.SetInt(PreferenceKeys.gold, balance);
        _gold.Value = balance;
    }
}
