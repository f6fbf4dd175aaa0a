using Nockpoint.Engine.Scene;
using Nockpoint.Engine.UI;
using Nockpoint.Game.Frontend.Pictures;
using Nockpoint.Game.Presentation;
using Nockpoint.Game.Presentation.Characters;
using Nockpoint.Game.State.Profile;

namespace Nockpoint.Game.Frontend.Panels;

/// <summary>
/// The panel that presents a bow or an outfit just won: its title, the prize on a plate in a burst of sparks (a
/// copy of the bow's picture, or a figure wearing the outfit), its name, and equip or no thanks. Equipping writes
/// through the inventory.
/// </summary>
public sealed class NewItemPanel : Behaviour
{
    /// <summary>The panel's own sound as it opens.</summary>
    public const string OpenClip = "getNewWeapon";

    private Inventory _inventory = null!;
    private LanguageManager _words = null!;
    private UiLabel? _title;
    private UiLabel? _name;
    private GameObject? _plate;
    private GameObject? _sparks;
    private GameObject? _bowHolder;
    private UiImage? _outfitFigure;
    private CharacterDisplay? _character;
    private readonly PanelBindings _bindings = new();

    /// <summary>The panel presents a bow (<see cref="BowId"/>); otherwise an outfit (<see cref="OutfitId"/>).</summary>
    public bool PresentsBow { get; private set; }

    /// <summary>The bow id presented.</summary>
    public int BowId { get; private set; }

    /// <summary>The outfit presented, counted from 1.</summary>
    public int OutfitId { get; private set; }

    public string NameText => _name?.Text ?? "";

    /// <summary>Copies of the bow's picture under its holder: one while a bow is presented.</summary>
    public int BowPictures => _bowHolder?.Transform.ChildCount ?? 0;

    /// <summary>The character wearing a won outfit with the bow in hand.</summary>
    public CharacterDisplay? Character => _character;

    /// <summary>Takes the widgets its builder made; the panel's creation.</summary>
    internal void Attach(LanguageManager words, UiLabel title, UiLabel name, GameObject plate, GameObject sparks, GameObject bowHolder, UiImage outfitFigure)
    {
        _inventory = World.Services.Get<Inventory>();
        _words = words;
        _title = title;
        _name = name;
        _plate = plate;
        _sparks = sparks;
        _bowHolder = bowHolder;
        _outfitFigure = outfitFigure;
        _character = CharacterDisplay.AddTo(outfitFigure, CharacterDisplay.SharedData(World));
        _bindings.Add(_words.AppliedLanguage.Bind(_ => ShowWords(), runNow: false));
    }

    protected override void OnDestroy() => _bindings.DisposeAll();

    // The title and the prize's name, in the language now in place.
    private void ShowWords()
    {
        if (_title is not null) _title.Text = PresentsBow ? _words.Current.NewBow : _words.Current.NotiNewOutfit;
        if (_name is not null) _name.Text = PresentsBow ? _words.BowName(BowId) : _words.OutfitName(OutfitId - 1);
    }

    /// <summary>Opens the panel on a bow: its name and a copy of its picture.</summary>
    public void PresentBow(BowUI bow)
    {
        _plate?.SetActive(true);
        _sparks?.SetActive(true);
        BowId = bow.ID;
        PresentsBow = true;
        ShowWords();
        _outfitFigure?.GameObject.SetActive(false);
        GameObject.SetActive(true);
        World.Services.Get<IScreenSound>().SetAudioOther(OpenClip);
        DestroyBowPicture();
        if (_bowHolder is not null)
        {
            var picture = UiNode.Stretched(_bowHolder, "Bow");
            var bows = World.Services.Get<Content.GameData>().Bows;
            Engine.Rendering.Sprite sprite = bow.ID >= 0 && bow.ID < bows.Count ? new BowPictureSprite(bows[bow.ID]) : new BowIconSprite();
            picture.GameObject.AddComponent(new UiImage { Sprite = sprite });
        }
    }

    /// <summary>Opens the panel on an outfit: its name and the figure wearing it.</summary>
    public void PresentOutfit(AccessoryUI outfit)
    {
        OutfitId = outfit.ID;
        PresentsBow = false;
        ShowWords();
        GameObject.SetActive(true);
        World.Services.Get<IScreenSound>().SetAudioOther(OpenClip);
        if (_outfitFigure is not null && _character is not null)
        {
            var data = World.Services.Get<Content.GameData>();
            int index = outfit.ID - 1;
            int bow = Math.Clamp(_inventory.CurrentBow.Value, 0, data.Bows.Count - 1);
            _character.SetSkinAndWeapon(index >= 0 && index < data.Outfits.Count ? data.Outfits[index].idAnim : "0", StickManSkeleton.BowAnimationId(bow));
            _outfitFigure.GameObject.SetActive(true);
        }
        _plate?.SetActive(true);
        _sparks?.SetActive(true);
        DestroyBowPicture();
    }

    /// <summary>Equips the item presented (through the inventory) and closes the panel.</summary>
    public void Equip()
    {
        if (PresentsBow) _inventory.CurrentBow.Set(BowId);
        else _inventory.CurrentOutfit.Set(OutfitId - 1);
        Close();
    }

    /// <summary>Closes the panel; the item stays won.</summary>
    public void Close()
    {
        _sparks?.SetActive(false);
        GameObject.SetActive(false);
        _plate?.SetActive(false);
        if (PresentsBow) DestroyBowPicture();
        else _outfitFigure?.GameObject.SetActive(false);
    }

    private void DestroyBowPicture()
    {
        var holder = _bowHolder?.Transform;
        if (holder is null) return;
        for (int i = holder.ChildCount - 1; i >= 0; i--) World.Destroy(holder.GetChild(i).GameObject);
    }
}
