using System.Globalization;
using Nockpoint.Engine.Scene;
using Nockpoint.Game.Audio;
using Nockpoint.Game.Content;
using Nockpoint.Game.Frontend.Pictures;
using Nockpoint.Game.Frontend.Stores;
using Nockpoint.Game.Presentation.Characters;
using Nockpoint.Game.State.Profile;

namespace Nockpoint.Game.Frontend.Panels;

/// <summary>
/// The outfit store: the outfits on pages of six, the mission pages with each locked outfit's progress, the gold
/// page with its random unlock, and the VIP and holiday outfits behind their covers. Tapping an owned outfit equips
/// it (the player's fighter wears it in the next match); the upgrade takes gold through the wallet, doubling in
/// price with each level.
/// </summary>
public sealed class OutfitStorePanel : Behaviour, IStoreShelf
{
    private GameData _data = null!;
    private Inventory _inventory = null!;
    private Wallet _wallet = null!;
    private UIManager _ui = null!;
    private LanguageManager _words = null!;
    private OutfitStoreWidgets _w = null!;
    private StorePager _pager = null!;
    private OutfitFigureSprite[] _figures = [];
    private CharacterDisplay? _character;
    private UpgradeManager? _upgrades;
    private IDisposable? _goldBinding;
    private IDisposable? _languageBinding;

    /// <summary>The outfit shown in the info area (template index); -1 for none, the bare figure.</summary>
    public int SelectedOutfit { get; private set; } = -1;

    public StorePager Pager => _pager;

    public string PriceText => _w.Price.Text;

    public bool UpgradeEnabled => _w.Upgrade.Interactable;

    public string MissionText => _w.Mission.Text;

    public string MissionProgressText => _w.MissionProgress.Text;

    public IReadOnlyList<int> HealthSegments => _w.Health.Values;

    // The upgrade keeper wakes with the scene, after the builders; the panel is asked before it is first shown.
    private UpgradeManager Upgrades => _upgrades ??= World.Services.Get<UpgradeManager>();

    /// <summary>Takes the widgets its builder made; the panel's creation.</summary>
    internal void Attach(UIManager ui, LanguageManager words, OutfitStoreWidgets widgets, StorePager pager)
    {
        _data = World.Services.Get<GameData>();
        _inventory = World.Services.Get<Inventory>();
        _wallet = World.Services.Get<Wallet>();
        _ui = ui;
        _words = words;
        _w = widgets;
        _pager = pager;
        _figures = new OutfitFigureSprite[_data.Outfits.Count];
        for (int i = 0; i < _figures.Length; i++)
        {
            _figures[i] = new OutfitFigureSprite(_data.Outfits[i]);
            _w.Items[i].Picture.Sprite = _figures[i];
        }
        _character = CharacterDisplay.AddTo(_w.Figure, CharacterDisplay.SharedData(World), walking: true);
        _w.Upgrade.OnClick += PressedUpgrade;
        _languageBinding = words.AppliedLanguage.Bind(_ => Refresh(), runNow: false);
    }

    protected override void OnEnable() => _goldBinding ??= _wallet?.Gold.Bind(_ => ShowUpgradeArea(), runNow: false);

    protected override void OnDestroy()
    {
        _goldBinding?.Dispose();
        _languageBinding?.Dispose();
    }

    /// <summary>The preview's character: the outfit shown, with the equipped bow.</summary>
    public CharacterDisplay? Character => _character;

    /// <summary>The figure an outfit's items show.</summary>
    internal OutfitFigureSprite Figure(int templateIndex) => _figures[templateIndex];

    /// <summary>Opens on the equipped outfit's page (or the first) with its info.</summary>
    public void Open()
    {
        Refresh();
        int outfit = _inventory.CurrentOutfit.Value;
        _pager.GoToPage(outfit >= 0 ? PageOf(outfit) : 0);
        ShowEquipped();
    }

    /// <summary>Back to the equipped outfit's info (or the bare figure's, with none equipped), its character walking in again.</summary>
    public void ShowEquipped()
    {
        int outfit = _inventory.CurrentOutfit.Value;
        ShowInfo(outfit >= 0 && outfit < _data.Outfits.Count ? outfit : -1);
        _character?.RestartWalk();
    }

