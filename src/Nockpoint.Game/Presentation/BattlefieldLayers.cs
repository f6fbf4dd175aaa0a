namespace Nockpoint.Game.Presentation;

/// <summary>
/// The sorting layers of the battlefield, back to front. Fighters and their arrows share one layer so a stuck
/// arrow (order −1) is drawn behind the body part it went into.
/// </summary>
public static class BattlefieldLayers
{
    public const int Sky = -20;
    public const int Scenery = -10;

    /// <summary>The drifting clouds, which sit higher than the hills and so never overlap them.</summary>
    public const int Clouds = -5;
    public const int Fighters = 0;
    public const int Effects = 10;

    /// <summary>The near strip of ground, drawn over arrow tips buried in it.</summary>
    public const int Foreground = 20;

    public const int Texts = 30;
}
