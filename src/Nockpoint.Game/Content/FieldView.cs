namespace Nockpoint.Game.Content;

/// <summary>
/// What the battlefield camera shows at 16:9, world units: the bounds data files keep their positions inside, so
/// every fighter, row and barrier is on screen.
/// </summary>
internal static class FieldView
{
    public const float HalfHeight = Combat.Battlefield.CameraHalfHeight;

    public const float HalfWidth = HalfHeight * 16f / 9f;

    /// <summary>The nearest a fighter's area may come to the middle, so the two sides never share ground.</summary>
    public const float MiddleGap = 2f;
}
