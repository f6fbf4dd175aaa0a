/*
 * Holds compile-time strings to pass as the clip argument of ICombatSound.SetAudioHuman; nothing
 * here loads a clip or checks that one exists.
 */
namespace Nockpoint.Game.Combat;

/// <summary>The names of the clips fighters, bows and arrows play through <see cref="ICombatSound"/>.</summary>
public static class FighterClips
{
    public const string headshot = "headshot";
    public const string dead = "dead";
    /// <summary>
    /// Here, as in drawBow and hitWood, the value differs from the constant's name; the sound
    /// service receives only the string, so changing it asks for another clip.
    /// </summary>
    public const string hitBody = "trungnguoi";
    public const string heal = "heal";
    public const string useShield = "useShield";
    public const string fireGrowSmall = "fireGrowSmall";
    public const string ice = "ice";
    public const string drawBow = "keoCung";
    public const string fire = "fire";
    public const string hitWood = "trungGo";
    public const string attackShield = "attackShield";
    public const string arrowExplosion = "arrowExplosion";
}
