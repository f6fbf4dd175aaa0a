namespace Nockpoint.Game.Combat;

/// <summary>The rules of a duel with no match around it (the demo, a test): no friendly fire, the player sees the preview.</summary>
public sealed class DuelRules : ICombatRules
{
    public static readonly DuelRules Instance = new();

    private DuelRules()
    {
    }

    public bool FriendlyFire => false;

    public bool ShowsPreview(StickMan shooter) => shooter.isPlayer;
}
