namespace Nockpoint.Game.State.Profile;

/// <summary>
/// What the main menu keeps between starts: the timed gift's interval and the time counted toward it, and
/// whether the game scene has opened before (the very first start shows no advert). Read through on every use,
/// since the gift's time is counted each physics step.
/// </summary>
public sealed class MenuMemory
{
    /// <summary>1 after the game scene's very first start. Stored on players' machines.</summary>
    public const string FirstOpenKey = "IsF";

    private readonly Preferences _preferences;

    public MenuMemory(Preferences preferences)
    {
        ArgumentNullException.ThrowIfNull(preferences);
        _preferences = preferences;
    }

    /// <summary>Minutes of the gift interval as stored ("TimeOfGift"); damage is the reader's to judge.</summary>
    public int GiftIntervalMinutes => _preferences.Plain.GetInt(PreferenceKeys.timeOfGift);

    /// <summary>Seconds counted toward the gift as stored ("TimeGift").</summary>
    public float GiftElapsedSeconds => _preferences.Plain.GetFloat(PreferenceKeys.timeGift);

    public void SetGiftInterval(int minutes)
    {
        if (minutes == GiftIntervalMinutes && _preferences.Plain.HasKey(PreferenceKeys.timeOfGift)) return;
        _preferences.Plain.SetInt(PreferenceKeys.timeOfGift, minutes);
    }

    public void SetGiftElapsed(float seconds) => _preferences.Plain.SetFloat(PreferenceKeys.timeGift, seconds);

    /// <summary>Records that the game scene opened. True the very first time.</summary>
    public bool RecordGameSceneOpen()
    {
        var plain = _preferences.Plain;
        if (plain.GetInt(FirstOpenKey) >= 1) return false;
        plain.SetInt(FirstOpenKey, 1);
        return true;
    }
}
