using System.Numerics;
using Nockpoint.Engine.Rendering;
using Nockpoint.Engine.Scene;
using Nockpoint.Engine.UI;
using Nockpoint.Game.Content;
using Nockpoint.Game.State.Profile;

namespace Nockpoint.Game.State;

/// <summary>
/// The run's profile object: created in the loading scene, it survives every scene load, and on its first frame it
/// draws the background set, measures the visible world and loads the profile's models (<see cref="PlayerProfile"/>)
/// from the stores. It also holds the run's assets (backgrounds, bows, outfits). The first one made in a world is
/// the world's <c>GameController</c> service; a later one leaves it and the models alone.
/// </summary>
public sealed class GameController : Behaviour
{
    // Goes once every caller reaches the profile through World.Services.
    public static GameController? instance;

    private Wallet _wallet = null!;
    private Progress _progress = null!;
    private Inventory _inventory = null!;
    private GameSettings _settings = null!;
    private DailyCounters _daily = null!;
    private MatchState _match = null!;

    // The old profile fields, kept as thin forwarders over the models until their callers use the models.
    // A set writes through the model at once; a set that changes nothing writes nothing.

    public Mode modePlay { get => _match.Mode.Value; set => _match.SetMode(value); }

    public StateGame stateGame { get => _match.State.Value; set => _match.SetState(value); }

    public int startLv { get => _progress.BlackListStart.Value; set => _progress.BlackListStart.Set(value); }

    public int endLv { get => _progress.BlackListEnd.Value; set => _progress.BlackListEnd.Set(value); }

    /// <summary>Side of player one: 0 left, facing right; 1 right, mirrored.</summary>
    public int control { get => _settings.ControlSide.Value; set => _settings.ControlSide.Set(value); }

    /// <summary>Background music on (1) or off (0): <see cref="GameSettings.Music"/>.</summary>
    public int sound { get => _settings.Music.Value; set => _settings.Music.Set(value); }

    /// <summary>Sound effects on (1) or off (0): <see cref="GameSettings.Effects"/>.</summary>
    public int music { get => _settings.Effects.Value; set => _settings.Effects.Set(value); }

    public int language { get => _settings.Language.Value; set => _settings.Language.Set(value); }

    /// <summary>The wallet's balance. A set credits or spends the difference through the wallet.</summary>
    public int gold
    {
        get => _wallet.Gold.Value;
        set
        {
            // The old field knows no reason; its callers name theirs once they use the wallet.
            int change = (int)Math.Clamp((long)value - _wallet.Gold.Value, int.MinValue + 1L, int.MaxValue);
            if (change > 0) _wallet.Credit(change, GoldReason.Reward);
            else if (change < 0) _wallet.TrySpend(-change, GoldReason.Purchase);
        }
    }

    public int maxGold => _wallet.MaxGold.Value;

    public int level { get => _progress.Level.Value; set => _progress.Level.Set(value); }

    public int bestScore { get => _progress.BestScore.Value; set => _progress.BestScore.Set(value); }

    public int score { get => _progress.Score.Value; set => _progress.Score.Set(value); }

    public int currentBow { get => _inventory.CurrentBow.Value; set => _inventory.CurrentBow.Set(value); }

    /// <summary>Equipped outfit id; -1 for none.</summary>
    public int currentOutfit { get => _inventory.CurrentOutfit.Value; set => _inventory.CurrentOutfit.Set(value); }

    public int isVipAccess { get => _inventory.VipAccess.Value; set => _inventory.VipAccess.Set(value); }

    public int isPlayTutorial { get => _match.TutorialPending ? 1 : 0; set => _match.TutorialPending = value == 1; }

    public int heal { get => _inventory.Heal.Value; set => _inventory.Heal.Set(value); }

    public int shield { get => _inventory.Shield.Value; set => _inventory.Shield.Set(value); }

    public int countWatchAdsBonus => _daily.Get(DailyCounter.AdvertBonusChests);

    public int exp { get => _progress.Experience.Value; set => _progress.AddExperience(value - _progress.Experience.Value); }

    public int score1 { get => _match.Score1.Value; set => _match.AddPoints(1, value - _match.Score1.Value, headshot: false); }

    public int score2 { get => _match.Score2.Value; set => _match.AddPoints(2, value - _match.Score2.Value, headshot: false); }

    /// <summary>Counts up only; <see cref="MatchState.ResetScores"/> clears it.</summary>
    public int headShot1 { get => _match.HeadShots1; set => CountHeadShotsUpTo(1, _match.HeadShots1, value); }

