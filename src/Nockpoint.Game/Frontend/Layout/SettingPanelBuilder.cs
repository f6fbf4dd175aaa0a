/*
 * Creates the settings card from top to bottom and wires every control to a UIManager handler,
 * apart from the support button, which goes to its own component. Captions are stored on
 * LanguageManager, while the widgets that show current values go to SettingsPanel through Attach.
 * Row, Switch, Face and Link build the repeated pieces. The page notice is made after everything
 * else because it has to cover the bottom of the card.
 */
using System.Numerics;
using Nockpoint.Engine.Rendering;
using Nockpoint.Engine.Scene;
using Nockpoint.Engine.UI;
using Nockpoint.Game.Frontend.Panels;
using Nockpoint.Game.Frontend.Pictures;
using Nockpoint.Game.Presentation;
using Nockpoint.Game.Services;
using static Nockpoint.Game.Frontend.Layout.MenuWidgets;

namespace Nockpoint.Game.Frontend.Layout;

/// <summary>
/// Lays out the settings panel: a card of five rows (control side, music, effects, language, our web site),
/// the "how to play" button, then the VIP button and the links to our terms of service and privacy policy.
/// </summary>
internal static class SettingPanelBuilder
{
    private const float RowWidth = 560f;
    private const float RowHeight = 62f;
    /// <summary>
    /// Leaves 10 between rows 62 high. The card has no room for another step: the help button, at
    /// step 5, ends at 92 + 360 + 56 = 508 from the top, and the VIP button starts at 680 - 92 - 56
    /// = 532.
    /// </summary>
    private const float RowStep = 72f;

    private static readonly Color Off = Color.FromHex("#5B6788");
    private static readonly Color OffLip = Color.FromHex("#414B68");

    public static void Build(GameObject root, UIManager ui, LanguageManager words, string siteName)
    {
        var panel = Modal(root, "SettingPanel", new Vector2(640f, 680f), out var card);
        var settings = panel.AddComponent<SettingsPanel>();
        ui.Settings = settings;
        words.setting = TitleAndClose(card, "", ui.PressedBackBtnSettingPanel);
        // Not kept by anyone, so the version text stays as built when the language changes.
        Text(card, "Version", "v" + GameVersion.Current, 18f, MenuPalette.Muted, TopLeft, new Vector2(26f, -22f), new Vector2(160f, 24f), TextAnchor.MiddleLeft, shadow: false);

        var control = Row(card, "Control", 0, new SwapIconSprite(), out words.control);
        var side = Button(control, "Side", Right, new Vector2(-10f, 0f), new Vector2(220f, 50f), MenuPalette.Blue, MenuPalette.BlueLip, ui.PressedControlBtnSettingPanel);
        var controlText = Text(side.GameObject, "Value", "", 26f, MenuPalette.Text, Centre, new Vector2(0f, 2f), new Vector2(200f, 40f));

        // Take care with the names here and in the next row: the object, words and handler called
        // Sound belong to the music switch, and those called Music belong to the effects switch.
        var music = Row(card, "Sound", 1, new MusicIconSprite(), out words.sound);
        var musicSwitch = Switch(music, ui.PressedSoundBtnSettingPanel, out words.onSound, out words.offSound);

        var effects = Row(card, "Music", 2, new SpeakerIconSprite(), out words.music);
        var effectsSwitch = Switch(effects, ui.PressedMusicBtnSettingPanel, out words.onMusic, out words.offMusic);

        var language = Row(card, "Language", 3, new GlobeIconSprite(), out words.language);
        // The argument tells the direction: true for the previous language, false for the next.
        // From the right edge, the next button covers 10 to 60, the value 66 to 170 and the
        // previous button 176 to 226, so a longer language name needs the previous button moved.
        IconButton(language, "Previous", Right, new Vector2(-176f, 0f), 50f, MenuPalette.Blue, MenuPalette.BlueLip, new ChevronIconSprite(pointsLeft: true),
            () => ui.PressedLanguageBtnSettingPanel(true));
        var languageText = Text(language, "Value", "", 28f, MenuPalette.Text, Right, new Vector2(-66f, 0f), new Vector2(104f, 44f));
        IconButton(language, "Next", Right, new Vector2(-10f, 0f), 50f, MenuPalette.Blue, MenuPalette.BlueLip, new ChevronIconSprite(pointsLeft: false),
            () => ui.PressedLanguageBtnSettingPanel(false));

        // Takes the place of row 4 but is built by hand, since its text is the site name passed
        // in, wider than a row caption and not a translated word.
        var site = Card(card, "Share", Top, new Vector2(0f, -92f - 4 * RowStep), new Vector2(RowWidth, RowHeight), MenuPalette.PanelRow, MenuPalette.PanelRow, 16f);
        var shareImage = Picture(site, "Icon", new HomeIconSprite(), Left, new Vector2(16f, 0f), new Vector2(40f, 40f));
        var shareText = Text(site, "Text", siteName, 24f, MenuPalette.Caption, Left, new Vector2(72f, 0f), new Vector2(400f, 40f), TextAnchor.MiddleLeft, shadow: false);
        // Added before the support button, because the button's callback is a method of this
        // component; the button's object is then stored back on it.
        var service = site.AddComponent<CustomerServiceButton>();
        service.Support = IconButton(site, "Support", Right, new Vector2(-8f, 0f), 48f, MenuPalette.Blue, MenuPalette.BlueLip, new ClipboardIconSprite(), service.ClickSupport).GameObject;

        var help = Button(card, "HowToPlay", Top, new Vector2(0f, -92f - 5 * RowStep), new Vector2(RowWidth, 56f), MenuPalette.Green, MenuPalette.GreenLip, ui.PressedHowToPlaySettingPanel);
        Picture(help.GameObject, "Icon", new HandIconSprite(), Left, new Vector2(16f, 3f), new Vector2(40f, 40f));
        words.howToPlay = Text(help.GameObject, "Caption", "", 26f, MenuPalette.Text, Centre, new Vector2(0f, 3f), new Vector2(440f, 40f));

        var vip = Button(card, "VipAccess", Bottom, new Vector2(0f, 92f), new Vector2(RowWidth, 56f), MenuPalette.Purple, MenuPalette.PurpleLip, ui.PressedVipAccessBtnSettingPanel);
        Picture(vip.GameObject, "Icon", new CrownIconSprite(), Centre, new Vector2(-56f, 3f), new Vector2(44f, 44f));
        // The label sits on the button's own object rather than on a child, unlike the other
        // captions. Its text is fixed, and it is handed to the settings panel, not to the language
        // manager.
        var vipText = vip.GameObject.AddComponent<UiLabel>();
        vipText.Text = "VIP";
        vipText.FontSize = 30f;
        vipText.Shadow = MenuPalette.Shadow;
        settings.Attach(words, controlText, musicSwitch, effectsSwitch, languageText, shareText, shareImage, vipText);

        // The two links line up with the rows: each is 272 wide and centred 144 from the middle,
        // so they cover -280 to -8 and 8 to 280, together the 560 of RowWidth.
        words.termsOfService = Link(card, "TermOfService", -144f, new DocumentIconSprite(), ui.PressedTermOfService);
        words.privacyPolicy = Link(card, "PrivacyPolicy", 144f, new ShieldIconSprite(), ui.PressedPrivacyPolicy);
        ui.PageNotice = PageNotice(card, words);
    }

