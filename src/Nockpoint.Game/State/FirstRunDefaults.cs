using Nockpoint.Engine.Services;

namespace Nockpoint.Game.State;

/// <summary>The profile every new player starts with, written once, on the very first start.</summary>
internal static class FirstRunDefaults
{
    /// <summary>Writes the defaults when "IsFirstPlay" is 0; a later start writes nothing. True when it wrote them.</summary>
    public static bool WriteIfFirstRun(Preferences preferences, IDeviceInfo device, ICalendar calendar)
    {
        var plain = preferences.Plain;
        if (plain.GetInt(GamePlayVariable.isFirstPlay) != 0) return false;

        preferences.SetIntArray(GamePlayVariable.bowUnlocked, [0]);
        plain.SetInt(GamePlayVariable.day, 0);
        plain.SetString(GamePlayVariable.lastOpenDay, StoredDate.ToText(calendar.Now));
        plain.SetInt(GamePlayVariable.sound, 1);
        plain.SetInt(GamePlayVariable.audio, 1);
        plain.SetInt(GamePlayVariable.level, 1);
        plain.SetInt(GamePlayVariable.bestScore, 0);
        preferences.Secure.SetInt(GamePlayVariable.gold, 0);
        plain.SetInt(GamePlayVariable.isVipAccess, 0);
        plain.SetInt(GamePlayVariable.language, DeviceLanguage.ToLanguageNumber(device.LanguageCode));
        plain.SetInt(GamePlayVariable.heal, 0);
        plain.SetInt(GamePlayVariable.shield, 0);
        plain.SetInt(GamePlayVariable.timeOfGift, 5);
        plain.SetInt(GamePlayVariable.curBow, 0);
        plain.SetInt(GamePlayVariable.curOutfit, -1);

        // The flag goes last: a start cut short before it writes the whole set again next time,
        // instead of leaving a profile with no level or an equipped outfit of 0.
        plain.SetInt(GamePlayVariable.isFirstPlay, 1);
        return true;
    }
}
