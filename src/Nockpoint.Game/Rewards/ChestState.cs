namespace Nockpoint.Game.Rewards;

/// <summary>The week's mission chest: locked below its points, takeable, or taken for the rest of the week.</summary>
public enum ChestState
{
    Locked,
    Takeable,
    Taken,
}
