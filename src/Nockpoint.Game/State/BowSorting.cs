using Nockpoint.Game.Content;

namespace Nockpoint.Game.State;

/// <summary>Sorts the ordinary bows into the five shot-kind lists the boss black list draws from.</summary>
public static class BowSorting
{
    /// <summary>Bows with ids from here on are offer and reward bows and are never sorted.</summary>
    public const int SortedBowCount = 29;

    /// <summary>
    /// Appends each bow id below <see cref="SortedBowCount"/> to exactly one list, by the first of its flags that
    /// is set, tested in the order double discrete, double together, triple discrete, triple together; a bow
    /// with none of them goes to <paramref name="bow1"/>.
    /// </summary>
    public static void Sort(
        IReadOnlyList<BowData> bows,
        List<int> bow1,
        List<int> bow2Together,
        List<int> bow2Discrete,
        List<int> bow3Discrete,
        List<int> bow3Together)
    {
        int count = Math.Min(SortedBowCount, bows.Count);
        for (int i = 0; i < count; i++)
        {
            var bow = bows[i];
            var list = bow.IsDoubleArrowDiscrete ? bow2Discrete
                : bow.IsDoubleArrowTogether ? bow2Together
                : bow.IsTripleArrowDiscrete ? bow3Discrete
                : bow.IsTripleArrowTogether ? bow3Together
                : bow1;
            list.Add(i);
        }
    }
}
