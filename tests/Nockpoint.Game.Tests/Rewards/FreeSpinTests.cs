/*
 * Checks the stock of free spins, which refills by one every 8 hours (28800 s) up to three.
 * FreeSpinCatchUp.For is tested as plain arithmetic on a stock and the seconds since the interval
 * began. FreeSpinStock is tested on real preferences: CatchUp reads the stored stock and clock,
 * Tick runs the countdown, and TrySpend takes a spin.
 */
using Nockpoint.Engine.Services;
using Nockpoint.Game.Rewards;
using Nockpoint.Game.State;

namespace Nockpoint.Game.Tests.Rewards;

public sealed class FreeSpinTests
{
    /// <summary>
    /// 36000 s is one interval of 28800 with 7200 over, so 28800 − 7200 = 21600 remain. A null
    /// start means the stored clock needs no new value, either because no interval ran out or
    /// because the stock is full.
    /// </summary>
    [Theory]
    [InlineData(1, 36000, 2, 7200, 21600)] // back after 10 h: one refill, the interval began 2 h ago, 06:00:00 to go
    [InlineData(0, 60000, 2, 2400, 26400)] // two intervals ran out
    [InlineData(2, 60000, 3, 2400, 26400)] // the stock stops at 3
    [InlineData(0, 108000, 3, null, null)] // back after 30 h: full, no countdown
    [InlineData(1, 86400, 3, null, null)]
    [InlineData(1, 3600, 1, null, 25200)] // within the interval: only the countdown
    [InlineData(1, 0, 1, null, null)]
    [InlineData(1, -7200, 1, null, null)] // the clock set back: nothing changes
    [InlineData(3, 36000, 3, null, null)]
    public void TheStockCatchesUpOnTheIntervalsThatRanOut(int stock, long seconds, int newStock, int? startedAgo, int? countdown)
    {
        Assert.Equal(new FreeSpinCatchUp(newStock, startedAgo, countdown), FreeSpinCatchUp.For(stock, seconds));
    }

    [Theory]
    [InlineData(7199, "01:59:59")]
    [InlineData(28800, "08:00:00")]
    [InlineData(36000, "10:00:00")]
    [InlineData(5, "00:00:05")]
    public void TheCountdownReadsAsHoursMinutesAndSeconds(int seconds, string text)
    {
        Assert.Equal(text, FreeSpinStock.Clock(seconds));
    }

    [Fact]
    public void AStartCatchesUpFromTheStoredClockAndTheCountdownRefillsToThree()
    {
        using var folder = new TempFolder();
        var now = new DateTime(2026, 3, 14, 12, 0, 0);
        // Closed before the stores are opened again, so the stock under test can only get these
        // values from disk.
        using (var preferences = Preferences.Open(folder.Path, new MemoryLog()))
        {
            preferences.Plain.SetInt("numFreeSpin", 1);
            preferences.Plain.SetString("time", StoredDate.ToMomentText(now.AddHours(-10)));
        }

        using var stores = Preferences.Open(folder.Path, new MemoryLog());
        var spins = new FreeSpinStock(stores);
        spins.CatchUp(now);
        Assert.Equal(2, spins.Stock.Value);
        Assert.Equal("[2/3]", spins.StockText);
        Assert.Equal("06:00:00", spins.CountdownText);
        Assert.Equal(StoredDate.ToMomentText(now.AddHours(-2)), stores.Plain.GetString("time"));

        // One second more than the 21600 left, which brings the stock to three and so ends the
        // countdown.
        spins.Tick(21601f);
        Assert.Equal(3, spins.Stock.Value);
        Assert.False(spins.IsCounting);

        Assert.True(spins.TrySpend(now));
        Assert.Equal(2, spins.Stock.Value);
        Assert.True(spins.IsCounting, "spending from a full stock starts the next interval");
        Assert.Equal(StoredDate.ToMomentText(now), stores.Plain.GetString("time"));
    }

    [Fact]
    public void WithoutAStoredClockTheStockIsOnlyShown()
    {
        using var folder = new TempFolder();
        using var stores = Preferences.Open(folder.Path, new MemoryLog());
        var spins = new FreeSpinStock(stores);
        // An empty stock alone does not start a countdown; it takes a stored clock.
        spins.CatchUp(new DateTime(2026, 3, 14));
        Assert.Equal("[0/3]", spins.StockText);
        Assert.False(spins.IsCounting);
    }
}
