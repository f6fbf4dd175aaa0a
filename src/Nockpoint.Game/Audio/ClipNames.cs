/*
 * Holds the string keys that stand for sounds, so callers share one spelling of each. The value is
 * what counts, not the identifier: Stamp is "dongDau", so rewording a string to match its constant
 * would break the link to the scene's clip. The constants are independent of one another, except
 * that Music gathers the three background tracks into one array.
 */
namespace Nockpoint.Game.Audio;

/// <summary>The names the game plays its clips by (the scene's clip names, kept as the callers spell them).</summary>
public static class ClipNames
{
    public const string MenuMusic = "bgNoel";
    public const string BattleMusic1 = "bg1";
    public const string BattleMusic2 = "bg2";

    public const string Headshot = "headshot";
    public const string HitBody = "trungnguoi";
    public const string HitWood = "trungGo";
    public const string Dead = "dead";
    public const string ArrowExplosion = "arrowExplosion";
    public const string Fire = "fire";
    public const string GetNewWeapon = "getNewWeapon";
    public const string CoinAdd = "coinAdd";
    public const string Spin = "spin";
    public const string Ice = "ice";
    public const string AttackShield = "attackShield";
    public const string UseShield = "useShield";
    public const string Heal = "heal";
    public const string BlackList = "blackList";
    public const string ClickButton = "clickButton";
    public const string ClickButtonInfoScroll = "clickButtonInfoScroll";
    public const string OpenBox = "openBox";
    /// <summary>
    /// The value differs from the identifier here, as it does for HitBody, HitWood, DrawBow and
    /// MenuMusic.
    /// </summary>
    public const string Stamp = "dongDau";
    public const string Scroll = "scroll";
    public const string BlackListComplete = "blackListComplete";
    public const string EndGameWin = "endGameWin";
    public const string EndGameDraw = "endGameDraw";
    public const string EndGameLose = "endGameLose";
    public const string Upgrade = "upgrade";
    public const string DrawBow = "keoCung";
    public const string FireGrowBig = "fireGrowBig";
    public const string FireGrowSmall = "fireGrowSmall";

    // Clips of the boss banner and the fireworks, which play their own sources in the scene.
    public const string BossAppear = "bossAppear";
    public const string FireWork = "fireWork";

    /// <summary>
    /// Built from the constants above, so a respelled track follows by itself, but a newly added
    /// one must be listed here too.
    /// </summary>
    public static readonly string[] Music = [MenuMusic, BattleMusic1, BattleMusic2];
}
