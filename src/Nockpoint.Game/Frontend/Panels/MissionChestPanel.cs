using Nockpoint.Engine.Scene;
using Nockpoint.Engine.UI;

namespace Nockpoint.Game.Frontend.Panels;

/// <summary>The chest-opening panel: what the week's mission chest holds, and the button that takes it.</summary>
public sealed class MissionChestPanel : Behaviour
{
    private UiLabel? _bow;

    public string BowText => _bow?.Text ?? "";

    internal void Attach(UiLabel bow) => _bow = bow;

    public void Show(string bowName)
    {
        if (_bow is not null) _bow.Text = bowName + " x3";
        GameObject.SetActive(true);
    }
}
