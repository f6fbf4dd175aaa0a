namespace Nockpoint.Game.Frontend;

/// <summary>
/// The display names of the outfits, which the bosses wear: the boss banner and the win screen name the boss by
/// its outfit. Whoever owns the outfit data registers it in the world's services; without it the language's
/// outfit names are used (<see cref="LanguageManager.OutfitName"/>).
/// </summary>
public interface IOutfitNames
{
    /// <summary>The name of outfit <paramref name="outfitId"/> (an index of the outfit templates, from 0).</summary>
    string NameOf(int outfitId);
}
