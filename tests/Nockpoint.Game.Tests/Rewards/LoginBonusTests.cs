/*
 * Runs the daily login bonus inside a whole menu session, from the opening of its panel to the
 * payment. OnStart looks for a due gift, the panel opens after a delay, and GetGiftDaily pays what
 * is shown. The gift is counted as taken when it appears but paid only later, so the tests also
 * cover what happens in between: a scene change and a killed process. Sessions start from stored
 * preferences written by AfterGiftDays, and time moves only through RunFor and Step.
 */
using Nockpoint.Game.Frontend.Pictures;
using Nockpoint.Game.Rewards;
using Nockpoint.Game.State;
using Nockpoint.Game.State.Profile;
using Nockpoint.Game.Tests.Frontend;

namespace Nockpoint.Game.Tests.Rewards;

public sealed class LoginBonusTests
{
    /// <summary>
    /// Counted back from the session's fixed day and not from the real clock, so a gift is due
    /// whenever the tests run.
    /// </summary>
    private static readonly string Yesterday = StoredDate.ToText(GameSession.DefaultToday.ToDateTime(TimeOnly.MinValue).AddDays(-1));

    private static MenuSession AfterGiftDays(int giftsTaken, string lastGiftDay, bool vip = false) => new(p =>
    {
        p.Plain.SetInt(PreferenceKeys.day, giftsTaken);
        // The first-check flag goes with the count: without it the rules would pay day 1 whatever
        // the stored day says.
        p.Plain.SetInt(PreferenceKeys.isFirstGetGift, giftsTaken > 0 ? 1 : 0);
        p.Plain.SetString(PreferenceKeys.lastOpenDay, lastGiftDay);
        p.Plain.SetInt(PreferenceKeys.isVipAccess, vip ? 1 : 0);
    });

    [Fact]
    public void TheGiftOpensHalfASecondAfterTheFirstMatchTakesAfterAnotherHalfAndPaysTheShownGoldOnce()
    {
        // One gift taken and the last one yesterday makes day 2 due, whose 200 gold VIP doubles to
        // 400.
        using var menu = AfterGiftDays(1, Yesterday, vip: true);
        var bonus = menu.Game.World.Services.Get<LoginBonus>();
        int gold = menu.Wallet.Gold.Value;

        bonus.OnStart();
        // The checks fall on either side of each half second: closed at 0.4 s, open without its
        // button at 0.6 s, button shown at 1.2 s.
        menu.RunFor(0.4);
        Assert.False(bonus.Panel.GameObject.ActiveSelf);
        menu.RunFor(0.2);
        Assert.True(bonus.Panel.GameObject.ActiveSelf);
        Assert.False(bonus.Panel.TakeButtonShown, "the take button waits half a second");
        // The count has already moved to 2 although no gold is paid yet, as the wallet check below
        // shows.
        Assert.Equal(2, bonus.State.GiftsTaken.Value);
        Assert.True(bonus.Panel.IsChecked(0) && bonus.Panel.IsChecked(1) && !bonus.Panel.IsChecked(2));
        Assert.Equal("400", bonus.Panel.AmountText(1)); // 200, doubled for VIP
        Assert.Equal(gold, menu.Wallet.Gold.Value);
        menu.RunFor(0.6);
        Assert.True(bonus.Panel.TakeButtonShown);

        bonus.GetGiftDaily();
        // The second press must add nothing, or a double tap would pay 800.
        bonus.GetGiftDaily();

        Assert.Equal(gold + 400, menu.Wallet.Gold.Value);
        Assert.Equal("+400", menu.Ui.GoldGift.AmountText);
        Assert.False(bonus.Panel.GameObject.ActiveSelf);

        // Later the same day the bonus finds nothing due.
        bonus.OnStart();
        menu.RunFor(1.0);
        Assert.False(bonus.Panel.GameObject.ActiveSelf);
        Assert.Equal(2, bonus.State.GiftsTaken.Value);
        Assert.Equal(gold + 400, menu.Wallet.Gold.Value);
    }

    [Fact]
    public void TheFifthGiftIsOneMoreCopyOfAStoreBowAndThenTheBonusNeverOpensAgain()
    {
        using var menu = AfterGiftDays(4, Yesterday);
        var bonus = menu.Game.World.Services.Get<LoginBonus>();
        int gold = menu.Wallet.Gold.Value;
        int copies = menu.Inventory.OwnedBows.Count;

        bonus.OnStart();
        // Long enough for both half-second waits, so the gift can be taken.
        menu.RunFor(1.2);
        Assert.NotEqual("", bonus.Panel.BowText);
        bonus.GetGiftDaily();

        Assert.Equal(copies + 1, menu.Inventory.OwnedBows.Count);
        // The new copy goes to the end of the list, and its id is one of 1 to 5.
        Assert.InRange(menu.Inventory.OwnedBows[^1], 1, 5);
        Assert.Equal(gold, menu.Wallet.Gold.Value);
        Assert.Equal(5, bonus.State.GiftsTaken.Value);

        // With a stored day this old a gift would be due by date, so only the count of five can
        // hold it back. Without this line the same-day rule would hide a missing limit.
        bonus.State.LastGiftDay = "2000-01-01";
        bonus.OnStart();
        menu.RunFor(1.2);
        Assert.Equal(5, bonus.State.GiftsTaken.Value);
    }

