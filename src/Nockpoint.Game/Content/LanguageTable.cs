/*
 * Turns the text of languages.json into a list of ContentLanguage objects whose position is their
 * language number, throwing at the first problem found. Parse opens the document through
 * JsonTable, hands the array's items to ReadLanguage in file order and checks their total once the
 * loop is done. ReadLanguage takes the fields through one JsonEntry; texts with a placeholder and
 * lists of names go through helpers with further checks. Nothing is kept between calls: the file
 * name and the entry are passed along so that an error can say where it arose.
 */
using System.Text.Json;

using Nockpoint.Game.State;

namespace Nockpoint.Game.Content;

/// <summary>Reads and checks languages.json: one entry per language number, 0 to 3 in order, every text given.</summary>
internal static class LanguageTable
{
    /// <summary>
    /// Only names the file in error messages: Parse is handed the content as a string and opens
    /// nothing itself.
    /// </summary>
    public const string FileName = "languages.json";

    /// <summary>
    /// Tied to LanguageNumber.Count so that the entries demanded here match the numbers
    /// LanguageNumber.Normalize lets through. Raising that count also calls for another entry in
    /// the file and new wording in Parse's count message, which spells out the four ids.
    /// </summary>
    public const int LanguageCount = LanguageNumber.Count;

    public static IReadOnlyList<ContentLanguage> Parse(string json, string file = FileName)
    {
        // The document is disposed when Parse returns or throws, after which its elements can't be
        // read. The languages can outlive it because their texts are strings, not JsonElement
        // values.
        using var document = JsonTable.Parse(file, json, "languages");
        var languages = new List<ContentLanguage>();
        int index = 0;
        foreach (var item in document.RootElement.EnumerateArray())
        {
            languages.Add(ReadLanguage(file, item, index));
            index++;
        }

        // Comes after the loop, so a fault inside an entry is reported ahead of a wrong total:
        // with five entries, the fifth is read with index 4 first. An empty array skips the loop
        // and fails here with 0.
        if (languages.Count != LanguageCount)
        {
            throw new GameDataException(file,
                $"{file}: holds {languages.Count} languages; the game has exactly {LanguageCount}, with ids 0 (Chinese), 1 (Russian), 2 (German) and 3 (English)");
        }
        return languages;
    }

    /// <summary>A text with one "{0}" for a number, and no other braces.</summary>
    private static string RequireCountText(JsonEntry entry, string field)
    {
        string text = entry.RequireText(field);
        // Takes the first "{0}" out and looks for braces in what is left. "Wait {0} s" leaves
        // "Wait  s" and passes; "{0} of {0}" leaves " of {0}" and fails; "{0:D2}" has no exact
        // "{0}" and fails at once.
        int at = text.IndexOf("{0}", StringComparison.Ordinal);
        string rest = at < 0 ? text : text.Remove(at, 3);
        if (at < 0 || rest.Contains('{') || rest.Contains('}')) throw entry.Error(field, "must hold \"{0}\" once, where the number goes, and no other braces");
        return text;
    }

    /// <summary>One name per id, in id order.</summary>
    private static string[] RequireNames(JsonEntry entry, string field, int count, string what)
    {
        var list = entry.RequireArray(field);
        // With the length settled first, the loop below can neither run past the array nor leave a
        // null slot at its end.
        if (list.GetArrayLength() != count) throw entry.Error(field, $"must hold {count} names, one per {what} id, not {list.GetArrayLength()}");
        var names = new string[count];
        int i = 0;
        foreach (var item in list.EnumerateArray())
        {
            // GetString throws its own exception on a number or an object, so other kinds become
            // null here and reach the error that names the field and position.
            string? name = item.ValueKind == JsonValueKind.String ? item.GetString() : null;
            // Thrown before i moves on, so the position is the bad item's own, counted from 0: a
            // blank third outfit name is reported as outfitNames[2].
            if (string.IsNullOrWhiteSpace(name)) throw entry.Error($"{field}[{i}]", $"must be a name in quotes, not {JsonEntry.Describe(item)}");
            names[i++] = name;
        }
        return names;
    }

