using Nockpoint.Engine.Rendering;

namespace Nockpoint.Game.Content;

/// <summary>
/// One outfit of outfits.json, by outfit id (the index into the outfit templates). Ids 0 to 17 are the ordinary
/// outfits of the store, which the boss black list also draws from; 18 is the VIP outfit, 19 the holiday outfit.
/// </summary>
public sealed class OutfitData
{
    public required int Id { get; init; }

    /// <summary>The display name.</summary>
    public required string nameOutfit { get; init; }

    /// <summary>The outfit's skin for skeletal displays: a whole number above 0, or a name with "_" such as "_VIP".</summary>
    public required string idAnim { get; init; }

    /// <summary>Hit points the outfit adds to its wearer.</summary>
    public required int hpAdded { get; init; }

    /// <summary>Hit points per upgrade level, as the store shows them.</summary>
    public required float hpUpgraded { get; init; }

    /// <summary>Gold for the first upgrade; each level doubles it.</summary>
    public required int costUpgrade { get; init; }

    /// <summary>How the store unlocks it on a mission page.</summary>
    public OutfitMission Mission { get; init; } = OutfitMission.None;

    /// <summary>The mission's target; 0 without a mission.</summary>
    public int countMission { get; init; }

    /// <summary>The colour the wearer's body and torso take.</summary>
    public required Color skin { get; init; }

    /// <summary>The pieces, in the order they are put on.</summary>
    public required IReadOnlyList<OutfitPieceData> Pieces { get; init; }

    public override string ToString() => $"outfit {Id} (\"{nameOutfit}\")";
}
