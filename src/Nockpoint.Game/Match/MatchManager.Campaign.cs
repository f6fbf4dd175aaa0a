using Nockpoint.Engine.Mathematics;
using Nockpoint.Game.State;
using Nockpoint.Game.State.Profile;

namespace Nockpoint.Game.Match;

// A campaign level: its start from the level number, its win and its loss, and the restart from the pause layer.
public sealed partial class MatchManager
{
    public void OnStartGameModeCampaign()
    {
        int level = _progress.Level.Value;
        World.Log.Info("Level :" + level);
        isEndGame = false;
        isSpawnBoss = false;
        _state.SetMode(Mode.Endless);
        _progress.ResetExperience();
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
        Count(DailyCounter.CampaignPlays);
        Count(DailyCounter.LevelsPassed);
        HideBarrier();
        HideHintFire();
        Hud?.HideBossBanner();
        _state.CountPlay();
        StopAllCoroutines();

        bool flawless = player1 is { } player && player.hp == player.curHp;
        if (flawless) Count(DailyCounter.FlawlessWins);
        Hud?.ShowFlawlessWin(flawless);
        ClearFighters();

        // A profile at the very last level stays there rather than wrapping round to a negative one.
        int level = _progress.Level.Value;
        if (level < int.MaxValue) _progress.Level.Set(level + 1);

        bool isCheckMission;
        if (_state.Plays == 1)
        {
            StartDailyBonus();
            isCheckMission = false;
        }
        else if (_progress.BlackListEnd.Value < _progress.Level.Value)
        {
            Hud?.OnCompleteBlackListPanel(true);
            isCheckMission = false;
        }
        else
        {
            isCheckMission = true;
        }

        Hud?.SetLevelTxtMainPanel();
        Hud?.OnWinGameModeCampaign(isCheckMission);
        BackUpProfile();
    }

    /// <summary>The player fell 3 s ago (the lose screen is already open): the fighters go and the score run ends.</summary>
    public void OnEndLoseGameCampaign()
    {
        Count(DailyCounter.CampaignPlays);
        HideBarrier();
        _state.CountPlay();
        HideHintFire();
        if (_state.Plays == 1) StartDailyBonus();
        StopAllCoroutines();
        Hud?.HideBossBanner();
        ClearFighters();
        EndScoreRun();
        BackUpProfile();
    }

    /// <summary>The pause layer's restart of a campaign level: arrows in flight go, the fighters go, the score run ends.</summary>
    public void OnRestartGameCampaign()
    {
        isRestartGame = true;
        Count(DailyCounter.CampaignPlays);
        HideBarrier();
        HideHintFire();
        Hud?.HideBossBanner();
        StopAllCoroutines();
        ClearFighters();
        EndScoreRun();
    }

    private void EndScoreRun() => _progress.Score.Set(0);

    // The daily bonus belongs to the menus; a match built without them has none to start.
    // Stores opened without a data folder (some tests) keep no backups.
    private void BackUpProfile() => World.Services.TryGet<ProfileBackups>()?.TakeSoon();

    private void StartDailyBonus() => World.Services.TryGet<IDailyBonusStarter>()?.OnStart();
}
