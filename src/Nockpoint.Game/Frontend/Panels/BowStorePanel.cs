using System.Globalization;
using Nockpoint.Engine.Scene;
using Nockpoint.Game.Audio;
using Nockpoint.Game.Content;
using Nockpoint.Game.Frontend.Pictures;
using Nockpoint.Game.Frontend.Stores;
using Nockpoint.Game.State.Profile;

namespace Nockpoint.Game.Frontend.Panels;

/// <summary>
/// The bow store: every bow on pages of six, owned ones in their colours with their level and pieces, locked ones
/// dimmed, special bows behind their covers until their offer is taken. Tapping an owned bow equips it; the info
/// area shows the bow tapped, and the upgrade spends the equipped bow's pieces. Copies and levels live in the
/// inventory (through the upgrade keeper); a random unlock goes through the pager and the screen controller's unlock.
/// </summary>
public sealed class BowStorePanel : Behaviour, IStoreShelf
{
    private GameData _data = null!;
    private Inventory _inventory = null!;
    private UpgradeManager? _upgrades;
    private UIManager _ui = null!;
    private LanguageManager _words = null!;
    private BowStoreWidgets _w = null!;
    private StorePager _pager = null!;
    private BowPictureSprite[] _bowPictures = [];
    private ArrowPictureSprite[] _arrowPictures = [];
    private IDisposable? _languageBinding;

    /// <summary>The bow shown in the info area: the last tapped, or the equipped one as the store opens.</summary>
    public int SelectedBow { get; private set; }

    public StorePager Pager => _pager;

    // The upgrade keeper wakes with the scene, after the builders; the panel is asked before it is first shown.
    private UpgradeManager Upgrades => _upgrades ??= World.Services.Get<UpgradeManager>();

    public string DamageText => _w.Damage.Text;

    public string ArrowsText => _w.Arrows.Text;

    public string PiecesText => _w.Pieces.Text;

    public bool UpgradeEnabled => _w.Upgrade.Interactable;

    public IReadOnlyList<int> HealthSegments => _w.Health.Values;

    public IReadOnlyList<int> DamageSegments => _w.DamageBar.Values;

    public bool UpgradePanelShown => _w.UpgradePanel.ActiveSelf;

    public string UpgradeNameText => _w.UpgradeName.Text;

    public string UpgradeDamageText => _w.UpgradeDamage.Text;

    /// <summary>The level badge and pieces of bow <paramref name="id"/>'s item, as shown.</summary>
    public (string Level, string Pieces, bool Shown) ItemBadge(int id) => (_w.Items[id].Level.Text, _w.Items[id].Count.Text, _w.Items[id].Level.GameObject.ActiveSelf);

    /// <summary>Takes the widgets its builder made; the panel's creation.</summary>
    internal void Attach(UIManager ui, LanguageManager words, BowStoreWidgets widgets, StorePager pager)
    {
        _data = World.Services.Get<GameData>();
        _inventory = World.Services.Get<Inventory>();
        _ui = ui;
        _words = words;
        _w = widgets;
        _pager = pager;
        _bowPictures = new BowPictureSprite[_data.Bows.Count];
        _arrowPictures = new ArrowPictureSprite[_data.Bows.Count];
        for (int i = 0; i < _data.Bows.Count; i++)
        {
            _bowPictures[i] = new BowPictureSprite(_data.Bows[i]);
            _arrowPictures[i] = new ArrowPictureSprite(_data.Bows[i]);
            _w.Items[i].Picture.Sprite = _bowPictures[i];
        }
        _w.Upgrade.OnClick += PressedUpgrade;
        _languageBinding = words.AppliedLanguage.Bind(_ => Refresh(), runNow: false);
    }

    protected override void OnDestroy() => _languageBinding?.Dispose();

    /// <summary>Opens on the equipped bow's page with its info; the items follow what is owned.</summary>
    public void Open()
    {
        ShowEquipped();
        _pager.GoToPage(PageOf(SelectedBow));
    }

