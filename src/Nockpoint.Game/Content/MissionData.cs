namespace Nockpoint.Game.Content;

/// <summary>One daily mission of missions.json: what it asks, how much, what claiming it pays, and its text in every language.</summary>
public sealed class MissionData
{
    public required MissionKind Kind { get; init; }

    /// <summary>The count to reach; for <see cref="MissionKind.OwnBow"/> and <see cref="MissionKind.OwnOutfit"/> the item's id.</summary>
    public required int Count { get; init; }

    /// <summary>Points toward the week's chest, counted once the mission is claimed.</summary>
    public required int Score { get; init; }

    /// <summary>Gold paid on claiming.</summary>
    public required int Gold { get; init; }

    /// <summary>The mission's text, by language number.</summary>
    public required IReadOnlyList<string> Text { get; init; }
}
