using Nockpoint.Engine.Scene;

namespace Nockpoint.Game.Frontend.Panels;

/// <summary>The game's own quit dialog (yes or no); the back key opens it over the main menu and closes it again.</summary>
public sealed class QuitDialog : Behaviour
{
    public bool IsShown => GameObject.ActiveSelf;

    public void Show(bool shown) => GameObject.SetActive(shown);
}
