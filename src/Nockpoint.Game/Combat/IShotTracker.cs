namespace Nockpoint.Game.Combat;

/// <summary>The advert trigger's count of the player's arrows; the advert hooks implement it.</summary>
public interface IShotTracker
{
    void OnFireArrow(int count);
}
