namespace Nockpoint.Game.State.Profile;

/// <summary>One change of the balance: <see cref="Amount"/> above 0 for a credit, below 0 for a spend.</summary>
public readonly record struct GoldChange(int Amount, GoldReason Reason, int Balance);
