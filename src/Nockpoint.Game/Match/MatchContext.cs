using Nockpoint.Engine.Scene;

namespace Nockpoint.Game.Match;

/// <summary>
/// Where the fighters of a match reach the match manager and the match displays. One per world, in its services;
/// whoever runs the match sets both when it is created. Without them a fighter still fights, but its death brings
/// nothing after it.
/// </summary>
public sealed class MatchContext
{
    public IMatchManager? MatchManager { get; set; }

    public IMatchHud? Hud { get; set; }

    /// <summary>The world's context, made empty on first use.</summary>
    public static MatchContext For(World world)
    {
        ArgumentNullException.ThrowIfNull(world);
        var context = world.Services.TryGet<MatchContext>();
        if (context is not null) return context;
        context = new MatchContext();
        world.Services.Set(context);
        return context;
    }
}
