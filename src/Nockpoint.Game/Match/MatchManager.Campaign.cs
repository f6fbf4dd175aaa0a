using Nockpoint.Engine.Mathematics;
using Nockpoint.Game.State;

namespace Nockpoint.Game.Match;

// A campaign level: its start from the level number, its win and its loss, and the restart from the pause layer.
public sealed partial class MatchManager
{
    public void OnStartGameModeCampaign()
    {
        var profile = Profile;
        if (profile is null) return;
        int level = profile.level;
        World.Log.Info("Level :" + level);
        isEndGame = false;
        isSpawnBoss = false;
        profile.modePlay = Mode.Endless;
        profile.exp = 0;
        enemiesSpawned = 0;

        expEnough = LevelParameters.ExpEnough(level, startExpEnough);
        hpEnemy = LevelParameters.EnemyHp(level);
        hpBoss = LevelParameters.BossHp(level, startHp);
        damageBoss = LevelParameters.BossDamage(level);
        Hud?.SetProgressBarLevel(expEnough);

        if (level >= 2)
        {
            if (Random.Range(0, 100) < LevelParameters.BarrierChance(level)) StartBarrier();
            if (Random.Range(0, 100) < LevelParameters.MovingDuelChance(level))
            {
                SpawnStickManPlayer(true, true, false);
                SpawnStickManEnemy(true);
                return;
            }
        }

        SpawnStickManPlayer(true, false, false);
        var (x, y, row) = SpawnStickManEnemy(false);
        if (level >= 31) RespawnStickManEnemy(row, new(x, y), false);
    }

    /// <summary>The boss fell 3 s ago: the level is won, the next one is stored and the win screen opens.</summary>
    public void OnEndWinGameCampaign()
    {
        var profile = Profile;
        if (profile is null) return;
        CountPreference(PreferenceKeys.countPlayModeCampaign);
        CountPreference(PreferenceKeys.countPassLevel);
        HideBarrier();
        HideHintFire();
        Hud?.HideBossBanner();
        profile.countPlay++;
        StopAllCoroutines();

        bool flawless = player1 is { } player && player.hp == player.curHp;
        if (flawless) CountPreference(PreferenceKeys.countWinAbsolute);
        Hud?.ShowFlawlessWin(flawless);
        ClearFighters();

        // A profile at the very last level stays there rather than wrapping round to a negative one.
        if (profile.level < int.MaxValue) profile.level++;

        bool isCheckMission;
        if (profile.countPlay == 1)
        {
            StartDailyBonus();
            isCheckMission = false;
        }
        else if (profile.endLv < profile.level)
        {
            Hud?.OnCompleteBlackListPanel(true);
            isCheckMission = false;
        }
        else
        {
            isCheckMission = true;
        }

        World.Services.Get<Preferences>().Plain.SetInt(PreferenceKeys.level, profile.level);
        Hud?.SetLevelTxtMainPanel();
        Hud?.OnWinGameModeCampaign(isCheckMission);
    }

    /// <summary>The player fell 3 s ago (the lose screen is already open): the fighters go and the score run ends.</summary>
    public void OnEndLoseGameCampaign()
    {
        var profile = Profile;
        if (profile is null) return;
        CountPreference(PreferenceKeys.countPlayModeCampaign);
        HideBarrier();
        profile.countPlay++;
        HideHintFire();
        if (profile.countPlay == 1) StartDailyBonus();
        StopAllCoroutines();
        Hud?.HideBossBanner();
        ClearFighters();
        EndScoreRun(profile);
    }

    /// <summary>The pause layer's restart of a campaign level: arrows in flight go, the fighters go, the score run ends.</summary>
    public void OnRestartGameCampaign()
    {
        var profile = Profile;
        if (profile is null) return;
        isRestartGame = true;
        CountPreference(PreferenceKeys.countPlayModeCampaign);
        HideBarrier();
        HideHintFire();
        Hud?.HideBossBanner();
        StopAllCoroutines();
        ClearFighters();
        EndScoreRun(profile);
    }

    private void EndScoreRun(GameController profile)
    {
        profile.score = 0;
        World.Services.Get<Preferences>().Plain.SetInt(PreferenceKeys.curScore, 0);
    }

    private void StartDailyBonus() => World.Services.TryGet<IDailyBonusStarter>()?.OnStart();
}
