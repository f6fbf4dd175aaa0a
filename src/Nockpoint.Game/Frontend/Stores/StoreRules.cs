using Nockpoint.Game.Content;

namespace Nockpoint.Game.Frontend.Stores;

/// <summary>The numbers both stores show and act on: levels, pieces, damage, prices and the ten-segment bars.</summary>
public static class StoreRules
{
    /// <summary>The highest level a bow or an outfit reaches; from it on nothing can be upgraded.</summary>
    public const int MaxLevel = 6;

    public const int Segments = 10;

    /// <summary>Share of a bow's base damage each upgrade level adds.</summary>
    public const float DamagePerLevel = 0.3f;

    /// <summary>The pieces an upgrade from <paramref name="level"/> takes: 3, 6, 9 ... for levels 0, 1, 2 ...</summary>
    public static int PiecesNeeded(int level) => 3 * level + 3;

    /// <summary>A bow's damage per arrow at an upgrade level.</summary>
    public static float BowDamage(float baseDamage, int level) =>
        level == 0 ? baseDamage : baseDamage + baseDamage * (level * DamagePerLevel);

    /// <summary>Gold for the next upgrade of an outfit: the base price doubled for every level it has.</summary>
    public static int OutfitUpgradePrice(int costUpgrade, int level) =>
        (int)Math.Min(int.MaxValue, (long)costUpgrade << Math.Clamp(level, 0, 30));

    /// <summary>The palette entry a level's text takes: 0 for level 0, 1 for levels 1 to 5, 2 for 6 and more.</summary>
    public static int LevelColourIndex(int level) => (level + 4) / 5;

    /// <summary>
    /// Splits <paramref name="total"/> over ten segments: the first ones take total / 10 + 1 each, the next the rest,
    /// the others nothing (6 gives six 1s; 25 gives eight 3s and a 1).
    /// </summary>
    public static void TenSegments(int total, Span<int> segments)
    {
        if (segments.Length != Segments) throw new ArgumentException($"a bar has {Segments} segments, not {segments.Length}", nameof(segments));
        segments.Clear();
        if (total <= 0) return;
        int each = total / 10 + 1;
        int full = total / each;
        for (int i = 0; i < full; i++) segments[i] = each;
        if (full < Segments) segments[full] = total - full * each;
    }

    /// <summary>The nearest whole number, halves to the even one, as the bars round their values.</summary>
    public static int Nearest(float value) => (int)MathF.Round(value, MidpointRounding.ToEven);

    /// <summary>Arrows one shot of the bow puts in the air.</summary>
    public static int ArrowsPerShot(BowData bow) =>
        bow.IsDoubleArrowDiscrete || bow.IsDoubleArrowTogether ? 2
        : bow.IsTripleArrowDiscrete || bow.IsTripleArrowTogether ? 3
        : 1;

    /// <summary>
    /// The owned-bow list after an upgrade has spent <paramref name="count"/> copies of <paramref name="bowId"/>: the
    /// earliest ones go, everything else keeps its order.
    /// </summary>
    public static int[] WithoutEarliestCopies(IReadOnlyList<int> owned, int bowId, int count)
    {
        var kept = new List<int>(owned.Count);
        int left = count;
        foreach (int id in owned)
        {
            if (id == bowId && left > 0)
            {
                left--;
                continue;
            }
            kept.Add(id);
        }
        return kept.ToArray();
    }

    /// <summary>Copies of <paramref name="bowId"/> in the owned-bow list.</summary>
    public static int Copies(IReadOnlyList<int> owned, int bowId)
    {
        int copies = 0;
        for (int i = 0; i < owned.Count; i++)
        {
            if (owned[i] == bowId) copies++;
        }
        return copies;
    }
}
