using Nockpoint.Game.Content;
using Nockpoint.Game.Frontend;
using Nockpoint.Game.State.Profile;

namespace Nockpoint.Game.Match;

/// <summary>The outfits' display names in the player's language, by outfit id, for the boss banner and the win panel.</summary>
internal sealed class OutfitNames(GameData data, GameSettings settings) : IOutfitNames
{
    public string NameOf(int outfitId)
    {
        var names = data.Languages[LanguageNumber.Normalize(settings.Language.Value)].OutfitNames;
        return outfitId >= 0 && outfitId < names.Count ? names[outfitId] : "";
    }
}
