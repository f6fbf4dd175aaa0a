using Nockpoint.Engine.Rendering;
using Nockpoint.Engine.Scene;
using Nockpoint.Engine.UI;

namespace Nockpoint.Game.Frontend.Panels;

/// <summary>
/// A heal or shield button of the campaign HUD: its stock at its corner, its price beneath while the stock is
/// out, dimmed and refusing taps (with a shake and a red price) while neither stock nor gold allows a use.
/// </summary>
public sealed class CampaignItemButton
{
    /// <summary>The alpha of a button the player cannot use.</summary>
    public const float UnusableAlpha = 0.3f;

    private readonly UiLabel _count;
    private readonly GameObject _price;
    private readonly UiImage _image;
    private readonly RefusalFeedback _refusal;

    internal CampaignItemButton(UiLabel count, GameObject price, UiImage image, RefusalFeedback refusal)
    {
        _count = count;
        _price = price;
        _image = image;
        _refusal = refusal;
    }

    /// <summary>A refused tap is being answered: the button shakes with its price in red.</summary>
    public bool IsShakingWithRedPrice => _refusal.IsPlaying && _refusal.LabelIsRed;

    public string CountText => _count.Text;

    public bool PriceShown => _price.ActiveSelf;

    public float Alpha => _image.Color.A;

    public bool Interactable => _image.GetComponent<UiButton>() is { Interactable: true };

    internal void Show(int stock, bool canBuy)
    {
        _count.Text = stock == 0 ? "" : NumberText.Format(stock);
        bool usable = stock != 0 || canBuy;
        // The price shows whenever the stock is out, so a dimmed button still says what it would cost.
        _price.SetActive(stock <= 0);
        _image.Color = usable ? Color.White : Color.White.WithAlpha(UnusableAlpha);
        // The button stays a touch target while dimmed, so a tap on it never starts a draw beneath.
        var button = _image.GetComponent<UiButton>();
        if (button is not null) button.Interactable = usable;
    }
}
