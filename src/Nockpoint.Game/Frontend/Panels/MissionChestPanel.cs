using Nockpoint.Engine.Scene;
using Nockpoint.Engine.UI;
using Nockpoint.Game.Presentation.Chests;

namespace Nockpoint.Game.Frontend.Panels;

/// <summary>
/// The chest-opening panel: the week's mission chest, which shakes once and flies open as the panel shows, what it
/// holds, and the button that takes it.
/// </summary>
public sealed class MissionChestPanel : Behaviour
{
    private UiLabel? _bow;
    private ChestDisplay? _chest;

    public string BowText => _bow?.Text ?? "";

    /// <summary>What the chest plays now.</summary>
    public string ChestAnimation => _chest?.AnimationName ?? "";

    public bool ChestLooping => _chest?.Looping ?? false;

    internal void Attach(UiLabel bow, ChestDisplay chest)
    {
        _bow = bow;
        _chest = chest;
    }

    public void Show(string bowName)
    {
        if (_bow is not null) _bow.Text = bowName + " x3";
        GameObject.SetActive(true);
        _chest?.PlayOnce(ChestSkeleton.Ready);
    }
}
