using Nockpoint.Engine.Scene;
using Nockpoint.Engine.UI;
using Nockpoint.Game.State;
using Nockpoint.Game.State.Profile;

namespace Nockpoint.Game.Frontend.Panels;

/// <summary>
/// The settings panel: the control side, the music and effects switches, the language, the share line and the
/// VIP button. It shows the settings model and changes it only through the model.
/// </summary>
public sealed class SettingsPanel : Behaviour
{
    private readonly PanelBindings _bindings = new();
    private GameSettings _settings = null!;
    private Inventory _inventory = null!;
    private LanguageManager _words = null!;
    private Preferences _preferences = null!;
    private UiLabel? _control;
    private UiLabel? _language;
    private UiLabel? _share;
    private UiImage? _shareImage;
    private UiLabel? _vip;
    private GameObject[] _music = [];
    private GameObject[] _effects = [];

    /// <summary>The control side as shown ("LEFT" or "RIGHT" in the current language).</summary>
    public string ControlText => _control?.Text ?? "";

    /// <summary>The language name as shown.</summary>
    public string LanguageText => _language?.Text ?? "";

    /// <summary>Whether the music switch shows its "on" face.</summary>
    public bool MusicSwitchOn => _music.Length == 2 && _music[0].ActiveSelf && !_music[1].ActiveSelf;

    /// <summary>Whether the effects switch shows its "on" face.</summary>
    public bool EffectsSwitchOn => _effects.Length == 2 && _effects[0].ActiveSelf && !_effects[1].ActiveSelf;

    /// <summary>Whether the VIP button shows; it goes for good once VIP is granted.</summary>
    public bool VipButtonShown => _vip is { GameObject.ActiveSelf: true };

    /// <summary>The control side's button, the target of a tap.</summary>
    public RectTransform? ControlButton => _control?.GameObject.GetComponent<RectTransform>();

    /// <summary>Takes the widgets its builder made and binds them to the models; the panel's creation.</summary>
    internal void Attach(
        LanguageManager words, UiLabel control, GameObject[] music, GameObject[] effects, UiLabel language, UiLabel share, UiImage shareImage, UiLabel vip)
    {
        _settings = World.Services.Get<GameSettings>();
        _inventory = World.Services.Get<Inventory>();
        _words = words;
        _preferences = World.Services.Get<Preferences>();
        _control = control;
        _music = music;
        _effects = effects;
        _language = language;
        _share = share;
        _shareImage = shareImage;
        _vip = vip;
        _bindings.Add(_settings.ControlSide.Bind(_ => ShowControl()));
        _bindings.Add(_settings.Music.Bind(on => ShowSwitch(_music, on)));
        _bindings.Add(_settings.Effects.Bind(on => ShowSwitch(_effects, on)));
        _bindings.Add(_words.AppliedLanguage.Bind(_ => ShowLanguage()));
        _bindings.Add(_inventory.VipAccess.Bind(vipAccess =>
        {
            _vip?.GameObject.SetActive(vipAccess != 1);
        }));
    }

    protected override void OnDestroy() => _bindings.DisposeAll();

    /// <summary>Swaps the side player one stands on.</summary>
    public void ToggleControlSide() => _settings.ControlSide.Set(1 - _settings.ControlSide.Value);

    /// <summary>Switches the background music, and tells the music player.</summary>
    public void ToggleMusic()
    {
        _settings.Music.Set(_settings.IsMusicOn ? 0 : 1);
        World.Services.Get<IScreenSound>().SetSound();
    }

    /// <summary>Switches the sound effects.</summary>
    public void ToggleEffects() => _settings.Effects.Set(_settings.AreEffectsOn ? 0 : 1);

    /// <summary>The language arrows: the right one steps forward through the three languages, the left one back.</summary>
    public void StepLanguage(bool isLeft) => _settings.Language.Set(LanguageCycle.Step(_settings.Language.Value, isLeft));

    private void ShowControl()
    {
        if (_control is not null) _control.Text = _settings.ControlSide.Value == 1 ? _words.right : _words.left;
    }

    private void ShowLanguage()
    {
        if (_language is not null) _language.Text = LanguageCycle.Name(_settings.Language.Value);
        ShowControl();
        // The share line keeps its laid-out text unless the player is to be asked to visit us instead.
        if (_preferences.Plain.GetInt(PreferenceKeys.isShareFb) != 1) return;
        if (_share is not null) _share.Text = _words.visitUs;
        _shareImage?.GameObject.SetActive(false);
    }

    /// <summary>Shows element 0 of a two-state switch while the setting is on (1) and element 1 while it is off.</summary>
    private static void ShowSwitch(GameObject[] states, int setting)
    {
        if (states.Length < 2) return;
        states[setting == 1 ? 1 : 0].SetActive(false);
        states[setting == 1 ? 0 : 1].SetActive(true);
    }
}
