namespace Nockpoint.Game.Combat;

/// <summary>What fighters, bows and arrows ask of the rules of the mode being played.</summary>
public interface ICombatRules
{
    /// <summary>A player's arrow hurts a player (two players on one field).</summary>
    bool FriendlyFire { get; }

    /// <summary>Whether <paramref name="shooter"/>'s draw shows the aim preview.</summary>
    bool ShowsPreview(StickMan shooter);
}