    [Theory]
    [InlineData(5, -1)] // every gift taken
    [InlineData(2, 0)]  // today's gift taken already
    public void WithNoGiftToHandOutTheBonusStillCompletesAPassedBlackList(int giftsTaken, int lastGiftDaysAgo)
    {
        // An offset of 0 stores today, so nothing is due by date; −1 stores yesterday, where only
        // the five gifts taken prevent another.
        string lastGiftDay = StoredDate.ToText(GameSession.DefaultToday.ToDateTime(TimeOnly.MinValue).AddDays(lastGiftDaysAgo));
        using var menu = AfterGiftDays(giftsTaken, lastGiftDay);
        var bonus = menu.Game.World.Services.Get<LoginBonus>();
        // One level past the end of the black list is what makes it passed.
        menu.Progress.Level.Set(menu.Progress.BlackListEnd.Value + 1);

        bonus.OnStart();
        menu.RunFor(1.2);

        Assert.False(bonus.Panel.GameObject.ActiveSelf);
        Assert.True(menu.Ui.BlackListGift.GameObject.ActiveSelf);
        Assert.Equal(giftsTaken, bonus.State.GiftsTaken.Value);
    }

    [Fact]
    public void AGiftShownButNotTakenIsPaidWhenTheSceneGoes()
    {
        // Declared before the session so that it is disposed after it, once the stores in it are
        // closed.
        using var folder = new TempFolder();
        int gold;
        using (var menu = new MenuSession(folder: folder.Path))
        {
            var bonus = menu.Game.World.Services.Get<LoginBonus>();
            gold = menu.Wallet.Gold.Value;
            bonus.OnStart();
            menu.RunFor(0.6);
            Assert.True(bonus.Panel.GameObject.ActiveSelf);
            // Nobody presses the take button here: leaving the menu has to pay the pending gift
            // itself. A new profile is on day 1, hence the 100 gold.
            menu.Game.World.Scenes.LoadSceneNow(Game.NockpointGame.GameSceneIndex);
            menu.Game.Host.Step();
            Assert.Equal(gold + 100, menu.Wallet.Gold.Value);
        }
    }

    [Theory]
    [InlineData(1, 200)] // day 2: gold
    [InlineData(4, 0)]   // day 5: the bow
    public void AGiftOnScreenWhenTheGameIsKilledShowsAgainAfterTheNextStartAndPaysOnce(int giftsTaken, int giftGold)
    {
        using var killedAt = new TempFolder();
        int gold, bows, bowId;
        using (var menu = AfterGiftDays(giftsTaken, Yesterday))
        {
            var bonus = menu.Game.World.Services.Get<LoginBonus>();
            gold = menu.Wallet.Gold.Value;
            bows = menu.Inventory.OwnedBows.Count;
            bonus.OnStart();
            menu.RunFor(0.6);
            Assert.True(bonus.Panel.GameObject.ActiveSelf);
            // The bow is chosen by the time the panel shows, on gold days too, because the fifth
            // slot pictures it. It is kept to prove that a restart does not draw another.
            bowId = bonus.Pending.BowId;
            Assert.Equal(bowId, PicturedBow(bonus));
            menu.Step();
            // What is on disk after the frame's commit is what a killed process leaves.
            CopyFolder(menu.Folder, killedAt.Path);
        }

        using var again = new MenuSession(folder: killedAt.Path);
        var reopened = again.Game.World.Services.Get<LoginBonus>();
        // Loading alone pays nothing; the gift waits to be shown again.
        Assert.Equal(gold, again.Wallet.Gold.Value);
        reopened.OnStart();
        again.RunFor(1.2);
        Assert.True(reopened.Panel.GameObject.ActiveSelf);
        Assert.Equal(giftsTaken + 1, reopened.ShownGiftDay);
        // Still one more than before the kill: showing the same gift a second time must not count
        // it twice. For one gift taken this reads 2, not 3.
        Assert.Equal(giftsTaken + 1, reopened.State.GiftsTaken.Value);
        Assert.Equal(bowId, PicturedBow(reopened));

        reopened.GetGiftDaily();
        Assert.Equal(gold + giftGold, again.Wallet.Gold.Value);
        // A gold day leaves the bows as they were; the bow day adds one copy and no gold.
        Assert.Equal(giftGold > 0 ? bows : bows + 1, again.Inventory.OwnedBows.Count);
        if (giftGold == 0) Assert.Equal(bowId, again.Inventory.OwnedBows[^1]);

        again.RunFor(3.0);
        // Asks again after the payment, to prove that the pending gift is gone and cannot come
        // back a second time.
        reopened.OnStart();
        again.RunFor(1.2);
        Assert.False(reopened.Panel.GameObject.ActiveSelf);
        Assert.Equal(gold + giftGold, again.Wallet.Gold.Value);
    }

    // The fifth slot pictures the bow it offers, on every gift day.
    private static int PicturedBow(LoginBonus bonus) => ShownPictures.Under<BowPictureSprite>(bonus.Panel.GameObject).Single().Bow.Id;

    // The stores only: the backups folder is still being written by its own thread, whose renames race the copy.
    private static void CopyFolder(string from, string to)
    {
        foreach (var file in Directory.EnumerateFiles(from, "*", SearchOption.TopDirectoryOnly))
        {
            var target = Path.Combine(to, Path.GetRelativePath(from, file));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(file, target, overwrite: true);
        }
    }
}
