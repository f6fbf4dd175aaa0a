namespace Nockpoint.Game.Frontend;

/// <summary>
/// The display names of the outfits, which the bosses wear: the boss banner and the win screen name the boss by
/// its outfit. Whoever owns the outfit data registers it in the world's services; until then a boss is called by
/// its number (<see cref="DefaultName"/>).
/// </summary>
public interface IOutfitNames
{
    /// <summary>The name of outfit <paramref name="outfitId"/> (an index of the outfit templates, from 0).</summary>
    string NameOf(int outfitId);

    /// <summary>The word of the stand-in names.</summary>
    public const string DefaultWord = "Boss";

    /// <summary>"Boss 1" for outfit 0, "Boss 2" for outfit 1, and so on.</summary>
    public static string DefaultName(int outfitId) => DefaultWord + " " + UIManager.FormatNumber(outfitId + 1);
}
