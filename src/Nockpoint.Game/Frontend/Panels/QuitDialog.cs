using Nockpoint.Engine.Scene;

namespace Nockpoint.Game.Frontend.Panels;

/// <summary>The game's own quit dialog (yes or no); the match manager shows and hides it with the back key.</summary>
public sealed class QuitDialog : Behaviour
{
    public bool IsShown => GameObject.ActiveSelf;

    public void Show(bool shown) => GameObject.SetActive(shown);
}
