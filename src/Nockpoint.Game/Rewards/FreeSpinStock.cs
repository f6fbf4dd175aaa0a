using Nockpoint.Engine.Storage;
using Nockpoint.Engine.UI;
using Nockpoint.Game.State;

namespace Nockpoint.Game.Rewards;

/// <summary>
/// The free spins: a stock of up to three, one more every eight hours, with the time to the next. The stock and
/// the start of the running interval are stored, so a start catches up on the hours the game was closed; the
/// countdown runs on real time, paused game or not. The black list's spin reads and spends it.
/// </summary>
public sealed class FreeSpinStock
{
    private const string StockKey = "numFreeSpin";
    private const string IntervalStartKey = "time";

    private readonly IPreferenceStore _store;
    private readonly StoredInt _stock;
    private readonly Bindable<int> _countdown = new(FreeSpinCatchUp.Interval);
    private float _secondFraction;

    public FreeSpinStock(Preferences preferences)
    {
        ArgumentNullException.ThrowIfNull(preferences);
        _store = preferences.Plain;
        _stock = new StoredInt(_store, StockKey, minimum: 0);
        _stock.Load();
    }

    /// <summary>Free spins in stock, 0 to 3 ("numFreeSpin").</summary>
    public IBindable<int> Stock => _stock;

    /// <summary>Seconds to the next refill while <see cref="IsCounting"/>.</summary>
    public IBindable<int> Countdown => _countdown;

    public bool IsCounting { get; private set; }

    /// <summary>The stock as shown, "[2/3]".</summary>
    public string StockText => "[" + _stock.Value + "/" + FreeSpinCatchUp.Limit + "]";

    /// <summary>The time to the next refill as shown, "07:59:59"; hours of ten or more are written as they are.</summary>
    public string CountdownText => Clock(_countdown.Value);

    public static string Clock(int seconds)
    {
        seconds = Math.Max(seconds, 0);
        return Two(seconds / 3600) + ":" + Two(seconds / 60 % 60) + ":" + Two(seconds % 60);
    }

    /// <summary>The first frame: the stock catches up on the intervals that ran out while the game was closed.</summary>
    public void CatchUp(DateTime now)
    {
        string started = _store.GetString(IntervalStartKey);
        if (started.Length == 0 || !StoredDate.TryParseMoment(started, out var start))
        {
            if (_stock.Value > FreeSpinCatchUp.Limit - 1) _stock.Set(FreeSpinCatchUp.Limit);
            return;
        }
        var result = FreeSpinCatchUp.For(_stock.Value, (long)Math.Floor((now - start).TotalSeconds));
        _stock.Set(result.Stock);
        if (result.IntervalStartedSecondsAgo is { } ago) _store.SetString(IntervalStartKey, StoredDate.ToMomentText(now.AddSeconds(-ago)));
        if (result.Countdown is { } countdown) StartCountdown(countdown);
    }

    /// <summary>Starts counting a full interval down (the countdown's own button).</summary>
    public void ActiveCountDownNextFreeSpin() => StartCountdown(FreeSpinCatchUp.Interval);

    /// <summary>
    /// Spends one spin if there is one. Spending from a full stock starts the interval of the next refill now.
    /// True when a spin was spent.
    /// </summary>
    public bool TrySpend(DateTime now)
    {
        if (_stock.Value <= 0) return false;
        if (!IsCounting)
        {
            _store.SetString(IntervalStartKey, StoredDate.ToMomentText(now));
            StartCountdown(FreeSpinCatchUp.Interval);
        }
        _stock.Set(_stock.Value - 1);
        return true;
    }

    /// <summary>Runs the countdown on by <paramref name="realSeconds"/>; each interval that runs out adds a spin.</summary>
    public void Tick(float realSeconds)
    {
        if (!IsCounting || realSeconds <= 0f) return;
        _secondFraction += realSeconds;
        while (_secondFraction >= 1f && IsCounting)
        {
            _secondFraction -= 1f;
            int left = _countdown.Value - 1;
            if (left >= 0)
            {
                _countdown.Value = left;
                continue;
            }
            _countdown.Value = FreeSpinCatchUp.Interval;
            int stock = _stock.Value + 1;
            if (stock >= FreeSpinCatchUp.Limit)
            {
                _stock.Set(FreeSpinCatchUp.Limit);
                IsCounting = false;
            }
            else
            {
                _stock.Set(stock);
            }
        }
    }

    private void StartCountdown(int seconds)
    {
        _countdown.Value = seconds;
        _secondFraction = 0f;
        IsCounting = true;
    }

    private static string Two(int value) => value < 10 ? "0" + value : value.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
