using Nockpoint.Game.Combat;

namespace Nockpoint.Game.Content;

/// <summary>
/// One bow of bows.json, by bow id. Ids 0 to 29 are the ordinary bows; 30 is the VIP bow, 31 the starter-pack
/// bow, 32 and 33 the holiday bows, 34 the daily-mission bow (the mission chest's). A bow sets at most one shot-kind flag; none
/// means it shoots one arrow.
/// </summary>
public sealed class BowData
{
    public required int Id { get; init; }

    public required string Name { get; init; }

    /// <summary>Three arrows leave the string at once.</summary>
    public bool IsTripleArrowTogether { get; init; }

    /// <summary>Three arrows leave one after the other.</summary>
    public bool IsTripleArrowDiscrete { get; init; }

    /// <summary>Two arrows leave the string at once.</summary>
    public bool IsDoubleArrowTogether { get; init; }

    /// <summary>Two arrows leave one after the other.</summary>
    public bool IsDoubleArrowDiscrete { get; init; }

    public bool IsFireArrow { get; init; }

    public bool IsIceArrow { get; init; }

    public bool IsBombArrow { get; init; }

    /// <summary>How it shoots and looks.</summary>
    public BowStats Stats { get; init; } = BowStats.Starter;

    /// <summary>A bow with extra arrows or special arrows puts them on every arrow it nocks.</summary>
    public bool IsAddItem => Volley != VolleyKind.Single || Effect != ArrowEffect.None;

    /// <summary>The shot-kind flags as one kind (the table lets at most one be set).</summary>
    public VolleyKind Volley =>
        IsTripleArrowTogether ? VolleyKind.TripleTogether
        : IsTripleArrowDiscrete ? VolleyKind.TripleInTurn
        : IsDoubleArrowTogether ? VolleyKind.DoubleTogether
        : IsDoubleArrowDiscrete ? VolleyKind.DoubleInTurn
        : VolleyKind.Single;

    /// <summary>The special-arrow flags as one effect (the table lets at most one be set).</summary>
    public ArrowEffect Effect =>
        IsFireArrow ? ArrowEffect.Fire
        : IsIceArrow ? ArrowEffect.Ice
        : IsBombArrow ? ArrowEffect.Explosive
        : ArrowEffect.None;

    public override string ToString() => $"bow {Id} (\"{Name}\")";
}