    /// <summary>Every item's owned state, colours, level badge and mission progress, from the stock.</summary>
    public void Refresh()
    {
        // The language can arrive before the screen controller's first frame has sorted the stock.
        if (_w is null || _ui.Stock.Outfits.Count == 0) return;
        var stock = _ui.Stock.Outfits;
        for (int i = 0; i < stock.Count && i < _w.Items.Length; i++) ShowItem(stock[i]);
        _w.HealthCaption.Text = _words.Current.StoreHealth;
        _w.DamageCaption.Text = _words.Current.StoreDamage;
        _w.UpgradeCaption.Text = _words.Current.StoreUpgrade;
        ShowInfo(SelectedOutfit);
    }

    public void Tap(int id)
    {
        if (_ui.Stock.Outfits[id].canUse) _inventory.CurrentOutfit.Set(id);
        ShowInfo(id);
        _character?.RestartWalk();
        for (int i = 0; i < _ui.Stock.Outfits.Count; i++) ShowItem(_ui.Stock.Outfits[i]);
    }

    /// <summary>Upgrades the equipped outfit for its price in gold.</summary>
    public void PressedUpgrade()
    {
        int outfit = _inventory.CurrentOutfit.Value;
        if (!CanUpgrade(outfit, out int price) || !_wallet.CanAfford(price)) return;
        // The level is written before the gold leaves: a process killed in between never loses the gold.
        if (!Upgrades.UpgradeOutfit(outfit)) return;
        _wallet.TrySpend(price, GoldReason.Upgrade);
        ShowInfo(outfit);
        ShowItem(_ui.Stock.Outfits[outfit]);
        _character?.OnUpgradeAnim();
        World.Services.TryGet<IScreenSound>()?.SetAudioOther(ClipNames.Upgrade);
    }

    // A gold page's roll lands only on outfits still locked.
    public bool CanWin(int id) => id < GameData.OrdinaryOutfitCount && !_ui.Stock.Outfits[id].canUse && StoreStock.PagePrice(_data, id) > 0;

    public void RecordWin(int id)
    {
        var item = _ui.Stock.Outfits[id];
        _inventory.OwnedOutfits.AddUnique(item.ID);
        item.canUse = true;
    }

    public void PresentWin(int id) => _ui.GetOutfitUnlockOutfitPanel(_ui.Stock.Outfits[id]);

    public void ShowRolling(IReadOnlyList<int> ids, bool rolling)
    {
        for (int i = 0; i < ids.Count; i++)
        {
            if (rolling) _w.Items[ids[i]].Slot.Color = StorePalette.LockedSlot;
            else ShowItem(_ui.Stock.Outfits[ids[i]]);
        }
    }

    private void ShowItem(AccessoryUI item)
    {
        var view = _w.Items[item.TemplateIndex];
        view.Name.Text = OutfitName(item.TemplateIndex);
        bool owned = item.canUse && !IsRollingOver(item);
        bool equipped = owned && item.TemplateIndex == _inventory.CurrentOutfit.Value;
        bool special = item.isVipAccess || item.isNoel;
        bool missionShown = !owned && !special && item.mission != OutfitMission.None && StoreStock.PagePrice(_data, item.TemplateIndex) <= 0;
        view.Slot.Color = equipped ? StorePalette.EquippedSlot : owned ? StorePalette.OwnedSlot : StorePalette.LockedSlot;
        view.Picture.Color = owned ? Engine.Rendering.Color.White : StorePalette.Dimmed;
        view.Mask.SetActive(special && !owned);
        view.Level.GameObject.SetActive(owned);
        view.Count.GameObject.SetActive(missionShown);
        view.MissionBar?.GameObject.Transform.Parent!.GameObject.SetActive(missionShown);
        if (missionShown)
        {
            view.Count.Text = NumberText.Format(Math.Min(item.valueCurrent, item.valueMission)) + "/" + NumberText.Format(item.valueMission);
            if (view.MissionBar is not null) view.MissionBar.FillAmount = item.valueMission > 0 ? Math.Clamp(item.valueCurrent / (float)item.valueMission, 0f, 1f) : 0f;
        }
        if (!owned)
        {
            view.Name.Color = StorePalette.LockedName;
            return;
        }
        int level = _inventory.OutfitLevel(item.TemplateIndex);
        view.Level.Text = "+" + NumberText.Format(level);
        view.Level.Color = StorePalette.Level(level);
        view.Name.Color = level == 0 ? StorePalette.OwnedName : StorePalette.Level(level);
    }

