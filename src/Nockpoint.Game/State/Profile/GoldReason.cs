namespace Nockpoint.Game.State.Profile;

/// <summary>Why gold came in or went out; every credit and spend names one, so the log and tests can follow the money.</summary>
public enum GoldReason
{
    /// <summary>An enemy killed in the campaign (the coins it drops).</summary>
    Kill,
    Boss,
    Advert,
    Gift,
    Reward,
    HealItem,
    ShieldItem,
    Purchase,
    Upgrade,
    Refund,
    Test,

    /// <summary>A gift day of the login bonus.</summary>
    LoginBonus,

    /// <summary>A daily mission claimed, or the week's mission chest.</summary>
    Mission,
}
