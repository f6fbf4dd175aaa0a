/*
 * Checks the wallet's rules for crediting, spending, rewards, the upper limit, logging and
 * reloading. xUnit builds the class anew for each test case, so each starts with an empty folder,
 * a loaded wallet and no recorded changes. Tests compare the wallet's own values with the stores
 * behind it, and some also with the changes it announced.
 */
using Nockpoint.Engine.Services;
using Nockpoint.Game.State;
using Nockpoint.Game.State.Profile;

namespace Nockpoint.Game.Tests.State.Profile;

public sealed class WalletTests : IDisposable
{
    private readonly TempFolder _folder = new();
    private readonly Preferences _preferences;
    private readonly Wallet _wallet;
    private readonly List<GoldChange> _changes = new();

    public WalletTests()
    {
        _preferences = Preferences.Open(_folder.Path, new MemoryLog());
        _wallet = new Wallet(_preferences, new MemoryLog());
        _wallet.Load();
        // Subscribed after Load, so the list holds only what a test itself causes.
        _wallet.Changed += _changes.Add;
    }

    public void Dispose()
    {
        // The stores are closed before the folder they live in is disposed.
        _preferences.Dispose();
        _folder.Dispose();
    }

    private int StoredGold => _preferences.Secure.GetInt(PreferenceKeys.gold);

    [Fact]
    public void A_run_of_coin_credits_is_logged_in_a_few_lines_that_still_add_up()
    {
        var log = new MemoryLog();
        var wallet = new Wallet(_preferences, log);
        wallet.Load();
        for (int i = 0; i < 120; i++) wallet.Credit(1, GoldReason.Reward);
        wallet.Credit(500, GoldReason.Gift);
        Assert.True(wallet.TrySpend(20, GoldReason.Purchase));

        string[] gold = [.. log.Lines.Where(line => line.StartsWith("info: gold ", StringComparison.Ordinal))];
        // The first credit is logged at once and the ones after it are gathered in fifties: 1,
        // then 51, then 101. The remaining 19 are written when the gift arrives, before its own
        // line, so each line's closing balance is the previous one plus its amount.
        Assert.Equal(
            ["info: gold +1 (Reward): 1", "info: gold +50 in 50 more credits (Reward): 51", "info: gold +50 in 50 more credits (Reward): 101",
             "info: gold +19 in 19 more credits (Reward): 120", "info: gold +500 (Gift): 620", "info: gold -20 (Purchase): 600"],
            gold);
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(40, 41)]
    [InlineData(40, int.MaxValue)]
    public void SpendingMoreThanTheBalanceChangesNothing(int balance, int price)
    {
        _wallet.Credit(balance, GoldReason.Test);
        // Drops the change made by the opening credit, so that the final check sees only the
        // refused purchase.
        _changes.Clear();

        Assert.False(_wallet.CanAfford(price));
        Assert.False(_wallet.TrySpend(price, GoldReason.Purchase));

        Assert.Equal(balance, _wallet.Gold.Value);
        Assert.Equal(balance, StoredGold);
        Assert.Empty(_changes);
    }

    [Fact]
    public void SpendingTheWholeBalanceLeavesZeroAndKeepsTheGoldEverEarned()
    {
        _wallet.Credit(40, GoldReason.Kill);

        Assert.True(_wallet.TrySpend(40, GoldReason.HealItem));

        Assert.Equal(0, _wallet.Gold.Value);
        Assert.Equal(0, StoredGold);
        Assert.Equal(40, _wallet.MaxGold.Value);
        // A change carries the signed amount, the reason and the balance after it.
        Assert.Equal([new GoldChange(40, GoldReason.Kill, 40), new GoldChange(-40, GoldReason.HealItem, 0)], _changes);
    }

    [Fact]
    public void ARewardPaysOnceWhicheverWayComesFirst()
    {
        var reward = _wallet.Reward(25, GoldReason.Boss);

        Assert.Equal(25, reward.Pay()); // the coins land
        Assert.Equal(0, reward.Pay()); // the match is left while the panel still shows them

        Assert.True(reward.IsPaid);
        Assert.Equal(25, _wallet.Gold.Value);
        Assert.Equal(25, StoredGold);
        Assert.Single(_changes);
    }

    [Fact]
    public void CreditsStopAtTheLargestBalanceAndSoDoesTheGoldEverEarned()
    {
        // Leaves a balance of 0 but 10 gold ever earned, so the next credit fits the balance
        // exactly while the earned total would pass int.MaxValue by 10 and has to stop there.
        _wallet.Credit(10, GoldReason.Test);
        Assert.True(_wallet.TrySpend(10, GoldReason.Purchase));

        Assert.Equal(int.MaxValue, _wallet.Credit(int.MaxValue, GoldReason.Advert));
        // Credit returns what was really added, which is nothing once the balance is full.
        Assert.Equal(0, _wallet.Credit(5, GoldReason.Gift));

        Assert.Equal(int.MaxValue, _wallet.Gold.Value);
        Assert.Equal(int.MaxValue, StoredGold);
        Assert.Equal(int.MaxValue, _wallet.MaxGold.Value);
        Assert.Equal(int.MaxValue, _preferences.Plain.GetInt(PreferenceKeys.maxGold));
    }

    [Fact]
    public void ABalanceReloadsFromTheSealedStore()
    {
        _wallet.Credit(70, GoldReason.Kill);
        _wallet.TrySpend(20, GoldReason.Upgrade);

        // A second wallet over the same stores has none of the first one's fields, so 50 and 70
        // must come from what was stored.
        var restarted = new Wallet(_preferences, new MemoryLog());
        restarted.Load();

        Assert.Equal(50, restarted.Gold.Value);
        Assert.Equal(70, restarted.MaxGold.Value);
    }
}
