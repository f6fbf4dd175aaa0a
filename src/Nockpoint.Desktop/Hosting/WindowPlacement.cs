namespace Nockpoint.Desktop.Hosting;

/// <summary>
/// Where the window is and how big, in screen coordinates (not the render pixels of a high-DPI screen), and
/// whether it covers its monitor. Kept between runs by <see cref="WindowPlacementFile"/>.
/// </summary>
public sealed record WindowPlacement(int X, int Y, int Width, int Height, bool FullScreen)
{
    public const int DefaultWidth = 1280;
    public const int DefaultHeight = 720;

    /// <summary>The smallest window the interface stays readable in (its smallest text at about 12 pixels).</summary>
    public const int MinimumWidth = 800;
    public const int MinimumHeight = 450;

    /// <summary>
    /// The first window's size on a monitor with this work area: 1280×720, or where that does not fit, the largest
    /// 16:9 size that does (never below 16×9).
    /// </summary>
    public static (int Width, int Height) DefaultSize(int workWidth, int workHeight)
    {
        if (workWidth <= 0 || workHeight <= 0) return (DefaultWidth, DefaultHeight);
        if (workWidth >= DefaultWidth && workHeight >= DefaultHeight) return (DefaultWidth, DefaultHeight);
        // Whole steps of 16×9 keep the ratio exact.
        int steps = Math.Max(1, Math.Min(workWidth / 16, workHeight / 9));
        return (steps * 16, steps * 9);
    }

    /// <summary>
    /// The window to open on a monitor whose work area starts at (<paramref name="workX"/>, <paramref name="workY"/>):
    /// the saved one when it still fits there, else the default size centred. A saved window bigger than the work area
    /// (a smaller monitor now) or lying mostly off it (a monitor gone) is not used.
    /// </summary>
    public static WindowPlacement Choose(WindowPlacement? saved, int workX, int workY, int workWidth, int workHeight)
    {
        if (saved is { Width: > 0, Height: > 0 } s && Fits(s, workX, workY, workWidth, workHeight)) return s;
        var (width, height) = DefaultSize(workWidth, workHeight);
        return new WindowPlacement(workX + (workWidth - width) / 2, workY + (workHeight - height) / 2, width, height, saved?.FullScreen ?? false);
    }

    /// <summary>The smallest size the window may be dragged to on this work area.</summary>
    public static (int Width, int Height) MinimumSize(int workWidth, int workHeight)
    {
        var (width, height) = DefaultSize(workWidth, workHeight);
        return (Math.Min(MinimumWidth, width), Math.Min(MinimumHeight, height));
    }

    private static bool Fits(WindowPlacement p, int workX, int workY, int workWidth, int workHeight)
    {
        if (workWidth <= 0 || workHeight <= 0) return true;
        if (p.Width > workWidth || p.Height > workHeight) return false;
        // Its middle on the work area: the title bar can be reached to move it.
        int midX = p.X + p.Width / 2, midY = p.Y + p.Height / 2;
        return midX >= workX && midX < workX + workWidth && midY >= workY && midY < workY + workHeight;
    }
}
