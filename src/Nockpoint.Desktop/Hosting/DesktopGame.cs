namespace Nockpoint.Desktop.Hosting;

/// <summary>
/// The game as the desktop host runs it: how to install it into a world, and (optionally) every text it may
/// draw, so the font is baked with their characters before the first frame. <see cref="FontTexts"/> is read on
/// another thread while the window opens and the game installs, so it must not depend on the installed world.
/// </summary>
public sealed record DesktopGame(GameInstaller Install, Func<IEnumerable<string>>? FontTexts = null)
{
    public IEnumerable<string> Texts() => FontTexts?.Invoke() ?? [];
}
