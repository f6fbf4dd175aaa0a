namespace Nockpoint.Game.Content;

/// <summary>The boss black list's data: the base gold of its four gold gifts and the five bow pools its bosses carry.</summary>
public sealed class BlackListData
{
    /// <summary>Levels per bow tier.</summary>
    public const int LevelsPerTier = 18;

    public required IReadOnlyList<int> GoldBonus { get; init; }

    public required IReadOnlyList<int> Bow1 { get; init; }

    public required IReadOnlyList<int> Bow2Discrete { get; init; }

    public required IReadOnlyList<int> Bow2Together { get; init; }

    public required IReadOnlyList<int> Bow3Discrete { get; init; }

    public required IReadOnlyList<int> Bow3Together { get; init; }

    /// <summary>
    /// The bow pool of <paramref name="level"/>'s tier: single arrows, two one after the other, two together followed
    /// by three one after the other, three together from the fourth tier on.
    /// </summary>
    public IReadOnlyList<int> BowPool(int level) => (Math.Max(0, level) / LevelsPerTier) switch
    {
        0 => Bow1,
        1 => Bow2Discrete,
        2 => _joinedThirdTier ??= [.. Bow2Together, .. Bow3Discrete],
        _ => Bow3Together,
    };

    private int[]? _joinedThirdTier;
}
