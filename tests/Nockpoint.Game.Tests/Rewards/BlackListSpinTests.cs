/*
 * Checks the five-slot spinner and the gifts it offers. The spinner tests call Start with a draw
 * between 0 and 1, then Tick at 60 frames a second until it reports Ended; RunToEnd does this and
 * follows which slots are lit. Shares repeats it over thousands of seeded spins to measure the
 * odds, on a new spin object each time, since an object keeps the slot it won. The gift tests work
 * on four base gold amounts and need no spin.
 */
using Nockpoint.Engine.Mathematics;
using Nockpoint.Game.Rewards;

namespace Nockpoint.Game.Tests.Rewards;

public sealed class BlackListSpinTests
{
    private const int Spins = 20000;

    // The share of each slot over many seeded spins, after a first spin that won `wonBefore` (−1: a first spin).
    private static double[] Shares(int wonBefore)
    {
        var counts = new int[5];
        // Each case gets its own repeatable sequence: −1 seeds 1233, 3 seeds 1237.
        var random = new Random(1234 + wonBefore);
        for (int n = 0; n < Spins; n++)
        {
            var spin = new BlackListSpin();
            // The earlier win has to happen on the same object, because that is where the slot to
            // avoid is remembered.
            if (wonBefore >= 0) WinSlot(spin, wonBefore);
            counts[RunToEnd(spin, random.NextDouble())]++;
        }
        return counts.Select(c => c / (double)Spins).ToArray();
    }

    // A first spin whose draw lands on the slot asked for.
    private static void WinSlot(BlackListSpin spin, int slot)
    {
        // The draws fit slots laid out in the order 4, 0, 1, 2, 3 with a first spin's shares: 4
        // ends at 0.04, 0 at 0.30, 1 at 0.58, 2 at 0.82. If the odds change, the assert below
        // fails before the shares are skewed.
        double r = slot switch { 4 => 0.02, 0 => 0.1, 1 => 0.4, 2 => 0.7, _ => 0.9 };
        Assert.Equal(slot, RunToEnd(spin, r));
    }

    private static int RunToEnd(BlackListSpin spin, double r)
    {
        int highlighted = spin.Start(r);
        var lit = new HashSet<int> { highlighted };
        for (int frame = 0; frame < 10000; frame++)
        {
            var tick = spin.Tick(1f / 60f, out int shown, out int hidden);
            if (tick == SpinTick.Ended)
            {
                // One highlight stays, the won slot's.
                Assert.Equal([spin.Won], lit);
                return spin.Won;
            }
            // A negative index means no change this frame. Hiding comes before showing, so a slot
            // named by both stays lit.
            if (hidden >= 0) lit.Remove(hidden);
            if (shown >= 0) lit.Add(shown);
        }
        throw new InvalidOperationException("the spin never ended");
    }

    /// <summary>
    /// The won slot's share goes whole to one other slot. After slot 3, slot 2 has 0.24 + 0.18 =
    /// 0.42; after slot 0, slot 1 has 0.28 + 0.26 = 0.54.
    /// </summary>
    [Theory]
    [InlineData(-1, new[] { 0.26, 0.28, 0.24, 0.18, 0.04 })]
    [InlineData(3, new[] { 0.26, 0.28, 0.42, 0.00, 0.04 })]
    [InlineData(0, new[] { 0.00, 0.54, 0.24, 0.18, 0.04 })]
    [InlineData(4, new[] { 0.26, 0.28, 0.24, 0.22, 0.00 })]
    [InlineData(1, new[] { 0.54, 0.00, 0.24, 0.18, 0.04 })]
    public void TheSpinnerStopsWithItsOddsAndASpinAgainNeverRepeatsTheWonSlot(int wonBefore, double[] expected)
    {
        var shares = Shares(wonBefore);

        // Over 20000 spins the standard deviation is at most about 0.0035, so 0.015 leaves more
        // than four of them.
        for (int slot = 0; slot < 5; slot++) Assert.InRange(shares[slot], expected[slot] - 0.015, expected[slot] + 0.015);
        // Checked exactly, since the tolerance above would let up to 300 repeats through.
        if (wonBefore >= 0) Assert.Equal(0, shares[wonBefore]);
    }

    [Fact]
    public void TheHighlightStepsEveryTenthOfASecond()
    {
        var spin = new BlackListSpin();
        spin.Start(0.1);
        int steps = 0;
        float seconds = 0f;
        while (spin.Tick(1f / 60f, out _, out _) != SpinTick.Ended)
        {
            // The tick that ends the spin is not added, so the total is one frame short; the range
            // allows for it.
            seconds += 1f / 60f;
            if (spin.Step > steps) steps = spin.Step;
        }
        Assert.Equal(20, steps);
        // Each step waits for more than 0.1 s: 7 frames of 1/60 s.
        Assert.InRange(seconds, 20 * 7 / 60f - 0.01f, 20 * 7 / 60f + 0.03f);
    }

    [Fact]
    public void ARefreshDrawsEachGoldGiftFromItsBaseToJustUnderTwiceItAndABowFromOneToEleven()
    {
        var gifts = new BlackListGifts([200, 300, 400, 600]);
        var random = new GameRandom(7);
        var seen = new HashSet<int>[5];
        for (int i = 0; i < 5; i++) seen[i] = new HashSet<int>();

        for (int n = 0; n < 5000; n++)
        {
            gifts.Refresh(random);
            for (int i = 0; i < 4; i++) seen[i].Add(gifts.Gold(i));
            seen[4].Add(gifts.BowIndex);
        }

        int[] bases = [200, 300, 400, 600];
        for (int i = 0; i < 4; i++)
        {
            Assert.Equal(bases[i], seen[i].Min());
            Assert.Equal(2 * bases[i] - 1, seen[i].Max());
        }
        Assert.Equal(Enumerable.Range(1, 11), seen[4].Order());

        gifts.Reset(random);
        Assert.Equal(bases, Enumerable.Range(0, 4).Select(gifts.Gold));
    }

    [Theory]
    [InlineData(0, 200, 400)]
    [InlineData(3, 600, 1200)]
    [InlineData(4, 250, 500)]
    public void AKeptGiftPaysItsGoldAndATradedOneTwice(int slot, int kept, int traded)
    {
        var gifts = new BlackListGifts([200, 300, 400, 600]);

        Assert.Equal((kept, traded), (gifts.KeptGold(slot), gifts.TradedGold(slot)));
    }
}
