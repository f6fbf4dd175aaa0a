using Nockpoint.Engine.Scene;
using Nockpoint.Engine.UI;

namespace Nockpoint.Game.Frontend.Panels;

/// <summary>
/// When no browser could be started for one of our pages, the page's address on the settings panel, to be typed or
/// copied from the log, until tapped away or for <see cref="ShownSeconds"/>.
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
        World.Log.Info($"no browser opened; the page is at {address}");
    }

    public void Hide() => GameObject.SetActive(false);

    protected override void Update()
    {
        _left -= Time.UnscaledDeltaTime;
        if (_left <= 0f) Hide();
    }
}
