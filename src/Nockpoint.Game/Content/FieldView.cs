namespace Nockpoint.Game.Content;

/// <summary>
/// The bounds data files keep their positions inside, world units: 32 × 18 around the middle, which the battlefield
/// camera shows at any window shape, so every fighter, row and barrier is on screen.
/// </summary>
internal static class FieldView
{
    public const float HalfHeight = Combat.Battlefield.CameraHalfHeight;

    public const float HalfWidth = HalfHeight * 16f / 9f;

    /// <summary>The nearest a fighter's area may come to the middle, so the two sides never share ground.</summary>
    public const float MiddleGap = 2f;
}
