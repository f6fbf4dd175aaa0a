namespace Nockpoint.Engine.Tweening;

// What a tween writes on its target. Two tweens with the same target and property would fight, so the newer
// one replaces the older. World and local position, and jumps, all write the one position.
internal enum TweenProperty
{
    Position,
    AnchoredPosition,
    Rotation,
    Scale,
    Color,
    Value,
}
