using System.Numerics;

namespace Nockpoint.Game.Frontend.Stores;

/// <summary>Tells a tap on a store item from a swipe over the pages.</summary>
public static class StoreTap
{
    /// <summary>Screen pixels from the press beyond which a release only scrolls.</summary>
    public const float MaxTravel = 20f;

    public static bool IsTap(Vector2 press, Vector2 release) => Vector2.Distance(press, release) < MaxTravel;
}