    /// <summary>Counts up only; <see cref="MatchState.ResetScores"/> clears it.</summary>
    public int headShot2 { get => _match.HeadShots2; set => CountHeadShotsUpTo(2, _match.HeadShots2, value); }

    /// <summary>Counts up only.</summary>
    public int countPlay
    {
        get => _match.Plays;
        set
        {
            if (value < _match.Plays) throw new NotSupportedException("the play count only counts up");
            while (_match.Plays < value) _match.CountPlay();
        }
    }

    public int isSpawnSuperHintFire { get => _match.LongPreview ? 1 : 0; set => _match.LongPreview = value == 1; }

    public int countArrow { get => _match.ArrowsShot; set => _match.CountArrows(value - _match.ArrowsShot); }

    public bool isPlayMode2Player { get => _match.HasPlayedTwoPlayer; set => _match.HasPlayedTwoPlayer = value; }

    /// <summary>Index of the background set drawn for this run.</summary>
    public int rdBG;

    /// <summary>The start screen's background, which shows entry <see cref="rdBG"/> of <see cref="bg"/>.</summary>
    public UiImage? bgImg;

    /// <summary>The skies of the background sets; <see cref="cloud1"/> and <see cref="cloud2"/> are their two cloud layers.</summary>
    public Sprite[] bg = [];

    public Sprite[] cloud1 = [];
    public Sprite[] cloud2 = [];

    /// <summary>World y of the top screen edge.</summary>
    public float height;

    /// <summary>World x of the right screen edge.</summary>
    public float width;

    /// <summary>Every bow by bow id.</summary>
    public BowData[] bows = [];

    /// <summary>Every outfit by outfit id.</summary>
    public OutfitOfPlayer[] outfitOfPlayers = [];

    public List<int> bow1 = new();
    public List<int> bow2Together = new();
    public List<int> bow2Discrete = new();
    public List<int> bow3Discrete = new();
    public List<int> bow3Together = new();

    protected override void Awake()
    {
        var services = World.Services;
        // The combat demo starts without the game's install, so the profile makes sure its models are there.
        PlayerProfile.Register(services, services.Get<Preferences>(), World.Log);
        _wallet = services.Get<Wallet>();
        _progress = services.Get<Progress>();
        _inventory = services.Get<Inventory>();
        _settings = services.Get<GameSettings>();
        _daily = services.Get<DailyCounters>();
        _match = services.Get<MatchState>();

        if (services.TryGet<GameController>() is null)
        {
            services.Set(this);
            instance = this;
            World.OnTeardown(ClearInstance);
        }
        GameObject.DontDestroyOnLoad = true;
    }

    protected override void Start()
    {
        rdBG = Random.Range(0, bg.Length);
        if (bgImg is not null && rdBG < bg.Length) bgImg.Sprite = bg[rdBG];

        MeasureVisibleWorld();

        // Only the world's profile loads the models: a second one must not reset a run in progress. The first-run
        // defaults were written when the loading scene was created, so the models read them.
        if (IsTheProfile)
        {
            PlayerProfile.Load(World.Services);
            _match.TutorialPending = true;
        }

        // Optional: a host without the sound service (tests, the demo) has no receiver.
        World.Services.TryGet<IProfileAudioReceiver>()?.AdoptProfileAudio(this);

        BowSorting.Sort(bows, bow1, bow2Together, bow2Discrete, bow3Discrete, bow3Together);
    }

    protected override void OnDestroy()
    {
        World.Services.RemoveIfCurrent(this);
        if (ReferenceEquals(instance, this)) instance = null;
    }

    private bool IsTheProfile => ReferenceEquals(World.Services.TryGet<GameController>(), this);

    private void CountHeadShotsUpTo(int player, int current, int value)
    {
        if (value < current) throw new NotSupportedException("headshots only count up; MatchState.ResetScores clears them");
        for (int i = current; i < value; i++) _match.AddPoints(player, 0, headshot: true);
    }

    // With the camera on the origin these are the half-width and half-height of the visible world.
    private void MeasureVisibleWorld()
    {
        var camera = World.MainCamera;
        if (camera is null) return;
        var screen = World.Screen;
        width = camera.ScreenToWorldPoint(new Vector2(screen.Width, 0)).X;
        height = camera.ScreenToWorldPoint(new Vector2(0, screen.Height)).Y;
    }

    private static void ClearInstance() => instance = null;
}
