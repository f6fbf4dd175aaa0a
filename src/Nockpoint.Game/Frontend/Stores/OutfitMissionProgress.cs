using Nockpoint.Game.Content;
using Nockpoint.Game.State;
using Nockpoint.Game.State.Profile;

namespace Nockpoint.Game.Frontend.Stores;

/// <summary>Where each outfit mission's progress is kept: the play counters, the campaign level and all gold ever earned.</summary>
public sealed class OutfitMissionProgress(Preferences preferences, Progress progress, Wallet wallet)
{
    public int Of(OutfitMission mission) => mission switch
    {
        OutfitMission.PlayDays => preferences.Plain.GetInt(PreferenceKeys.day),
        OutfitMission.ShootArrows => preferences.Plain.GetInt(PreferenceKeys.arrowShootedCount),
        OutfitMission.Headshots => preferences.Plain.GetInt(PreferenceKeys.headshotCount),
        OutfitMission.KillEnemies => preferences.Plain.GetInt(PreferenceKeys.enemyCount),
        // Each level of the campaign ends with its boss.
        OutfitMission.KillBosses => progress.Level.Value - 1,
        OutfitMission.EarnGold => wallet.MaxGold.Value,
        _ => 0,
    };
}