    // While the highlight runs, the outfit it will land on still looks locked.
    private bool IsRollingOver(AccessoryUI item)
    {
        if (!_pager.IsRolling) return false;
        var candidates = _pager.Candidates;
        for (int i = 0; i < candidates.Count; i++)
        {
            if (candidates[i] == item.TemplateIndex) return true;
        }
        return false;
    }

    // An outfit's info, or with -1 the bare figure's: no name, no mission, the base hit points.
    private void ShowInfo(int id)
    {
        SelectedOutfit = id;
        var outfit = id >= 0 ? _data.Outfits[id] : null;
        var item = id >= 0 ? _ui.Stock.Outfits[id] : null;
        _w.Name.Text = id >= 0 ? OutfitName(id) : "";
        bool mission = item is not null && !item.canUse && item.mission != OutfitMission.None && StoreStock.PagePrice(_data, id) <= 0;
        _w.Mission.GameObject.SetActive(mission);
        _w.MissionProgress.GameObject.SetActive(mission);
        _w.MissionBar.GameObject.Transform.Parent!.GameObject.SetActive(mission);
        if (mission && item is not null)
        {
            _w.Mission.Text = string.Format(CultureInfo.InvariantCulture, _words.Current.OutfitMissions[(int)item.mission], NumberText.Format(item.countMission));
            _w.MissionProgress.Text = NumberText.Format(item.valueCurrent) + "/" + NumberText.Format(item.valueMission);
            _w.MissionBar.FillAmount = item.valueMission > 0 ? Math.Clamp(item.valueCurrent / (float)item.valueMission, 0f, 1f) : 0f;
        }
        _w.Health.Show(StoreRules.Nearest(outfit is null ? StoreHealth.Base : StoreHealth.OfOutfit(outfit, _inventory.OutfitLevel(id))));
        int bow = Math.Clamp(_inventory.CurrentBow.Value, 0, _data.Bows.Count - 1);
        _character?.SetSkinAndWeapon(outfit?.idAnim ?? NoOutfit, StickManSkeleton.BowAnimationId(bow));
        _w.Damage.Show(StoreRules.Nearest(StoreRules.BowDamage(_data.Bows[bow].Stats.damage, _inventory.BowLevel(bow))));
        ShowUpgradeArea();
    }

    // The upgrade acts on the equipped outfit; with none equipped there is nothing to price.
    private void ShowUpgradeArea()
    {
        if (_w is null) return;
        int outfit = _inventory.CurrentOutfit.Value;
        bool none = outfit < 0 || outfit >= _ui.Stock.Outfits.Count;
        bool owned = !none && _ui.Stock.Outfits[outfit].canUse;
        bool topLevel = owned && _inventory.OutfitLevel(outfit) >= StoreRules.MaxLevel;
        CanUpgrade(outfit, out int price);
        _w.Price.Text = none ? "" : topLevel ? _words.Current.StoreComingSoon : NumberText.Format(price);
        _w.PriceCoin.SetActive(!none && !topLevel);
        bool can = owned && !topLevel && price <= _wallet.Gold.Value;
        _w.Upgrade.Interactable = can;
        _w.UpgradeFace.Sprite = can ? StorePalette.CanUpgrade : StorePalette.CannotUpgrade;
    }

    private bool CanUpgrade(int outfit, out int price)
    {
        price = 0;
        if (outfit < 0 || outfit >= _data.Outfits.Count) return false;
        int level = _inventory.OutfitLevel(outfit);
        price = StoreRules.OutfitUpgradePrice(_data.Outfits[outfit].costUpgrade, level);
        return _ui.Stock.Outfits[outfit].canUse && level < StoreRules.MaxLevel;
    }

    private string OutfitName(int id)
    {
        var names = _words.Current.OutfitNames;
        return id < names.Count ? names[id] : _data.Outfits[id].nameOutfit;
    }

    // The outfit id that dresses the bare figure.
    private const string NoOutfit = "0";

    private int PageOf(int outfit) => Math.Max(0, StoreLayout.PageOf(_data.Stores.OutfitPages, outfit));
}
