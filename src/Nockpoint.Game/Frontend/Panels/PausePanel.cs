using Nockpoint.Engine.Scene;

namespace Nockpoint.Game.Frontend.Panels;

/// <summary>
/// The pause button of a match and the pause overlay it opens (resume, restart, menu). The overlay lies over the
/// menus and takes every touch, so no draw starts beneath it.
/// </summary>
public sealed class PausePanel : Behaviour
{
    /// <summary>The pause overlay.</summary>
    public GameObject Overlay { get; private set; } = null!;

    /// <summary>Takes the overlay its builder made; the panel's creation.</summary>
    internal void Attach(GameObject overlay) => Overlay = overlay;

    /// <summary>The pause button shows during a match only.</summary>
    public void ShowButton(bool shown) => GameObject.SetActive(shown);

    public void ShowOverlay(bool shown) => Overlay.SetActive(shown);
}
