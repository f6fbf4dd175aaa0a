using Nockpoint.Game.Content;
using Nockpoint.Game.Frontend;
using Nockpoint.Game.State.Profile;

namespace Nockpoint.Game.Rewards;

/// <summary>The week's 1000-point chest: claimed missions add their points; taking it pays gold, items and three pieces of its bow.</summary>
public static class MissionChest
{
    public const int Points = 1000;
    public const int Gold = 5000;
    public const int Heals = 15;
    public const int Shields = 15;

    /// <summary>The chest's bow, outside the store's ordinary ids; it is equipped on taking.</summary>
    public const int BowId = 34;

    public const int BowPieces = 3;

    /// <summary>The week's points: every claimed mission's score; finished but unclaimed ones do not count.</summary>
    public static int WeekPoints(MissionWeek week, MissionTables tables)
    {
        ArgumentNullException.ThrowIfNull(week);
        ArgumentNullException.ThrowIfNull(tables);
        int total = 0;
        for (int day = 0; day < MissionTables.DaysPerWeek; day++)
        {
            var statuses = week.Statuses(day);
            for (int slot = 0; slot < statuses.Count && slot < MissionTables.SlotsPerDay; slot++)
            {
                if (statuses[slot] <= MissionStatus.Finished) continue;
                if (MissionBoard.Entry(week, tables, day, slot) is { } mission) total += mission.Score;
            }
        }
        return total;
    }

    public static ChestState StateOf(int points, bool taken) =>
        taken ? ChestState.Taken : points >= Points ? ChestState.Takeable : ChestState.Locked;

    /// <summary>
    /// Pays the chest if it can be taken now, and locks it for the rest of the week; the gold goes through the
    /// wallet. False, paying nothing, when it is locked or already taken.
    /// </summary>
    public static bool TryTake(MissionWeek week, MissionTables tables, Wallet wallet, Inventory inventory, UpgradeManager upgrades)
    {
        ArgumentNullException.ThrowIfNull(week);
        ArgumentNullException.ThrowIfNull(wallet);
        ArgumentNullException.ThrowIfNull(inventory);
        ArgumentNullException.ThrowIfNull(upgrades);
        if (StateOf(WeekPoints(week, tables), week.ChestTaken.Value != 0) != ChestState.Takeable) return false;
        // Taken first, so nothing that follows can pay it a second time.
        week.ChestTaken.Set(1);
        inventory.Heal.Set(AddCapped(inventory.Heal.Value, Heals));
        inventory.Shield.Set(AddCapped(inventory.Shield.Value, Shields));
        wallet.Credit(Gold, GoldReason.Mission);
        inventory.CurrentBow.Set(BowId);
        var owned = inventory.OwnedBows;
        var copies = new int[owned.Count + BowPieces];
        for (int i = 0; i < owned.Count; i++) copies[i] = owned[i];
        for (int i = 0; i < BowPieces; i++)
        {
            copies[owned.Count + i] = BowId;
            upgrades.AddPiece(BowId);
        }
        owned.Replace(copies);
        return true;
    }

    private static int AddCapped(int value, int add) => (int)Math.Min((long)value + add, int.MaxValue);
}
