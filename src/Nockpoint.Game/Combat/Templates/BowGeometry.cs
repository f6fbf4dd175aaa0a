using System.Numerics;

namespace Nockpoint.Game.Combat;

/// <summary>
/// Where the parts of a bow and its arrow sit, in the bow shaft's frame: the grip at the origin, the arrow pointing
/// along −x, the string side toward +x. The bow orbits its centre (the fighter's shoulder) at <see cref="Radius"/>.
/// </summary>
public static class BowGeometry
{
    /// <summary>Distance from the shoulder to the grip; the bow arm is exactly this long.</summary>
    public const float Radius = 2f;

    public const float HalfLength = 1.3f;

    /// <summary>How far the string sits behind the grip.</summary>
    public const float StringX = 0.55f;

    /// <summary>How far back the string is pulled at full draw.</summary>
    public const float DrawLength = 1.15f;

    /// <summary>An arrow's head is this far ahead of its origin, its tail <see cref="ArrowTail"/> behind.</summary>
    public const float ArrowHead = 0.75f;

    /// <summary>The distance from an arrow's origin to its nock, which rests on the string.</summary>
    public const float ArrowTail = 1.25f;

    public static Vector2 Top => new(StringX, HalfLength);

    public static Vector2 Bottom => new(StringX, -HalfLength);

    /// <summary>The arrow's origin at rest: its nock on the straight string.</summary>
    public static Vector2 MinDraw => new(StringX - ArrowTail, 0f);

    /// <summary>The arrow's origin at full draw; also where the bow arm aims and the preview starts.</summary>
    public static Vector2 MaxDraw => new(StringX - ArrowTail + DrawLength, 0f);
}
