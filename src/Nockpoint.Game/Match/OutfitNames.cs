using Nockpoint.Game.Content;
using Nockpoint.Game.Frontend;

namespace Nockpoint.Game.Match;

/// <summary>The outfits' display names, by outfit id, for the boss banner and the win panel.</summary>
internal sealed class OutfitNames(GameData data) : IOutfitNames
{
    public string NameOf(int outfitId) =>
        outfitId >= 0 && outfitId < data.Outfits.Count ? data.Outfits[outfitId].nameOutfit : "";
}
