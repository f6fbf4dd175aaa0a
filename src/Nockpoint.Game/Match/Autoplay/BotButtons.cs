namespace Nockpoint.Game.Match.Autoplay;

/// <summary>The panels the bot looks at and the buttons it taps, by their objects' names: a panel, then a button in it.</summary>
internal static class BotButtons
{
    public const string MainPanel = "MainPanel";
    public const string LosePanel = "EndLoseModeCampainPanel";
    public const string WinPanel = "EndWinModeCampainPanel";
    public const string TwoPlayerResultPanel = "EndgamePvPPanel";
    public const string NewWeaponPanel = "GetNewWeaponPanel";

    /// <summary>The publisher's full-screen advert, which covers everything until closed.</summary>
    public const string Interstitial = "Interstitial";

    public static readonly (string Panel, string Button) CloseAdvert = (Interstitial, "Close");
    public static readonly (string Panel, string Button) Campaign = (MainPanel, "ModeCampain");
    public static readonly (string Panel, string Button) TwoPlayer = (MainPanel, "Mode2Player");
    public static readonly (string Panel, string Button) NextLevel = (WinPanel, "Next");
    public static readonly (string Panel, string Button) Restart = (LosePanel, "Restart");
    public static readonly (string Panel, string Button) Replay = (TwoPlayerResultPanel, "Replay");
    public static readonly (string Panel, string Button) NewWeaponNoThanks = (NewWeaponPanel, "NoThank");
}
