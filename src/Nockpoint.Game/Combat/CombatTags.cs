/*
 * Names collider tags as compile-time constants, each spelled like its member; an assembly that
 * uses one must be rebuilt when its text changes.
 */
namespace Nockpoint.Game.Combat;

/// <summary>The collider tags arrows react to.</summary>
public static class CombatTags
{
    public const string Player = "Player";
    public const string Enemy = "Enemy";
    public const string Arrow = "Arrow";
    public const string Ground = "Ground";
    public const string Helmet = "Helmet";
    public const string Shield = "Shield";
    public const string CheckTeleport = "CheckTeleport";
    public const string HintFire = "HintFire";
}
