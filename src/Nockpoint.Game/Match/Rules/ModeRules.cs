using Nockpoint.Engine.Scene;
using Nockpoint.Game.Combat;
using Nockpoint.Game.Combat.Events;
using Nockpoint.Game.State.Profile;

namespace Nockpoint.Game.Match.Rules;

/// <summary>
/// The rules of one mode, fed by the world's combat events while the mode is played (<see cref="Attach"/> to
/// <see cref="Detach"/>). What both modes count the same way lives here: the player's volleys and items.
/// </summary>
public abstract class ModeRules : ICombatRules
{
    private readonly CombatEvents _events;
    private readonly Action<FighterKilled> _onKilled;
    private readonly Action<ArrowsFired> _onFired;
    private readonly Action<Headshot> _onHeadshot;
    private readonly Action<ItemUsed> _onItem;
    private bool _attached;

    protected ModeRules(World world)
    {
        ArgumentNullException.ThrowIfNull(world);
        World = world;
        Combat = CombatContext.For(world);
        Match = MatchContext.For(world);
        Counters = world.Services.Get<DailyCounters>();
        _events = Combat.Events;
        _onKilled = OnFighterKilled;
        _onFired = OnArrowsFired;
        _onHeadshot = OnHeadshot;
        _onItem = OnItemUsed;
    }

    protected World World { get; }

    protected CombatContext Combat { get; }

    protected MatchContext Match { get; }

    protected DailyCounters Counters { get; }

    public abstract bool FriendlyFire { get; }

    public abstract bool ShowsPreview(StickMan shooter);

    /// <summary>Starts listening and becomes what combat asks (<see cref="CombatContext.Rules"/>).</summary>
    public void Attach()
    {
        Combat.Rules = this;
        if (_attached) return;
        _attached = true;
        _events.FighterKilled += _onKilled;
        _events.ArrowsFired += _onFired;
        _events.Headshot += _onHeadshot;
        _events.ItemUsed += _onItem;
    }

    public void Detach()
    {
        if (Combat.Rules == this) Combat.Rules = DuelRules.Instance;
        if (!_attached) return;
        _attached = false;
        _events.FighterKilled -= _onKilled;
        _events.ArrowsFired -= _onFired;
        _events.Headshot -= _onHeadshot;
        _events.ItemUsed -= _onItem;
    }

    protected abstract void OnFighterKilled(FighterKilled e);

    protected virtual void OnHeadshot(Headshot e)
    {
    }

    /// <summary>The player's arrows are counted for good, a volley at a time.</summary>
    protected virtual void OnArrowsFired(ArrowsFired e)
    {
        if (e.Shooter.isPlayer) Counters.Increment(DailyCounter.ArrowsShot, e.Count);
    }

    /// <summary>The player's items are counted, and the item buttons show the stock left.</summary>
    protected virtual void OnItemUsed(ItemUsed e)
    {
        Combat.Hud.SetHealTxtModeCampaign();
        Combat.Hud.SetShieldTxtModeCampaign();
        if (!e.Fighter.isPlayer) return;
        Counters.Increment(e.Item == FighterItem.Heal ? DailyCounter.HealsUsed : DailyCounter.ShieldsUsed);
    }
}
