using Nockpoint.Engine.Scene;
using Nockpoint.Engine.UI;

namespace Nockpoint.Game.Frontend.Panels;

/// <summary>
/// A store or offer panel as the main panel opens it for now: a card with its title, its picture, one line of
/// what the player has of it where that is known, and a close button.
/// </summary>
public sealed class OfferPanel : Behaviour
{
    private UiLabel? _info;

    public string InfoText => _info?.Text ?? "";

    /// <summary>The line under the picture.</summary>
    internal UiLabel? Info => _info;

    /// <summary>Takes the widgets its builder made; the panel's creation.</summary>
    internal void Attach(UiLabel info) => _info = info;

    public void SetInfo(string text)
    {
        if (_info is not null) _info.Text = text;
    }
}