    /// <summary>
    /// Builds one language from its entry; index is the item's place in the file and serves both
    /// the entry's label and the id check.
    /// </summary>
    private static ContentLanguage ReadLanguage(string file, JsonElement item, int index)
    {
        var entry = JsonEntry.ForItem(file, "language", item, index);
        var (id, name) = entry.RequireIdAndName(index);

        // Initializers run from top to bottom, so when several fields are faulty the first in this
        // order is the one reported. The quoted names are the file's spelling and some differ from
        // the property, such as "unLockRandom" for UnlockRandom or "typeLanguage" for
        // LanguageName, so renaming a property leaves the file valid, while changing a quoted name
        // does not.
        var language = new ContentLanguage
        {
            Id = id,
            Name = name,
            Sound = entry.RequireText("sound"),
            Music = entry.RequireText("music"),
            Level = entry.RequireText("level"),
            Best = entry.RequireText("best"),
            Score = entry.RequireText("score"),
            Player = entry.RequireText("player"),
            Win = entry.RequireText("win"),
            Draw = entry.RequireText("draw"),
            Left = entry.RequireText("left"),
            Right = entry.RequireText("right"),
            On = entry.RequireText("on"),
            Off = entry.RequireText("off"),
            VisitUs = entry.RequireText("visitUs"),
            Share = entry.RequireText("share"),
            Setting = entry.RequireText("setting"),
            Control = entry.RequireText("control"),
            Language = entry.RequireText("language"),
            ModeCampaign = entry.RequireText("modeCampaign"),
            Mode2Player = entry.RequireText("mode2Player"),
            ExpertPack = entry.RequireText("expertPack"),
            Vip = entry.RequireText("vip"),
            Access = entry.RequireText("access"),
            Outfit = entry.RequireText("outfit"),
            BowStore = entry.RequireText("bowStore"),
            CoinStore = entry.RequireText("coinStore"),
            BlackList = entry.RequireText("blackList"),
            DailyReward = entry.RequireText("dailyReward"),
            Replay = entry.RequireText("replay"),
            Menu = entry.RequireText("menu"),
            HeadShot = entry.RequireText("headShot"),
            Time = entry.RequireText("time"),
            NextLevel = entry.RequireText("nextLevel"),
            ContinueTxt = entry.RequireText("continueTxt"),
            Equip = entry.RequireText("equip"),
            NoThank = entry.RequireText("noThank"),
            NotiNewOutfit = entry.RequireText("notiNewOutfit"),
            TermsOfService = entry.RequireText("termsOfService"),
            PrivacyPolicy = entry.RequireText("privacyPolicy"),
            Missions = entry.RequireText("missions"),
            StarterPack = entry.RequireText("starterPack"),
            HolidayPack = entry.RequireText("holidayPack"),
            WatchAdsBonus = entry.RequireText("watchAdsBonus"),
            Paused = entry.RequireText("paused"),
            QuitGame = entry.RequireText("quitGame"),
            Yes = entry.RequireText("yes"),
            No = entry.RequireText("no"),
            Defeat = entry.RequireText("defeat"),
            Victory = entry.RequireText("victory"),
            NextBoss = entry.RequireText("nextBoss"),
            NewBow = entry.RequireText("newBow"),
            Flawless = entry.RequireText("flawless"),
            Loading = entry.RequireText("loading"),
            HeadShotPopup = entry.RequireText("headShotPopup"),
            TwoPlayerHelp = entry.RequireText("twoPlayerHelp"),
            Boss = entry.RequireText("boss"),
            AdvertTagline = entry.RequireText("advertTagline"),
            AdvertBadge = entry.RequireText("advertBadge"),
            AdvertVideo = entry.RequireText("advertVideo"),
            AdvertRewardIn = RequireCountText(entry, "advertRewardIn"),
            AdvertRewardEarned = entry.RequireText("advertRewardEarned"),
            OutfitNames = RequireNames(entry, "outfitNames", GameData.OutfitCount, "outfit"),
            BowNames = RequireNames(entry, "bowNames", GameData.BowCount, "bow"),
            BeatMeIfYouCan = entry.RequireText("beatMeIfYouCan"),
            Archer = entry.RequireText("archer"),
            VipHelmet = entry.RequireText("vipHelmet"),
            DailyGift = entry.RequireText("dailyGift"),
            Money = entry.RequireText("money"),
            RemoveAds = entry.RequireText("removeAds"),
            StartForFree = entry.RequireText("startForFree"),
            FreeTrialTerms = entry.RequireText("daysFreeTrialThen0000PerWeek"),
            HowToPlay = entry.RequireText("howToPlay"),
            KillHim = entry.RequireText("killHim"),
            CrushYourEnemyTotally = entry.RequireText("crushYourEnemyTotally"),
            List = entry.RequireText("list"),
            GetAReward = entry.RequireText("getAReward"),
            SpinAgain = entry.RequireText("spinAgain"),
            CompleteBlackList = entry.RequireText("completeBlackList"),
            ComeBackDaily = entry.RequireText("comeBackDailyToGiftBetterReward"),
            Days = [entry.RequireText("day1"), entry.RequireText("day2"), entry.RequireText("day3"), entry.RequireText("day4"), entry.RequireText("day5")],
            Ok = entry.RequireText("ok"),
            LanguageName = entry.RequireText("typeLanguage"),
            RestorePurchase = entry.RequireText("restorePurchase"),
            UnlockRandom = entry.RequireText("unLockRandom"),
            DrawHint = entry.RequireText("drawHint"),
            PageNotOpened = entry.RequireText("pageNotOpened"),
            Claim = entry.RequireText("claim"),
            NextFreeSpin = entry.RequireText("nextFreeSpin"),
            StoreDamage = entry.RequireText("storeDamage"),
            StoreHealth = entry.RequireText("storeHealth"),
            StoreComingSoon = entry.RequireText("storeComingSoon"),
            StoreArrows = entry.RequireText("storeArrows"),
            StoreUpgrade = entry.RequireText("storeUpgrade"),
            StoreLocked = entry.RequireText("storeLocked"),
            OutfitMissions = ReadMissionSentences(entry),
            IronChest = entry.RequireText("ironChest"),
            BronzeChest = entry.RequireText("bronzeChest"),
            SilverChest = entry.RequireText("silverChest"),
            GoldChest = entry.RequireText("goldChest"),
            Recompense = entry.RequireText("recompense"),
            CoinStoreItems = entry.RequireText("coinStoreItems"),
            CustomerService = entry.RequireText("customerService"),
            Refresh = entry.RequireText("refresh"),
            TradeGift = entry.RequireText("tradeGift"),
            PictureSaved = entry.RequireText("pictureSaved"),
            RecoveryNotices = ReadRecoveryNotices(entry),
        };
        // Has to follow the last read, helpers included: it is given no list of names, so a new
        // field needs its read above this call.
        entry.RejectUnknownFields();
        return language;
    }

