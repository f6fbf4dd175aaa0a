using Nockpoint.Game.State;

namespace Nockpoint.Game.Frontend;

// The two ways a bow or an outfit is won, whatever pays it out: the win is recorded and stored at once, then
// presented on the new bow or outfit panel.
public sealed partial class UIManager
{
    /// <summary>Gives the player one more copy of <paramref name="bow"/> (a piece toward its upgrades) and presents it.</summary>
    public void GetBowUnlockBowStorePanel(BowUI bow)
    {
        ArgumentNullException.ThrowIfNull(bow);
        bow.UpdateMission(true);
        bowUnlockeds.Add(bow.ID);
        World.Services.Get<UpgradeManager>().AddPiece(bow.ID);
        Prefs.SetIntArray(PreferenceKeys.bowUnlocked, bowUnlockeds.ToArray());
        PresentNewBow(bow);
        bowlockeds.Remove(bow);
    }

    /// <summary>Gives the player <paramref name="outfit"/> and presents it.</summary>
    public void GetOutfitUnlockOutfitPanel(AccessoryUI outfit)
    {
        ArgumentNullException.ThrowIfNull(outfit);
        // An outfit is owned once, however often it is won.
        if (!outfitUnlockeds.Contains(outfit.ID)) outfitUnlockeds.Add(outfit.ID);
        outfit.canUse = true;
        Prefs.SetIntArray(PreferenceKeys.outfitUnlocked, outfitUnlockeds.ToArray());
        PresentNewOutfit(outfit);
        outfitLockeds.Remove(outfit);
    }
}
