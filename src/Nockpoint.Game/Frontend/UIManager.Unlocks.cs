namespace Nockpoint.Game.Frontend;

// The two ways a bow or an outfit is won, whatever pays it out: the win is recorded in the inventory at once,
// then presented on the new-item panel.
public sealed partial class UIManager
{
    /// <summary>Gives the player one more copy of <paramref name="bow"/> (a piece toward its upgrades) and presents it.</summary>
    public void GetBowUnlockBowStorePanel(BowUI bow)
    {
        RecordBowCopy(bow);
        PresentBowWon(bow);
    }

    /// <summary>Records one more copy of <paramref name="bow"/> in the inventory, without presenting it yet.</summary>
    public void RecordBowCopy(BowUI bow)
    {
        ArgumentNullException.ThrowIfNull(bow);
        bow.UpdateMission(true);
        // The owned bows hold one entry per copy held.
        var owned = Inventory.OwnedBows;
        var copies = new int[owned.Count + 1];
        for (int i = 0; i < owned.Count; i++) copies[i] = owned[i];
        copies[^1] = bow.ID;
        owned.Replace(copies);
        Upgrades.AddPiece(bow.ID);
        Stock.LockedBows.Remove(bow);
    }

    /// <summary>Presents a bow already recorded on the new-item panel.</summary>
    public void PresentBowWon(BowUI bow)
    {
        ArgumentNullException.ThrowIfNull(bow);
        NewItem.PresentBow(bow);
        if (BowStore.GameObject.ActiveSelf) BowStore.Refresh();
    }

    /// <summary>Gives the player <paramref name="outfit"/> and presents it.</summary>
    public void GetOutfitUnlockOutfitPanel(AccessoryUI outfit)
    {
        ArgumentNullException.ThrowIfNull(outfit);
        // An outfit is owned once, however often it is won.
        Inventory.OwnedOutfits.AddUnique(outfit.ID);
        outfit.canUse = true;
        NewItem.PresentOutfit(outfit);
        Stock.LockedOutfits.Remove(outfit);
        if (OutfitStore.GameObject.ActiveSelf) OutfitStore.Refresh();
    }
}
