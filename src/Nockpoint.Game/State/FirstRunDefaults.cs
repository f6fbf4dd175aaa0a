using Nockpoint.Engine.Services;

namespace Nockpoint.Game.State;

/// <summary>The profile every new player starts with, written once, on the very first start.</summary>
internal static class FirstRunDefaults
{
    /// <summary>Writes the defaults when "IsFirstPlay" is 0; a later start writes nothing. True when it wrote them.</summary>
    public static bool WriteIfFirstRun(Preferences preferences, IDeviceInfo device, ICalendar calendar)
    {
        var plain = preferences.Plain;
        if (plain.GetInt(PreferenceKeys.isFirstPlay) != 0) return false;

        preferences.SetIntArray(PreferenceKeys.bowUnlocked, [0]);
        plain.SetInt(PreferenceKeys.day, 0);
        plain.SetString(PreferenceKeys.lastOpenDay, StoredDate.ToText(calendar.Now));
        plain.SetInt(PreferenceKeys.sound, 1);
        plain.SetInt(PreferenceKeys.audio, 1);
        plain.SetInt(PreferenceKeys.level, 1);
        plain.SetInt(PreferenceKeys.bestScore, 0);
        preferences.Secure.SetInt(PreferenceKeys.gold, 0);
        plain.SetInt(PreferenceKeys.isVipAccess, 0);
        plain.SetInt(PreferenceKeys.language, DeviceLanguage.ToLanguageNumber(device.LanguageCode));
        plain.SetInt(PreferenceKeys.heal, 0);
        plain.SetInt(PreferenceKeys.shield, 0);
        plain.SetInt(PreferenceKeys.timeOfGift, 5);
        plain.SetInt(PreferenceKeys.curBow, 0);
        plain.SetInt(PreferenceKeys.curOutfit, -1);
        // A new player is shown how to shoot in the first campaign level.
        plain.SetInt(PreferenceKeys.isPlayTutorial, 0);

        // The flag goes last: a start cut short before it writes the whole set again next time,
        // instead of leaving a profile with no level or an equipped outfit of 0.
        plain.SetInt(PreferenceKeys.isFirstPlay, 1);
        return true;
    }
}
