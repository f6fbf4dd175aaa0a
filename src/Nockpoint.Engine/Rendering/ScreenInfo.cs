namespace Nockpoint.Engine.Rendering;

/// <summary>
/// The screen as the game sees it: the size of the render target in pixels, the size of the display it is on,
/// and the render resolution the game asked for. The host keeps it current every frame.
/// </summary>
public sealed class ScreenInfo
{
    /// <summary>Width of the game's render target in pixels.</summary>
    public int Width { get; set; } = 1280;

    public int Height { get; set; } = 720;

    /// <summary>The display's own resolution (the monitor), which the game never changes.</summary>
    public int DisplayWidth { get; set; } = 1280;

    public int DisplayHeight { get; set; } = 720;

    /// <summary>A render resolution asked for by the game, or null to render at the window's size.</summary>
    public (int Width, int Height)? RequestedResolution { get; private set; }

    /// <summary>The frame rate the host aims for.</summary>
    public int TargetFrameRate { get; set; } = 60;

    /// <summary>Asks the host to render at this resolution (scaled to the window); the monitor mode is left alone.</summary>
    public void SetResolution(int width, int height)
    {
        if (width <= 0 || height <= 0) throw new ArgumentOutOfRangeException(nameof(width), $"{width}x{height} is not a resolution");
        RequestedResolution = (width, height);
    }
}
