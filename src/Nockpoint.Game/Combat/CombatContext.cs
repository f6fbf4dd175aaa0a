using Nockpoint.Engine.Scene;
using Nockpoint.Game.Combat.Events;

namespace Nockpoint.Game.Combat;

/// <summary>
/// Where fighters, bows and arrows reach the rest of the game: the match manager, the screen controller, the
/// sound service, the camera shake and the advert counter. One per world, in its services. Each seam starts
/// with a stand-in that keeps a duel working (containers of its own, gold paid into the profile, silence);
/// the match manager and the others replace them by setting the properties when they are created.
/// </summary>
public sealed class CombatContext
{
    private CombatContext(World world)
    {
        Host = new StandaloneCombatHost(world);
        Hud = new StandaloneCombatHud(world);
    }

    public ICombatHost Host { get; set; }

    public ICombatHud Hud { get; set; }

    public ICombatSound Sound { get; set; } = SilentCombatSound.Instance;

    /// <summary>Kills, volleys, headshots and item uses, for the rules of the mode being played.</summary>
    public CombatEvents Events { get; } = new();

    /// <summary>What the mode being played allows; a plain duel's until a match sets its own.</summary>
    public ICombatRules Rules { get; set; } = DuelRules.Instance;

    /// <summary>The camera kick of headshots; none until the battlefield's camera shake sets itself here.</summary>
    public ICameraShake? CameraShake { get; set; }

    /// <summary>The advert counter of the player's arrows; none until the advert hooks set themselves here.</summary>
    public IShotTracker? ShotTracker { get; set; }

    /// <summary>The world's context, made with its stand-ins on first use.</summary>
    public static CombatContext For(World world)
    {
        ArgumentNullException.ThrowIfNull(world);
        var context = world.Services.TryGet<CombatContext>();
        if (context is not null) return context;
        context = new CombatContext(world);
        world.Services.Set(context);
        return context;
    }
}