    /// <summary>The equipped bow in the info and upgrade areas, whatever was tapped before; the items follow what is owned.</summary>
    public void ShowEquipped()
    {
        SelectedBow = Math.Clamp(_inventory.CurrentBow.Value, 0, _data.Bows.Count - 1);
        Refresh();
    }

    /// <summary>Every item's owned state, colours, level badge and pieces, from the stock and the upgrade keeper.</summary>
    public void Refresh()
    {
        // The language can arrive before the screen controller's first frame has sorted the stock.
        if (_w is null || _ui.Stock.Bows.Count == 0) return;
        var stock = _ui.Stock.Bows;
        for (int i = 0; i < _w.Items.Length && i < stock.Count; i++) ShowItem(stock[i]);
        _w.DamageCaption.Text = _words.Current.StoreDamage;
        _w.ArrowsCaption.Text = _words.Current.StoreArrows;
        _w.HealthCaption.Text = _words.Current.StoreHealth;
        _w.DamageBarCaption.Text = _words.Current.StoreDamage;
        _w.UpgradeCaption.Text = _words.Current.StoreUpgrade;
        ShowInfo(SelectedBow);
    }

    public void Tap(int id)
    {
        var item = _ui.Stock.Bows[id];
        if (item.canUse) _inventory.CurrentBow.Set(id);
        ShowInfo(id);
        Refresh();
    }

    /// <summary>Upgrades the equipped bow with its pieces and shows the upgrade panel.</summary>
    public void PressedUpgrade()
    {
        int bow = _inventory.CurrentBow.Value;
        if (bow < 0 || bow >= _data.Bows.Count || !Upgrades.CanUpgradeBow(bow)) return;
        int next = _inventory.BowLevel(bow) + 1;
        _w.UpgradeName.Text = BowName(bow) + " +" + NumberText.Format(next);
        _w.UpgradeName.Color = StorePalette.Level(next);
        _w.UpgradeDamage.Text = "+" + Decimal(_data.Bows[bow].Stats.damage * StoreRules.DamagePerLevel) + " " + _words.Current.StoreDamage;
        _w.UpgradeBow.Sprite = _bowPictures[bow];
        Upgrades.UpgradeBow(bow);
        _w.UpgradePanel.SetActive(true);
        ShowInfo(bow);
        Refresh();
        World.Services.TryGet<IScreenSound>()?.SetAudioOther(ClipNames.Upgrade);
    }

    public void CloseUpgradePanel() => _w.UpgradePanel.SetActive(false);

    // A roll in the bow store can land on any bow of its page, owned or not: an owned one gains a piece.
    public bool CanWin(int id) => id < _data.Bows.Count && !IsSpecial(_ui.Stock.Bows[id]);

    public void RecordWin(int id) => _ui.RecordBowCopy(_ui.Stock.Bows[id]);

    public void PresentWin(int id)
    {
        _ui.PresentBowWon(_ui.Stock.Bows[id]);
        Refresh();
        ShowUpgradeArea(SelectedBow);
    }

    public void ShowRolling(IReadOnlyList<int> ids, bool rolling)
    {
        for (int i = 0; i < ids.Count; i++)
        {
            var view = _w.Items[ids[i]];
            if (rolling)
            {
                view.Slot.Color = StorePalette.LockedSlot;
                view.Name.Color = StorePalette.OwnedName;
            }
            else ShowItem(_ui.Stock.Bows[ids[i]]);
        }
    }

