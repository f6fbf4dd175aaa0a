namespace Nockpoint.Game.State.Profile;

/// <summary>
/// Gold promised to the player and paid at most once, whichever way comes first: the coins landing, the panel
/// closing early, the match being left.
/// </summary>
public sealed class GoldReward
{
    private readonly Wallet _wallet;

    internal GoldReward(Wallet wallet, int amount, GoldReason reason)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(amount);
        _wallet = wallet;
        Amount = amount;
        Reason = reason;
    }

    public int Amount { get; }

    public GoldReason Reason { get; }

    public bool IsPaid { get; private set; }

    /// <summary>Credits the amount the first time; later calls pay nothing. Returns what this call paid.</summary>
    public int Pay()
    {
        if (IsPaid) return 0;
        IsPaid = true;
        return _wallet.Credit(Amount, Reason);
    }
}
