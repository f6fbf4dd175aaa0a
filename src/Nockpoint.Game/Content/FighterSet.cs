namespace Nockpoint.Game.Content;

/// <summary>The three fighter templates' tuning, as read from fighters.json.</summary>
public sealed class FighterSet
{
    public required FighterData Player { get; init; }

    public required FighterData Enemy { get; init; }

    public required FighterData Boss { get; init; }
}
