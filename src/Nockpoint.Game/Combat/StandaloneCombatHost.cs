using Nockpoint.Engine.Scene;

namespace Nockpoint.Game.Combat;

/// <summary>
/// The match manager's side of combat until the match manager exists: containers of its own for arrows, coins
/// and dots, the shared effect templates, no won match, and a boss teleport that does nothing (there is no boss
/// AI yet). A duel built by a test or the demo runs on it.
/// </summary>
public sealed class StandaloneCombatHost : ICombatHost
{
    private readonly World _world;
    private GameObject? _pool;
    private GameObject? _arrows;

    public StandaloneCombatHost(World world)
    {
        _world = world;
    }

    public bool isEndGame { get; set; }

    public bool isRestartGame { get; set; }

    public StickMan? player1 { get; set; }

    public Transform poolTF => Node(ref _pool, "poolTF", arrows: false);

    public Transform arrowManager => Node(ref _arrows, "arrowManager", arrows: true);

    public Template effectFireArrow => EffectTemplates.FireArrow;

    public Template effectIceArrow => EffectTemplates.IceArrow;

    public Template effectExplosionArrow => EffectTemplates.Explosion;

    public Template effectSmallFire => EffectTemplates.SmallFire;

    public Template effectBigFire => EffectTemplates.BigFire;

    /// <summary>How many times a player's arrow asked a boss to dodge.</summary>
    public int teleportsAsked { get; private set; }

    public void BossTeleport(StickMan boss) => teleportsAsked++;

    // The scene owns the containers, so a scene load takes them away and the next use makes new ones.
    private Transform Node(ref GameObject? node, string name, bool arrows)
    {
        if (node is { IsDestroyed: false }) return node.Transform;
        node = new GameObject(_world, name);
        if (arrows) node.AddComponent<ArrowManager>();
        return node.Transform;
    }
}