    private void ShowItem(BowUI item)
    {
        var view = _w.Items[item.ID];
        view.Name.Text = BowName(item.ID);
        bool owned = item.canUse;
        bool equipped = owned && item.ID == _inventory.CurrentBow.Value;
        view.Slot.Color = equipped ? StorePalette.EquippedSlot : owned ? StorePalette.OwnedSlot : StorePalette.LockedSlot;
        view.Picture.Color = owned ? Engine.Rendering.Color.White : StorePalette.Dimmed;
        view.Mask.SetActive(IsSpecial(item) && !owned);
        view.Level.GameObject.SetActive(owned);
        view.Count.GameObject.SetActive(owned);
        if (!owned)
        {
            view.Name.Color = StorePalette.LockedName;
            return;
        }
        int level = _inventory.BowLevel(item.ID);
        view.Level.Text = "+" + NumberText.Format(level);
        view.Level.Color = StorePalette.Level(level);
        view.Name.Color = StorePalette.Level(level) == StorePalette.Level(0) ? StorePalette.OwnedName : StorePalette.Level(level);
        view.Count.Text = PiecesLine(item.ID);
    }

    private void ShowInfo(int id)
    {
        SelectedBow = id;
        var bow = _data.Bows[id];
        _w.Name.Text = BowName(id);
        _w.Bow.Sprite = _bowPictures[id];
        _w.Arrow.Sprite = _arrowPictures[id];
        float damage = StoreRules.BowDamage(bow.Stats.damage, _inventory.BowLevel(id));
        _w.Damage.Text = Decimal(damage);
        _w.DamageBar.Show(StoreRules.Nearest(damage));
        _w.Health.Show(StoreRules.Nearest(ShownHealth()));
        _w.Arrows.Text = NumberText.Format(StoreRules.ArrowsPerShot(bow));
        ShowUpgradeArea(id);
    }

    // The upgrade acts on the equipped bow, so its area shows that bow's pieces whatever was tapped.
    private void ShowUpgradeArea(int tapped)
    {
        int bow = _ui.Stock.Bows[tapped].canUse ? tapped : _inventory.CurrentBow.Value;
        if (bow < 0 || bow >= _data.Bows.Count) bow = tapped;
        int pieces = Upgrades.Pieces(bow);
        int level = _inventory.BowLevel(bow);
        bool can = pieces > 0 && level < StoreRules.MaxLevel && Upgrades.CanUpgradeBow(bow) && bow == _inventory.CurrentBow.Value;
        _w.Pieces.Text = level >= StoreRules.MaxLevel ? _words.Current.StoreComingSoon
            : pieces <= 0 ? "0/" + NumberText.Format(StoreRules.PiecesNeeded(level))
            : PiecesLine(bow);
        _w.Upgrade.Interactable = can;
        _w.UpgradeFace.Sprite = can ? StorePalette.CanUpgrade : StorePalette.CannotUpgrade;
    }

    private string PiecesLine(int bow)
    {
        int level = _inventory.BowLevel(bow);
        if (level >= StoreRules.MaxLevel) return _words.Current.StoreComingSoon;
        return NumberText.Format(Math.Max(0, Upgrades.Pieces(bow) - 1)) + "/" + NumberText.Format(StoreRules.PiecesNeeded(level));
    }

    // The player's hit points as the store shows them: 6, plus the equipped outfit's once it has a level.
    private float ShownHealth()
    {
        int outfit = _inventory.CurrentOutfit.Value;
        if (outfit < 0 || outfit >= _data.Outfits.Count) return StoreHealth.Base;
        return StoreHealth.Shown(_data.Outfits[outfit], _inventory.OutfitLevel(outfit));
    }

    private int PageOf(int bow) => Math.Max(0, StoreLayout.PageOf(_data.Stores.BowPages, bow));

    private string BowName(int id)
    {
        var names = _words.Current.BowNames;
        return id < names.Count ? names[id] : _data.Bows[id].Name;
    }

    private static bool IsSpecial(BowUI item) => item.isVipAccess || item.isStarterPack || item.isDailyMission || item.isNoel;

    /// <summary>A number in its shortest form of up to 7 significant digits: 13, 9.1.</summary>
    public static string Decimal(float value) => value.ToString("G7", CultureInfo.InvariantCulture);
}
