using System.Numerics;
using Nockpoint.Engine.Rendering;
using Nockpoint.Engine.Scene;
using Nockpoint.Engine.UI;
using Nockpoint.Game.Frontend.Panels;
using Nockpoint.Game.Frontend.Pictures;
using Nockpoint.Game.Presentation.Characters;
using Nockpoint.Game.Presentation;
using static Nockpoint.Game.Frontend.Layout.MenuWidgets;

namespace Nockpoint.Game.Frontend.Layout;

/// <summary>
/// Lays out the campaign's result screens: the lose panel (best score, level, the advert for gold, restart and
/// home) and the win panel (this run's score, the level passed, the next boss, the advert, next level and home).
/// </summary>
internal static class CampaignResultsBuilder
{
    public static void Build(GameObject root, UIManager ui, LanguageManager words)
    {
        BuildLosePanel(root, ui, words);
        BuildWinPanel(root, ui, words);
    }

    private static void BuildLosePanel(GameObject root, UIManager ui, LanguageManager words)
    {
        var panel = Modal(root, "EndLoseModeCampainPanel", new Vector2(560f, 500f), out var card);
        var lose = panel.AddComponent<CampaignLosePanel>();
        ui.CampaignLose = lose;
        words.titleEndLose = Text(card, "Title", "", 46f, MenuPalette.Red, Top, new Vector2(0f, -22f), new Vector2(400f, 62f));
        var bonusIcon = WatchAdsBonusIcon(card, ui);
        // Share, in the corner across from the bonus: a picture of the score to show a friend.
        IconButton(card, "Share", TopRight, new Vector2(-16f, -16f), 60f, MenuPalette.Blue, MenuPalette.BlueLip, new ShareIconSprite(),
            ui.PressedShareBtnEndLose);
        words.shareEndLose = Text(card, "ShareCaption", "", 18f, MenuPalette.Caption, TopRight, new Vector2(-6f, -80f), new Vector2(80f, 24f));

        words.bestScoreEndLose = Text(card, "Caption", "", 28f, MenuPalette.Caption, Top, new Vector2(0f, -100f), new Vector2(420f, 40f));
        Picture(card, "Trophy", new TrophyIconSprite(), Top, new Vector2(-170f, -156f), new Vector2(60f, 60f));
        var score = Text(card, "Score", "0", 68f, MenuPalette.GoldLight, Top, new Vector2(0f, -146f), new Vector2(260f, 80f));
        var level = Text(card, "Level", "", 28f, MenuPalette.Caption, Top, new Vector2(0f, -234f), new Vector2(420f, 38f));

        var advert = WaysOn(card, 240f, ui.PressedAdsBtnLoseGameModeCampaign, "Restart", MenuPalette.Orange, MenuPalette.OrangeLip,
            new RestartIconSprite(), ui.PressedRestartLoseGameModeCampaign, ui.PressedHomeLoseGameModeCampaign, out words.replayEndLose, out words.menuEndLose);
        lose.Attach(words, score, level, advert, bonusIcon);
    }