    // Over the VIP button and the links, last so it lies on top: what to do when no browser opened, and the address.
    private static PageAddressNotice PageNotice(GameObject card, LanguageManager words)
    {
        // Being a button, the notice can be tapped away. It reaches from 18 to 154 above the
        // card's bottom, over the links, which start at 22, and the VIP button, which ends at 148.
        // The empty callback only fills the parameter, as the component that does the hiding does
        // not exist yet.
        var notice = Button(card, "PageAddress", Bottom, new Vector2(0f, 18f), new Vector2(RowWidth + 20f, 136f), MenuPalette.Slate, MenuPalette.SlateLip, () => { });
        words.pageNotOpened = Text(notice.GameObject, "Caption", "", 24f, MenuPalette.Text, Top, new Vector2(0f, -14f), new Vector2(RowWidth - 20f, 36f));
        var address = Text(notice.GameObject, "Address", "", 26f, MenuPalette.GoldLight, Bottom, new Vector2(0f, 24f), new Vector2(RowWidth - 20f, 50f));
        address.Wrap = true;
        var shown = notice.GameObject.AddComponent<PageAddressNotice>();
        shown.Attach(address);
        // Joined here because the component lives on the button's object and can only be added
        // once the button is made.
        notice.OnClick += shown.Hide;
        // Starts hidden; otherwise it would cover the VIP button and the links as soon as the
        // settings open.
        notice.GameObject.SetActive(false);
        return shown;
    }

    /// <summary>
    /// The index counts from 0 and sets the height: index 3 gives -92 - 216 = -308. The caption
    /// goes back through an out parameter so that the caller can store it straight in a
    /// LanguageManager field.
    /// </summary>
    private static GameObject Row(GameObject card, string name, int index, Sprite icon, out UiLabel? caption)
    {
        var row = Card(card, name, Top, new Vector2(0f, -92f - index * RowStep), new Vector2(RowWidth, RowHeight), MenuPalette.PanelRow, MenuPalette.PanelRow, 16f);
        Picture(row, "Icon", icon, Left, new Vector2(16f, 0f), new Vector2(40f, 40f));
        caption = Text(row, "Caption", "", 26f, MenuPalette.Text, Left, new Vector2(72f, 0f), new Vector2(250f, 40f), TextAnchor.MiddleLeft);
        return row;
    }

    // An on/off switch: one button whose two faces (element 0 on, element 1 off) the panel shows in turn.
    private static GameObject[] Switch(GameObject row, Action onClick, out UiLabel? on, out UiLabel? off)
    {
        // One hit area lies under both faces, so a tap runs the same callback in either state and
        // does not say which face was showing.
        var button = HitArea(row, "Switch", Right, new Vector2(-10f, 0f), new Vector2(160f, 50f), onClick).GameObject;
        var onFace = Face(button, "On", MenuPalette.Green, MenuPalette.GreenLip, out on);
        var offFace = Face(button, "Off", Off, OffLip, out off);
        // Both faces fill the same area, so one must be hidden. On is what shows until the panel
        // sets the real state.
        offFace.SetActive(false);
        return [onFace, offFace];
    }

    private static GameObject Face(GameObject button, string name, Color face, Color lip, out UiLabel? label)
    {
        var layer = Layer(button, name);
        UiBuilder.Image(layer.GetComponent<RectTransform>()!, Color.White, new ButtonFaceSprite(face, lip));
        label = Text(layer, "Caption", "", 26f, MenuPalette.Text, Centre, new Vector2(0f, 2f), new Vector2(140f, 40f));
        return layer;
    }

    private static UiLabel Link(GameObject card, string name, float x, Sprite icon, Action onClick)
    {
        var link = Button(card, name, Bottom, new Vector2(x, 22f), new Vector2(272f, 52f), MenuPalette.Slate, MenuPalette.SlateLip, onClick).GameObject;
        Picture(link, "Icon", icon, Left, new Vector2(12f, 2f), new Vector2(34f, 34f));
        return Text(link, "Caption", "", 22f, MenuPalette.Text, Left, new Vector2(54f, 2f), new Vector2(206f, 36f));
    }
}
