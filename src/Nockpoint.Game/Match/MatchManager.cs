using Nockpoint.Engine.Input;
using Nockpoint.Engine.Scene;
using Nockpoint.Game.Combat;
using Nockpoint.Game.Combat.Enemy;
using Nockpoint.Game.Combat.Player;
using Nockpoint.Game.Content;
using Nockpoint.Game.Frontend;
using Nockpoint.Game.Services;
using Nockpoint.Game.Match.Rules;
using Nockpoint.Game.State;
using Nockpoint.Game.State.Profile;

namespace Nockpoint.Game.Match;

/// <summary>
/// The match manager of the game scene: it builds a campaign level from its number or a two-player match, brings
/// the fighters on, ends the match and keeps what it leaves in the profile, and runs the pause layer and the quit
/// dialog's buttons. Fighters reach it through <see cref="MatchContext"/> and <see cref="CombatContext"/>, the menu through
/// <see cref="IMatchControls"/>. Its operations are split by concern over the MatchManager.*.cs files.
/// </summary>
public sealed partial class MatchManager : Behaviour, IMatchManager, ICombatHost, IMatchControls
{

    /// <summary>Experience needed in level 1 before its boss comes.</summary>
    public float startExpEnough = 5f;

    /// <summary>The boss's hit points in level 1.</summary>
    public float startHp = 20f;

    public float expEnough;
    public float hpBoss;
    public float hpEnemy;
    public float damageBoss;

    /// <summary>The game's own quit dialog, opened by the front end's back key; the screen controller lays it out.</summary>
    public GameObject? QuitPanel;

    private GameData _data = null!;
    private Template[] _bows = [];
    private OutfitOfPlayer[] _outfits = [];
    private Template _playerTemplate = null!;
    private Template _enemyTemplate = null!;
    private Template _bossTemplate = null!;
    private GameObject _characters = null!;
    private GameObject _pool = null!;
    private GameObject _arrows = null!;
    private MatchContext _match = null!;
    private MatchRules _rules = null!;
    private DailyCounters _counters = null!;
    private Progress _progress = null!;
    private MatchState _state = null!;
    private GameSettings _settings = null!;

    public PlayerController? player1 { get; private set; }

    public PlayerController? player2 { get; private set; }

    public bool isEndGame { get; set; }

    public bool isRestartGame { get; set; }

    public bool isSpawnBoss { get; set; }

    float IMatchManager.expEnough => expEnough;

    public Transform characterTF => _characters.Transform;

    public Transform poolTF => _pool.Transform;

    public Transform arrowManager => _arrows.Transform;

    StickMan? ICombatHost.player1 => player1;

    /// <summary>The bow templates, by bow id.</summary>
    public IReadOnlyList<Template> bows => _bows;

    /// <summary>The outfits, by outfit id.</summary>
    public IReadOnlyList<OutfitOfPlayer> outfitOfPlayers => _outfits;

    public Template effectFireArrow => EffectTemplates.FireArrow;

    public Template effectIceArrow => EffectTemplates.IceArrow;

    public Template effectExplosionArrow => EffectTemplates.Explosion;

    public Template effectSmallFire => EffectTemplates.SmallFire;

    public Template effectBigFire => EffectTemplates.BigFire;

    /// <summary>The boss's teleport flash, a scene effect moved to the boss each time it teleports.</summary>
    public GameObject? effectTeleport { get; set; }

    private IMatchHud? Hud => _match.Hud;


    protected override void Awake()
    {
        World.Services.Get<MatchState>().TutorialFinished = true;
        World.Services.Set(this);

        _data = World.Services.Get<GameData>();
        _bows = BowTemplates.For(_data.Bows);
        _playerTemplate = FighterTemplates.Create<PlayerController>(_data.Fighters.Player, FighterKind.Player);
        _enemyTemplate = FighterTemplates.Create<EnemyController>(_data.Fighters.Enemy, FighterKind.Enemy);
        _bossTemplate = BossTemplate();
        _outfits = Outfits();
        _characters = new GameObject(World, "characterTF");
        _pool = new GameObject(World, "poolTF");
        _arrows = new GameObject(World, "arrowManager");
        _arrows.AddComponent<ArrowManager>();

        CombatContext.For(World).Host = this;
        _match = MatchContext.For(World);
        _match.MatchManager = this;
        World.Services.Set<IMatchControls>(this);
        _counters = World.Services.Get<DailyCounters>();
        _progress = World.Services.Get<Progress>();
        _state = World.Services.Get<MatchState>();
        _settings = World.Services.Get<GameSettings>();
        _rules = new MatchRules(World);
    }

    protected override void OnDestroy()
    {
        if (World.Services.TryGet<MatchManager>() == this) World.Services.Remove<MatchManager>();
        if (_match.MatchManager == this) _match.MatchManager = null;
        var combat = CombatContext.For(World);
        if (combat.Host == this) combat.Host = new StandaloneCombatHost(World);
        if (World.Services.TryGet<IMatchControls>() == this) World.Services.Remove<IMatchControls>();
        _rules.Dispose();
    }

    protected override void Update()
    {
        // The keyboard and gamepad fingers play the matches; in the menus Enter or a pad's A would click at random.
        // Only the desktop host has them.
        if (World.Services.TryGet<VirtualFingerInput>() is { } fingers) fingers.Enabled = _state.IsRunning;
    }

    // Every fighter of the match goes: its bow ends (a held arrow with it), a pooled bar returns, the object is destroyed.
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
                if (!fighter.isBoss) fighter.ReturnHealthBar();
            }
            World.Destroy(go);
        }
        player1 = null;
        player2 = null;
    }

    // The drag lines and the preview of both players go.
    private void HideHintFire()
    {
        player1?.bow?.ClearHintFire();
        player2?.bow?.ClearHintFire();
        Hud?.dragLine1?.Hide();
        Hud?.dragLine2?.Hide();
    }

    private void Count(DailyCounter counter) => _counters.Increment(counter);
}
