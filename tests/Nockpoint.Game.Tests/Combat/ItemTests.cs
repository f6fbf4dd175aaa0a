/*
 * Checks how a fighter's heal and shield are paid for, and how long a shield lasts. The
 * constructor wounds the player down to 2, so that a heal shows as a return to full hit points. A
 * paid use takes an item first and gold only when there is none, while isRevive skips the payment.
 */
using Nockpoint.Game.Combat;
using Nockpoint.Game.State;
using Nockpoint.Game.State.Profile;

namespace Nockpoint.Game.Tests.Combat;

public sealed class ItemTests : IDisposable
{
    private readonly BattlefieldFixture _f = new();
    private readonly ScriptedFighter _player;

    public ItemTests()
    {
        (_player, _) = _f.Duel();
        _player.curHp = 2f;
    }

    public void Dispose() => _f.Dispose();

    /// <summary>
    /// With 2 items and 500 gold one item goes and the gold stays. With no items, 100 gold is just
    /// enough, and 99 leaves both the gold and the wound as they were.
    /// </summary>
    [Theory]
    [InlineData(1, 0, true, 0, 0)]
    [InlineData(2, 500, true, 1, 500)]
    [InlineData(0, 100, true, 0, 0)]
    [InlineData(0, 99, false, 0, 99)]
    public void AHealIsPaidByAnItemElseByAHundredGoldElseNothingHappens(int items, int gold, bool healed, int itemsAfter, int goldAfter)
    {
        _f.Inventory.Heal.Set(items);
        _f.Wallet.Credit(gold, GoldReason.Test);

        _player.GetHealItem(isRevive: false);

        Assert.Equal(healed ? _player.hp : 2f, _player.curHp);
        Assert.Equal(itemsAfter, _f.Inventory.Heal.Value);
        Assert.Equal(goldAfter, _f.Wallet.Gold.Value);
        var plain = _f.Preferences.Plain;
        Assert.Equal(healed ? 1 : 0, plain.GetInt(PreferenceKeys.countUseHeal));
        // Whatever was spent must also be saved: the items in the plain store, the gold in the
        // secure one. Each is looked up only in the rows that spent it.
        if (items > 0) Assert.Equal(itemsAfter, plain.GetInt(PreferenceKeys.heal));
        if (items == 0 && healed) Assert.Equal(goldAfter, _f.Preferences.Secure.GetInt(PreferenceKeys.gold));
    }

    [Theory]
    [InlineData(1, 0, true, 0, 0)]
    [InlineData(0, 100, true, 0, 0)]
    [InlineData(0, 99, false, 0, 99)]
    public void AShieldIsPaidLikeAHeal(int items, int gold, bool raised, int itemsAfter, int goldAfter)
    {
        _f.Inventory.Shield.Set(items);
        _f.Wallet.Credit(gold, GoldReason.Test);

        _player.GetShieldItem(2f, isRevive: false);

        Assert.Equal(raised, _player.isShield);
        // The visible shield must agree with the flag, also when the payment fails.
        Assert.Equal(raised, _player.effectShield!.ActiveSelf);
        Assert.Equal(itemsAfter, _f.Inventory.Shield.Value);
        Assert.Equal(goldAfter, _f.Wallet.Gold.Value);
        Assert.Equal(raised ? 1 : 0, _f.Preferences.Plain.GetInt(PreferenceKeys.countUseShield));
    }

    [Fact]
    public void ARevivalIsFreeAndADeadFighterGetsNothing()
    {
                _player.GetShieldItem(1f, isRevive: true);
        _player.GetHealItem(isRevive: true);

        Assert.True(_player.isShield);
        Assert.Equal(_player.hp, _player.curHp);
        // The free heal does not count as a use of the item.
        Assert.Equal(0, _f.Preferences.Plain.GetInt(PreferenceKeys.countUseHeal));

        // Death is set by hand, and even a free heal must then leave the fighter at 0.
        _player.isDie = true;
        _player.curHp = 0f;
        _player.GetHealItem(isRevive: true);
        Assert.Equal(0f, _player.curHp);
    }

    /// <summary>
    /// The first shield would end at 1 s and the second, raised at 0.8 s, at 1.8 s. The looks at
    /// 1.4 s and 2 s fall on either side of that, so a first timer left running would show.
    /// </summary>
    [Fact]
    public void ASecondShieldReplacesTheRestOfTheFirst()
    {
        _player.GetShieldItem(1f, isRevive: true);
        _f.Seconds(0.8);
        _player.GetShieldItem(1f, isRevive: true);

        _f.Seconds(0.6);
        Assert.True(_player.isShield, "the first timer would have ended it by now");
        _f.Seconds(0.6);
        Assert.False(_player.isShield);
        Assert.False(_player.effectShield!.ActiveSelf);
    }
}