    private static void BuildWinPanel(GameObject root, UIManager ui, LanguageManager words)
    {
        var panel = Modal(root, "EndWinModeCampainPanel", new Vector2(660f, 540f), out var card);
        // No dimming behind a win: the fireworks going off beside the card are part of it, not a blot under a veil.
        panel.GetComponent<UiImage>()!.Color = Color.Clear;
        // A little below the middle, clear of the match's score box, which stays up behind an undimmed win.
        card.GetComponent<RectTransform>()!.AnchoredPosition = new Vector2(0f, -24f);
        var win = panel.AddComponent<CampaignWinPanel>();
        ui.CampaignWin = win;
        words.titleEndWin = Text(card, "Title", "", 46f, MenuPalette.GoldLight, Top, new Vector2(0f, -22f), new Vector2(400f, 62f));
        var bonusIcon = WatchAdsBonusIcon(card, ui);

        var flawless = Node(card, "FxWin", Top, new Vector2(0f, -84f), new Vector2(300f, 40f)).GameObject;
        var sparks = Node(flawless, "Sparks", Centre, Vector2.Zero, new Vector2(420f, 420f));
        // Small sparks out of a ring round the caption, so the title and the caption stay readable.
        var burst = sparks.GameObject.AddComponent<UiParticleBurst>();
        burst.Duration = 1.4f;
        burst.SparkSize = 0.022f;
        burst.StartReach = 0.35f;
        sparks.GameObject.AddComponent<BurstOnShow>();
        Picture(flawless, "Crown", new CrownIconSprite(), Left, new Vector2(20f, 0f), new Vector2(40f, 40f));
        words.flawlessEndWin = Text(flawless, "Caption", "", 26f, MenuPalette.Gold, Left, new Vector2(68f, 0f), new Vector2(220f, 36f), TextAnchor.MiddleLeft);
        flawless.SetActive(false);

        var run = Card(card, "Run", Top, new Vector2(-150f, -136f), new Vector2(280f, 200f), MenuPalette.PanelRow, MenuPalette.PanelRow, 18f);
        words.scoreEndWin = Text(run, "Caption", "", 26f, MenuPalette.Caption, Top, new Vector2(0f, -14f), new Vector2(250f, 36f));
        var score = Text(run, "Score", "0", 60f, MenuPalette.GoldLight, Centre, new Vector2(0f, 2f), new Vector2(250f, 72f));
        var level = Text(run, "Level", "", 26f, MenuPalette.Caption, Bottom, new Vector2(0f, 16f), new Vector2(250f, 36f));

        var next = Card(card, "NextBoss", Top, new Vector2(150f, -136f), new Vector2(280f, 200f), MenuPalette.PanelRow, MenuPalette.PanelRow, 18f);
        words.nextBossEndWin = Text(next, "Caption", "", 24f, MenuPalette.Caption, Top, new Vector2(0f, -12f), new Vector2(250f, 34f));
        var figure = Picture(next, "Boss", new StickManPreviewSprite(), Centre, new Vector2(0f, -4f), new Vector2(112f, 112f));
        CharacterDisplay.AddTo(figure, CharacterDisplay.SharedData(root.World));
        var nextName = Text(next, "Name", "", 26f, MenuPalette.Text, Bottom, new Vector2(0f, 10f), new Vector2(250f, 34f));

        var advert = WaysOn(card, 260f, ui.PressedAdsBtnWinGameModeCampaign, "Next", MenuPalette.Green, MenuPalette.GreenLip,
            new PlayIconSprite(), ui.PressedResumeWinGameModeCampaign, ui.PressedHomeWinGameModeCampaign, out words.nextLevel, out words.menuEndWin);
        win.Attach(words, score, level, nextName, figure, advert, flawless, bonusIcon);
    }

    // The bottom of a result card: the rewarded video for gold (returned), above the way on and the way home.
    private static GameObject WaysOn(
        GameObject card, float width, Action onAds, string name, Color face, Color lip, Sprite icon, Action onGo, Action onHome, out UiLabel? go, out UiLabel? home)
    {
        float x = width / 2f + 8f;
        CaptionButton(card, name, Bottom, new Vector2(-x, 28f), new Vector2(width, 72f), face, lip, icon, out var goCaption, onGo);
        CaptionButton(card, "Home", Bottom, new Vector2(x, 28f), new Vector2(width, 72f), MenuPalette.Slate, MenuPalette.SlateLip,
            new HomeIconSprite(), out var homeCaption, onHome);
        (go, home) = (goCaption, homeCaption);

        var ads = Button(card, "WatchAds", Bottom, new Vector2(0f, 118f), new Vector2(300f, 66f), MenuPalette.Purple, MenuPalette.PurpleLip, onAds).GameObject;
        Picture(ads, "Video", new VideoIconSprite(), Left, new Vector2(16f, 3f), new Vector2(48f, 48f));
        Text(ads, "Amount", "+" + NumberText.Format(UIManager.ResultVideoGold), 34f, MenuPalette.GoldLight, Centre, new Vector2(10f, 3f), new Vector2(140f, 46f));
        Picture(ads, "Coin", new CoinIconSprite(), Right, new Vector2(-18f, 3f), new Vector2(40f, 40f));
        return ads;
    }

    // The watch-ads bonus's entry on a result panel, at its top left corner.
    private static GameObject WatchAdsBonusIcon(GameObject card, UIManager ui) =>
        IconButton(card, "WatchAdsBonus", TopLeft, new Vector2(16f, -16f), 60f, MenuPalette.Blue, MenuPalette.BlueLip, new ChestIconSprite(),
            ui.PressedWatchAdsBonusMainPanel).GameObject;
}
