namespace Nockpoint.Game.Combat.Events;

/// <summary>
/// What happens in combat that the match's rules care about. Fighters, bows and arrows raise these and apply no
/// match rule themselves; the rules of the mode being played listen. One hub per world, in <see cref="CombatContext.Events"/>.
/// </summary>
public sealed class CombatEvents
{
    public event Action<FighterKilled>? FighterKilled;

    public event Action<ArrowsFired>? ArrowsFired;

    public event Action<Headshot>? Headshot;

    public event Action<ItemUsed>? ItemUsed;

    public void Raise(FighterKilled e) => FighterKilled?.Invoke(e);

    public void Raise(ArrowsFired e) => ArrowsFired?.Invoke(e);

    public void Raise(Headshot e) => Headshot?.Invoke(e);

    public void Raise(ItemUsed e) => ItemUsed?.Invoke(e);
}