    // One sentence per recovery notice, from the fields "recovery" and the notice's name; "{0}" exactly where the notice has an argument.
    private static string[] ReadRecoveryNotices(JsonEntry entry)
    {
        // The array is as long as the enum has members and is filled by member value, so
        // RecoveryNotice must stay numbered from 0 without gaps or repeats. A gap would index past
        // the end; a shared value would leave a slot null.
        var kinds = Enum.GetValues<RecoveryNotice>();
        var sentences = new string[kinds.Length];
        foreach (var kind in kinds)
        {
            // The member's name is part of the file format: GoldLocked is read from
            // "recoveryGoldLocked". Renaming or adding a member therefore means changing the field
            // in all four languages.
            string field = "recovery" + kind;
            string text = entry.RequireText(field);
            // The notices whose sentence takes an argument. A new notice with an argument must be
            // added here, or its "{0}" will be rejected.
            bool wanted = kind is RecoveryNotice.ProgressRestored or RecoveryNotice.GoldRestored or RecoveryNotice.GoldKeyRestored or RecoveryNotice.GoldLocked;
            // One comparison catches both mistakes, a missing placeholder and one that nothing
            // would fill; wanted then picks the message.
            if (text.Contains("{0}", StringComparison.Ordinal) != wanted)
                throw entry.Error(field, wanted ? "must hold \"{0}\" where the backup's time or the file's name goes" : "takes nothing to fill in, so it must not hold \"{0}\"");
            sentences[(int)kind] = text;
        }
        return sentences;
    }

    // One sentence per mission kind, each with the place of its target.
    private static string[] ReadMissionSentences(JsonEntry entry)
    {
        const string Field = "outfitMissions";
        var list = entry.RequireArray(Field);
        // None's numeric value is used as the number of mission kinds, so None must stay numbered
        // directly after the real ones. A kind added before it raises the count and demands one
        // more sentence per language.
        int kinds = (int)OutfitMission.None;
        if (list.GetArrayLength() != kinds) throw entry.Error(Field, $"must hold {kinds} sentences, one per mission kind, not {list.GetArrayLength()}");
        var sentences = new string[kinds];
        int i = 0;
        foreach (var item in list.EnumerateArray())
        {
            // A value that isn't a string becomes null and fails the next test together with blank
            // text and text lacking "{0}".
            string? text = item.ValueKind == JsonValueKind.String ? item.GetString() : null;
            if (string.IsNullOrWhiteSpace(text) || !text.Contains("{0}", StringComparison.Ordinal))
                throw entry.Error($"{Field}[{i}]", "must be a sentence with {0} where the mission's target goes");
            sentences[i++] = text;
        }
        return sentences;
    }
}
