using Nockpoint.Engine.Mathematics;

namespace Nockpoint.Game.State;

/// <summary>
/// The render resolution the game asks for at start-up: displays wider than 1280 pixels render at 720 lines
/// with the display's aspect, so the interface and the fill rate stay those of a 720p phone.
/// </summary>
public static class ScreenResolution
{
    public const int MaxNativeWidth = 1280;
    public const int TargetHeight = 720;

    /// <summary>The resolution to set, or null to leave the display's own; sizes in pixels.</summary>
    public static (int Width, int Height)? For(int displayWidth, int displayHeight)
    {
        if (displayWidth <= MaxNativeWidth || displayHeight <= 0) return null;
        int width = Rounding.RoundToInt((float)displayWidth / displayHeight * TargetHeight);
        return (width, TargetHeight);
    }
}
