using Nockpoint.Engine.Services;
using Nockpoint.Engine.Storage;

namespace Nockpoint.Game.State;

/// <summary>
/// The profile every new player starts with. It is written whole only when there is no profile at all (no plain
/// values, no sealed gold, no backup); when "IsFirstPlay" is missing or unreadable beside a surviving profile, only the
/// values that are missing take their defaults, and nothing that survived is written over.
/// </summary>
internal static class FirstRunDefaults
{
    /// <summary>Writes the defaults when "IsFirstPlay" is not 1; a later start writes nothing. True when it wrote the whole new profile.</summary>
    public static bool WriteIfFirstRun(Preferences preferences, IDeviceInfo device, ICalendar calendar)
    {
        var plain = preferences.Plain;
        if (plain.GetInt(PreferenceKeys.isFirstPlay) == 1) return false;

        var secure = preferences.Secure;
        bool newPlayer = !HasProfileValues(plain) && secure.Count == 0 && !preferences.HasBackups;
        var filled = new List<string>();

        void Int(string key, int value)
        {
            if (!newPlayer && plain.HasKey(key)) return;
            plain.SetInt(key, value);
            filled.Add(key);
        }

        if (newPlayer || !plain.HasKey(PreferenceKeys.bowUnlocked))
        {
            preferences.SetIntArray(PreferenceKeys.bowUnlocked, [0]);
            filled.Add(PreferenceKeys.bowUnlocked);
        }
        Int(PreferenceKeys.day, 0);
        if (newPlayer || !plain.HasKey(PreferenceKeys.lastOpenDay))
        {
            plain.SetString(PreferenceKeys.lastOpenDay, StoredDate.ToText(calendar.Now));
            filled.Add(PreferenceKeys.lastOpenDay);
        }
        Int(PreferenceKeys.sound, 1);
        Int(PreferenceKeys.audio, 1);
        Int(PreferenceKeys.level, 1);
        Int(PreferenceKeys.bestScore, 0);
        // Sealed gold is written only for a new player: a surviving balance, even one that cannot be opened, stays.
        if (newPlayer) secure.SetInt(PreferenceKeys.gold, 0);
        Int(PreferenceKeys.isVipAccess, 0);
        Int(PreferenceKeys.language, DeviceLanguage.ToLanguageNumber(device.LanguageCode));
        Int(PreferenceKeys.heal, 0);
        Int(PreferenceKeys.shield, 0);
        Int(PreferenceKeys.timeOfGift, 5);
        Int(PreferenceKeys.curBow, 0);
        Int(PreferenceKeys.curOutfit, -1);
        // A new player is shown how to shoot in the first campaign level; a surviving profile without the key has played.
        if (newPlayer) plain.SetInt(PreferenceKeys.isPlayTutorial, 0);
        // The one-time recompense makes up to players of earlier profiles; a new player has nothing to be made up for.
        if (newPlayer) plain.SetInt(PreferenceKeys.isReceiveRecompense, 1);

        if (!newPlayer)
        {
            string found = plain.HasKey(PreferenceKeys.isFirstPlay) ? "unreadable" : "missing";
            string what = filled.Count == 0 ? "nothing was missing" : "only these took their defaults: " + string.Join(", ", filled);
            preferences.Recovery.AddUnlessTold(
                filled.Count == 0 ? RecoveryNotice.PartDamagedNothingLost : RecoveryNotice.PartDamagedSomeReset,
                $"\"{PreferenceKeys.isFirstPlay}\" was {found} beside a saved profile; every surviving value was kept and {what}");
        }

        // The flag goes last: a start cut short before it writes the missing values again next time,
        // instead of leaving a profile with no level or an equipped outfit of 0.
        plain.SetInt(PreferenceKeys.isFirstPlay, 1);
        return newPlayer;
    }

    /// <summary>True when the plain store holds anything besides a damaged first-play flag.</summary>
    private static bool HasProfileValues(IPreferenceStore plain) =>
        plain is SqlitePreferenceStore sqlite
            ? sqlite.Count > (plain.HasKey(PreferenceKeys.isFirstPlay) ? 1 : 0)
            : plain.HasKey(PreferenceKeys.level) || plain.HasKey(PreferenceKeys.bowUnlocked);
}
