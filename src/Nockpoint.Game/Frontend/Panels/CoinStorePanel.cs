using Nockpoint.Engine.Scene;
using Nockpoint.Engine.UI;

namespace Nockpoint.Game.Frontend.Panels;

/// <summary>The coin store: an items tab and a coins tab, each with its own list. Nothing in it is for sale on the desktop.</summary>
public sealed class CoinStorePanel : Behaviour
{
    private GameObject _itemTab = null!, _itemShadow = null!, _coinTab = null!, _coinShadow = null!, _items = null!, _coins = null!;

    private UiLabel _heal = null!, _shield = null!, _gold = null!;

    public bool ShowsItems => _items.ActiveSelf;

    internal void Attach(
        GameObject itemTab, GameObject itemShadow, GameObject coinTab, GameObject coinShadow, GameObject items, GameObject coins,
        UiLabel heal, UiLabel shield, UiLabel gold)
    {
        (_itemTab, _itemShadow, _coinTab, _coinShadow, _items, _coins) = (itemTab, itemShadow, coinTab, coinShadow, items, coins);
        (_heal, _shield, _gold) = (heal, shield, gold);
    }

    /// <summary>Opens on the items tab with the stocks and the balance the player has now.</summary>
    public void Open(int heal, int shield, int gold)
    {
        _heal.Text = "x" + UIManager.FormatNumber(heal);
        _shield.Text = "x" + UIManager.FormatNumber(shield);
        _gold.Text = UIManager.FormatNumber(gold);
        ShowTab(true);
        GameObject.SetActive(true);
    }

    /// <summary>Shows the items tab (true) or the coins tab (false).</summary>
    public void ShowTab(bool items)
    {
        _itemTab.SetActive(items);
        _itemShadow.SetActive(!items);
        _coinTab.SetActive(!items);
        _coinShadow.SetActive(items);
        _items.SetActive(items);
        _coins.SetActive(!items);
    }
}
