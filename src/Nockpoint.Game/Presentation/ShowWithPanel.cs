using Nockpoint.Engine.Scene;

namespace Nockpoint.Game.Presentation;

/// <summary>On an interface panel: shows a companion object (in the world, say) exactly while the panel is shown.</summary>
public sealed class ShowWithPanel : Behaviour
{
    public GameObject? companion;

    protected override void OnEnable() => companion?.SetActive(true);

    protected override void OnDisable() => companion?.SetActive(false);
}
