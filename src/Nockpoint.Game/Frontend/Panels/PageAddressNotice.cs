using Nockpoint.Engine.Scene;
using Nockpoint.Engine.UI;

namespace Nockpoint.Game.Frontend.Panels;

/// <summary>
/// An address the player has to go to by hand, until tapped away or for <see cref="ShownSeconds"/>: one of our pages
/// no browser could be started for, or the picture just shared.
/// </summary>
public sealed class PageAddressNotice : Behaviour
{
    /// <summary>Real seconds the address stays up on its own.</summary>
    public const float ShownSeconds = 12f;

    private UiLabel _address = null!;
    private float _left;

    public bool IsShown => GameObject.ActiveSelf;

    public string AddressText => _address.Text;

    /// <summary>Takes the address label its builder made; the notice's creation.</summary>
    internal void Attach(UiLabel address) => _address = address;

    public void Show(string address)
    {
        _address.Text = address;
        _left = ShownSeconds;
        GameObject.SetActive(true);
    }

    public void Hide() => GameObject.SetActive(false);

    protected override void Update()
    {
        _left -= Time.UnscaledDeltaTime;
        if (_left <= 0f) Hide();
    }
}
