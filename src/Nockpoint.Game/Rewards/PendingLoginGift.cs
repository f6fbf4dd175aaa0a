using Nockpoint.Engine.Storage;

namespace Nockpoint.Game.Rewards;

/// <summary>
/// The login gift on screen and not yet taken. It is kept in the sealed store beside the gold, so a gift survives
/// the game being killed before the player takes it, and paying it and forgetting it land in one commit.
/// </summary>
public sealed class PendingLoginGift(SecurePreferenceStore store)
{
    private const string DayKey = "LoginGiftPendingDay";
    private const string GoldKey = "LoginGiftPendingGold";
    private const string BowKey = "LoginGiftPendingBow";

    /// <summary>The gift day waiting (1 to 5); 0 when no gift waits.</summary>
    public int GiftDay => Math.Clamp(store.GetInt(DayKey), 0, LoginBonusRules.GiftDays);

    /// <summary>The gold the waiting gift pays, as it was shown.</summary>
    public int Gold => Math.Max(0, store.GetInt(GoldKey));

    /// <summary>The id of the bow the waiting gift gives; -1 for none.</summary>
    public int BowId => store.GetInt(BowKey) - 1;

    public void Keep(int giftDay, int gold, int bowId)
    {
        store.SetInt(GoldKey, gold);
        store.SetInt(BowKey, bowId + 1);
        store.SetInt(DayKey, giftDay);
    }

    public void Forget() => store.SetInt(DayKey, 0);
}
