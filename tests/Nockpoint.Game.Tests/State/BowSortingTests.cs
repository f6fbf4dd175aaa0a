/*
 * Checks how BowSorting.Sort divides bows into five lists by their arrow flags. One test uses
 * made-up bows to pin down which flag wins and which ids are left out; the other runs the shipped
 * data through the same sort. Both go through the local Sort helper, which supplies empty lists
 * and returns them filled.
 */
using Nockpoint.Game.Content;
using Nockpoint.Game.State;

namespace Nockpoint.Game.Tests.State;

public sealed class BowSortingTests
{
    [Fact]
    public void EachSortedBowGoesToTheListOfItsFirstFlagInOrder()
    {
        var bows = new List<BowData>();
        for (int id = 0; id < 31; id++) bows.Add(new BowData { Id = id, Name = $"bow {id}" });
        // Flags are tried in the order double discrete, double together, triple discrete, triple
        // together. Bows 1 to 4 drop them one at a time, so each lands in a different list.
        bows[1] = new BowData { Id = 1, Name = "all four", IsDoubleArrowDiscrete = true, IsDoubleArrowTogether = true, IsTripleArrowDiscrete = true, IsTripleArrowTogether = true };
        bows[2] = new BowData { Id = 2, Name = "double together first", IsDoubleArrowTogether = true, IsTripleArrowDiscrete = true, IsTripleArrowTogether = true };
        bows[3] = new BowData { Id = 3, Name = "triple discrete first", IsTripleArrowDiscrete = true, IsTripleArrowTogether = true };
        bows[4] = new BowData { Id = 4, Name = "triple together", IsTripleArrowTogether = true };
        bows[5] = new BowData { Id = 5, Name = "fire only", IsFireArrow = true };
        bows[28] = new BowData { Id = 28, Name = "last sorted", IsDoubleArrowTogether = true };
        // Bows 29 and 30 carry flags that would place them, yet they must appear in no list.
        bows[29] = new BowData { Id = 29, Name = "offer bow", IsDoubleArrowDiscrete = true };
        bows[30] = new BowData { Id = 30, Name = "reward bow", IsTripleArrowTogether = true };

        var lists = Sort(bows);

        Assert.Equal([1], lists.Bow2Discrete);
        Assert.Equal([2, 28], lists.Bow2Together);
        Assert.Equal([3], lists.Bow3Discrete);
        Assert.Equal([4], lists.Bow3Together);
        // Range(5, 23) runs from 5 to 27, so bow 5 counts as a plain bow in spite of its fire
        // flag.
        Assert.Equal([0, .. Enumerable.Range(5, 23)], lists.Bow1);
    }

    [Fact]
    public void TheShippedBowsFillEveryListAndLeaveTheOfferBowsOut()
    {
        var data = GameDataLoader.Load(GameDataLoader.DefaultDirectory);

        var lists = Sort(data.Bows);

        List<int>[] all = [lists.Bow1, lists.Bow2Together, lists.Bow2Discrete, lists.Bow3Discrete, lists.Bow3Together];
        Assert.All(all, list => Assert.NotEmpty(list));
        var ids = all.SelectMany(l => l).Order().ToList();
        // Comparing the merged, ordered ids with the full range catches a missing bow and one
        // listed twice.
        Assert.Equal(Enumerable.Range(0, BowSorting.SortedBowCount), ids);
        Assert.Contains(0, lists.Bow1);
    }

    private static (List<int> Bow1, List<int> Bow2Together, List<int> Bow2Discrete, List<int> Bow3Discrete, List<int> Bow3Together) Sort(
        IReadOnlyList<BowData> bows)
    {
        var lists = (new List<int>(), new List<int>(), new List<int>(), new List<int>(), new List<int>());
        // The lists share one type, so the compiler cannot catch a swap: together comes before
        // discrete for two arrows, but after it for three.
        BowSorting.Sort(bows, lists.Item1, lists.Item2, lists.Item3, lists.Item4, lists.Item5);
        return lists;
    }
}
