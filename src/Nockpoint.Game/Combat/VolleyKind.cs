namespace Nockpoint.Game.Combat;

/// <summary>How many arrows a bow looses at a release, and how.</summary>
public enum VolleyKind
{
    /// <summary>One arrow.</summary>
    Single,

    /// <summary>Two arrows leave the string at once, one above the other.</summary>
    DoubleTogether,

    /// <summary>Two arrows leave one after the other, a tenth of a second apart.</summary>
    DoubleInTurn,

    /// <summary>Three arrows leave the string at once, fanned out.</summary>
    TripleTogether,

    /// <summary>Three arrows leave one after the other, a tenth of a second apart.</summary>
    TripleInTurn,
}
