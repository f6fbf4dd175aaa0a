using Nockpoint.Engine.Storage;
using Nockpoint.Game.State;

namespace Nockpoint.Game.Rewards;

/// <summary>The stored state of the login bonus: the gifts handed out so far, whether it has ever looked, and the day of the last gift.</summary>
public sealed class LoginBonusState
{
    private readonly IPreferenceStore _store;

    public LoginBonusState(Preferences preferences)
    {
        ArgumentNullException.ThrowIfNull(preferences);
        _store = preferences.Plain;
        GiftsTaken = new StoredInt(_store, PreferenceKeys.day, minimum: 0);
        HasChecked = new StoredInt(_store, PreferenceKeys.isFirstGetGift);
        GiftsTaken.Load();
        HasChecked.Load();
    }

    /// <summary>Gifts handed out so far, 0 to 5 ("Day").</summary>
    public StoredInt GiftsTaken { get; }

    /// <summary>1 once the first check has run ("IsFirstGetGift").</summary>
    public StoredInt HasChecked { get; }

    /// <summary>The day of the last gift, as stored text ("LastOpenDay").</summary>
    public string LastGiftDay
    {
        get => _store.GetString(PreferenceKeys.lastOpenDay);
        set => _store.SetString(PreferenceKeys.lastOpenDay, value);
    }
}
