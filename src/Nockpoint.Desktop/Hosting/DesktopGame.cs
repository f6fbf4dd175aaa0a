namespace Nockpoint.Desktop.Hosting;

/// <summary>
/// The game as the desktop host runs it: how to install it into a world, and (optionally) every text it may
/// draw, so the font is baked with their characters before the first frame. <see cref="FontTexts"/> is read on
/// another thread while the window opens and the game installs, so it must not depend on the installed world.
/// </summary>
public sealed record DesktopGame(GameInstaller Install, Func<IEnumerable<string>>? FontTexts = null)
{
    /// <summary>
    /// Whether installing reads the display's size (the loading scene picks the render resolution from it). A game
    /// that does not is installed on another thread while the window opens; one that does waits for the window.
    /// </summary>
    public bool ReadsDisplayOnInstall { get; init; } = true;

    public IEnumerable<string> Texts() => FontTexts?.Invoke() ?? [];
}
