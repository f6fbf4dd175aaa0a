using System.Globalization;
using Nockpoint.Engine.Scene;
using Nockpoint.Engine.UI;
using Nockpoint.Game.Content;
using Nockpoint.Game.Presentation;
using Nockpoint.Game.State;

namespace Nockpoint.Game.Frontend;

/// <summary>
/// The main panel of the menu: the run's background set and the player's gold, level and best score,
/// read from the profile when the panel comes up.
/// </summary>
public sealed class MainMenu : Behaviour
{
    public const string Title = "NOCKPOINT";
    public const string GoldCaption = "GOLD";
    public const string LevelCaption = "LEVEL";
    public const string BestScoreCaption = "BEST SCORE";

    public UiImage? bgMainPanel;
    public UiImage[] cloudImg1 = [];
    public UiImage[] cloudImg2 = [];
    public UiImage? groundMainPanel;
    public UiLabel? goldTxtMainPanel;
    public UiLabel? levelTxtMainPanel;
    public UiLabel? bestScoreTxtMainPanel;

    /// <summary>Every fixed text of the panel.</summary>
    public static IReadOnlyList<string> Texts { get; } = [Title, GoldCaption, LevelCaption, BestScoreCaption];

    /// <summary>The characters numbers are shown with.</summary>
    public const string NumberCharacters = "0123456789,-";

    protected override void Start()
    {
        var profile = GameController.instance;
        if (profile is null) return;
        ShowBackground(profile);
        if (goldTxtMainPanel is not null) goldTxtMainPanel.Text = FormatNumber(profile.gold);
        if (levelTxtMainPanel is not null) levelTxtMainPanel.Text = FormatNumber(profile.level);
        if (bestScoreTxtMainPanel is not null) bestScoreTxtMainPanel.Text = FormatNumber(profile.bestScore);
    }

    /// <summary>Numbers with thousands separated by commas, the same on every machine.</summary>
    public static string FormatNumber(int value) => value.ToString("N0", CultureInfo.InvariantCulture);

    private void ShowBackground(GameController profile)
    {
        int set = profile.rdBG;
        if (set >= profile.bg.Length) return;
        if (bgMainPanel is not null) bgMainPanel.Sprite = profile.bg[set];
        foreach (var image in cloudImg1) image.Sprite = profile.cloud1[set];
        foreach (var image in cloudImg2) image.Sprite = profile.cloud2[set];

        var backgrounds = World.Services.Get<GameData>().Backgrounds;
        if (groundMainPanel is not null && set < backgrounds.Count)
            groundMainPanel.Sprite = new GroundSprite($"ground {backgrounds[set].Name}", backgrounds[set]);
    }
}
