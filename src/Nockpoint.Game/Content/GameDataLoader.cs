namespace Nockpoint.Game.Content;

/// <summary>
/// Loads every data file from the data folder and checks each entry, so a broken file stops start-up with a
/// message naming the file, the entry and the field instead of failing somewhere in play.
/// </summary>
public static class GameDataLoader
{
    /// <summary>The data folder shipped beside the game's assemblies.</summary>
    public static string DefaultDirectory => Path.Combine(AppContext.BaseDirectory, "data");

    /// <exception cref="GameDataException">A file is missing, unreadable or wrong.</exception>
    public static GameData Load(string dataDirectory)
    {
        var bows = BowTable.Parse(ReadFile(dataDirectory, BowTable.FileName));
        var backgrounds = BackgroundTable.Parse(ReadFile(dataDirectory, BackgroundTable.FileName));
        var languages = LanguageTable.Parse(ReadFile(dataDirectory, LanguageTable.FileName));
        var site = WebSiteTable.Parse(ReadFile(dataDirectory, WebSiteTable.FileName));
        var fighters = FighterTable.Parse(ReadFile(dataDirectory, FighterTable.FileName));
        var barrier = BarrierTable.Parse(ReadFile(dataDirectory, BarrierTable.FileName));
        var outfits = OutfitTable.Parse(ReadFile(dataDirectory, OutfitTable.FileName));
        var stores = StoreTable.Parse(ReadFile(dataDirectory, StoreTable.FileName), outfits);
        var blackList = BlackListTable.Parse(ReadFile(dataDirectory, BlackListTable.FileName), bows.Count);
        var missions = MissionTable.Parse(ReadFile(dataDirectory, MissionTable.FileName));
        var loginGold = LoginGiftTable.Parse(ReadFile(dataDirectory, LoginGiftTable.FileName));
        var advertRewards = AdvertRewardTable.Parse(ReadFile(dataDirectory, AdvertRewardTable.FileName));
        return new GameData(bows, backgrounds, languages, site, fighters, barrier, outfits, stores, blackList, missions, loginGold, advertRewards);
    }

    private static string ReadFile(string directory, string fileName)
    {
        string path = Path.GetFullPath(Path.Combine(directory, fileName));
        if (!File.Exists(path)) throw new GameDataException(fileName, $"{fileName}: the file is missing (looked for {path})");
        try
        {
            return File.ReadAllText(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new GameDataException(fileName, $"{fileName}: cannot be read ({path}): {e.Message}", e);
        }
    }
}
