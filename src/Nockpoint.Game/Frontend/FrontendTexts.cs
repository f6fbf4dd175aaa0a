using Nockpoint.Game.Content;

namespace Nockpoint.Game.Frontend;

/// <summary>Every text the front end can draw, in every language, so the host's font holds all their characters.</summary>
public static class FrontendTexts
{
    public const string Title = "NOCKPOINT";

    /// <summary>The characters numbers, counts and amounts are written with.</summary>
    public const string NumberCharacters = "0123456789,.-+/ ";

    /// <summary>Texts no language changes; every other label is filled from the language texts on the first frame.</summary>
    public static IReadOnlyList<string> SceneTexts { get; } = [Title, "VIP"];

    public static IEnumerable<string> All(GameData data)
    {
        foreach (var text in SceneTexts) yield return text;
        foreach (var text in LanguageCycle.Names) yield return text;
        foreach (var text in LanguageManager.AllTexts(data.Languages)) yield return text;
        // The new-bow panel names the bow won.
        foreach (var bow in data.Bows) yield return bow.Name;
        foreach (var text in data.Missions.Texts()) yield return text;
        foreach (var language in data.Languages)
        {
            yield return language.StoreDamage + language.StoreComingSoon + language.StoreHealth + language.StoreArrows + language.StoreUpgrade + language.StoreLocked;
            foreach (var sentence in language.OutfitMissions) yield return sentence;
            yield return language.IronChest + language.BronzeChest + language.SilverChest + language.GoldChest + language.Recompense + language.CoinStoreItems + language.CustomerService;
            // The black-list completion's refresh and trade offer.
            yield return language.Refresh + language.TradeGift;
        }
        yield return data.Site.Address.Host;
        yield return NumberCharacters;
    }
}
