using System.Numerics;
using Nockpoint.Engine.Scene;
using Nockpoint.Game.Combat;
using Nockpoint.Game.Combat.Enemy;
using Nockpoint.Game.Combat.Player;
using Nockpoint.Game.Content;
using Nockpoint.Game.State;

namespace Nockpoint.Game.Match;

/// <summary>
/// Runs the duel mode: the player on its side, one AI enemy of the duel's level on the other, each fallen enemy
/// replaced a second later by exactly one new one. It is the match manager the fighters talk to, doing the campaign's
/// spawns without its levels: no boss (the experience never reaches a threshold), no barrier, no moving duel.
/// </summary>
public sealed partial class DuelManager : Behaviour, IMatchManager, ICombatHost
{
    /// <summary>The campaign level whose enemies, rules and rewards the duel plays.</summary>
    public int level = 1;

    public float hpEnemy;

    /// <summary>How many enemies the duel has brought on so far.</summary>
    public int enemiesSpawned;

    private GameData _data = null!;
    private Template[] _bows = [];
    private Template _playerTemplate = null!;
    private Template _enemyTemplate = null!;
    private GameObject _characters = null!;
    private GameObject _pool = null!;
    private GameObject _arrows = null!;

    public PlayerController? player1 { get; private set; }

    public PlayerController? player2 => null;

    public bool isEndGame { get; set; }

    public GameObject? effectTeleport => null;

    public bool isRestartGame { get; set; }

    public bool isSpawnBoss { get; set; }

    /// <summary>The duel has no boss, so no amount of experience calls one.</summary>
    public float expEnough => float.PositiveInfinity;

    public Transform characterTF => _characters.Transform;

    public Transform poolTF => _pool.Transform;

    public Transform arrowManager => _arrows.Transform;

    StickMan? ICombatHost.player1 => player1;

    public Template effectFireArrow => EffectTemplates.FireArrow;

    public Template effectIceArrow => EffectTemplates.IceArrow;

    public Template effectExplosionArrow => EffectTemplates.Explosion;

    public Template effectSmallFire => EffectTemplates.SmallFire;

    public Template effectBigFire => EffectTemplates.BigFire;

    /// <summary>The duel's HUD, the match display its fighters talk to.</summary>
    public DuelHud? hud;

    protected override void Awake()
    {
        _data = World.Services.Get<GameData>();
        _bows = BowTemplates.For(_data.Bows);
        _playerTemplate = FighterTemplates.Create<PlayerController>(_data.Fighters.Player, FighterKind.Player);
        _enemyTemplate = FighterTemplates.Create<EnemyController>(_data.Fighters.Enemy, FighterKind.Enemy);
        _characters = new GameObject(World, "characterTF");
        _pool = new GameObject(World, "poolTF");
        _arrows = new GameObject(World, "arrowManager");
        _arrows.AddComponent<ArrowManager>();

        CombatContext.For(World).Host = this;
        var match = MatchContext.For(World);
        match.Manager = this;
        match.Hud = hud;
    }

    protected override void OnDestroy()
    {
        var match = MatchContext.For(World);
        if (match.Manager == this)
        {
            match.Manager = null;
            match.Hud = null;
        }
        var combat = CombatContext.For(World);
        if (combat.Host == this) combat.Host = new StandaloneCombatHost(World);
    }

    // The profile has read its keys by now (it was made first), so the duel's level can take over.
    protected override void Start() => OnStartDuel();

    /// <summary>Starts (or starts again) the duel: a fresh player and one enemy, and the match running.</summary>
    public void OnStartDuel()
    {
        var profile = GameController.instance;
        if (profile is null) return;
        World.Log.Info("Level :" + level);
        isEndGame = false;
        isSpawnBoss = false;
        profile.level = level;
        profile.modePlay = Mode.Endless;
        profile.exp = 0;
        // The campaign HUD turns the long preview on while the tutorial flag is set, which it is every run.
        if (profile.isPlayTutorial == 1) profile.isSpawnSuperHintFire = 1;
        hpEnemy = LevelParameters.EnemyHp(level);
        hud?.SetProgressBarLevel(expEnough);
        hud?.HideLosePanel();

        SpawnStickManPlayer(true, false, false);
        SpawnStickManEnemy(false);
        profile.stateGame = StateGame.RunningGame;
    }

    /// <summary>The player has fallen: every fighter goes, and the score run ends.</summary>
    public void OnEndLoseGameCampain()
    {
        StopAllCoroutines();
        ClearFighters();
        var profile = GameController.instance;
        if (profile is null) return;
        profile.score = 0;
        World.Services.TryGet<Preferences>()?.Plain.SetInt(GamePlayVariable.curScore, 0);
    }

    /// <summary>Time stops (everything timed waits) and the pause overlay shows.</summary>
    public void OnPauseGame()
    {
        Time.TimeScale = 0f;
        hud?.ShowPause(true);
    }

    public void OnResumeGame()
    {
        Time.TimeScale = 1f;
        hud?.ShowPause(false);
    }

    /// <summary>The duel has no boss, so no level is won.</summary>
    public void OnEndWinGameCampain()
    {
    }

    /// <summary>The duel has no boss to dodge arrows.</summary>
    public void BossTeleport(StickMan boss)
    {
    }

    private void ClearFighters()
    {
        var characters = characterTF;
        for (int i = characters.ChildCount - 1; i >= 0; i--)
        {
            var go = characters.GetChild(i).GameObject;
            var fighter = go.GetComponent<StickMan>();
            if (fighter is not null)
            {
                fighter.bow?.OnEndGame();
                fighter.ReturnHealthBar();
            }
            World.Destroy(go);
        }
        player1 = null;
    }
}
