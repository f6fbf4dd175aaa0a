using System.Numerics;
using Nockpoint.Engine.Rendering;
using Nockpoint.Engine.Scene;
using Nockpoint.Engine.UI;
using Nockpoint.Game.Content;
using Nockpoint.Game.State.Profile;

namespace Nockpoint.Game.State;

/// <summary>
/// The player's profile and the running game's state, published in <see cref="instance"/>. It is created in
/// the loading scene, survives every scene load and loads its keys on its first frame. Every Part reads and
/// writes its fields directly; a change of a field backed by a key is written to that key at once by the
/// one who changes it.
/// </summary>
public sealed class GameController : Behaviour
{
    public static GameController? instance;

    // The profile's fields forward to the profile models, so callers not yet moved to the models and those
    // already moved see one value.
    public Mode modePlay { get => Match.Mode.Value; set => Match.SetMode(value); }
    public StateGame stateGame { get => Match.State.Value; set => Match.SetState(value); }
    public int startLv { get => ProgressModel.BlackListStart.Value; set => ProgressModel.BlackListStart.Set(value); }
    public int endLv { get => ProgressModel.BlackListEnd.Value; set => ProgressModel.BlackListEnd.Set(value); }

    /// <summary>Side of player one: 0 left, facing right; 1 right, mirrored.</summary>
    public int control { get => Settings.ControlSide.Value; set => Settings.ControlSide.Set(value); }

    /// <summary>Background music on (1) or off (0).</summary>
    public int sound { get => Settings.Music.Value; set => Settings.Music.Set(value); }

    /// <summary>Sound effects on (1) or off (0).</summary>
    public int music { get => Settings.Effects.Value; set => Settings.Effects.Set(value); }

    public int language { get => Settings.Language.Value; set => Settings.Language.Set(value); }

    /// <summary>The gold balance, kept by the wallet.</summary>
    public int gold { get => WalletModel.Gold.Value; set => SetGold(value); }

    public int maxGold;
    public int level { get => ProgressModel.Level.Value; set => ProgressModel.Level.Set(value); }
    public int bestScore { get => ProgressModel.BestScore.Value; set => ProgressModel.BestScore.Set(value); }
    public int score { get => ProgressModel.Score.Value; set => ProgressModel.Score.Set(value); }
    public int currentBow { get => Items.CurrentBow.Value; set => Items.CurrentBow.Set(value); }

    /// <summary>Equipped outfit id; -1 for none.</summary>
    public int currentOutfit { get => Items.CurrentOutfit.Value; set => Items.CurrentOutfit.Set(value); }

    public int isVipAccess { get => Items.VipAccess.Value; set => Items.VipAccess.Set(value); }
    public int isPlayTutorial { get => Match.TutorialPending ? 1 : 0; set => Match.TutorialPending = value == 1; }
    public int heal { get => Items.Heal.Value; set => Items.Heal.Set(value); }
    public int shield { get => Items.Shield.Value; set => Items.Shield.Set(value); }
    public int countWatchAdsBonus;
    public int exp { get => ProgressModel.Experience.Value; set => ProgressModel.AddExperience(value - ProgressModel.Experience.Value); }
    public int score1 { get => Match.Score1.Value; set => Match.AddPoints(1, value - Match.Score1.Value, false); }
    public int score2 { get => Match.Score2.Value; set => Match.AddPoints(2, value - Match.Score2.Value, false); }
    public int headShot1 { get => Match.HeadShots1; set => SetHeadShots(value, Match.HeadShots2); }
    public int headShot2 { get => Match.HeadShots2; set => SetHeadShots(Match.HeadShots1, value); }
    public int countPlay { get => Match.Plays; set => SetPlays(value); }
    public int isSpawnSuperHintFire { get => Match.LongPreview ? 1 : 0; set => Match.LongPreview = value == 1; }
    public int countArrow { get => Match.ArrowsShot; set => Match.CountArrows(value - Match.ArrowsShot); }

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
    public bool isPlayMode2Player { get => Match.HasPlayedTwoPlayer; set => Match.HasPlayedTwoPlayer = value; }

    private Wallet? _wallet;
    private Progress? _progress;
    private Inventory? _inventory;
    private GameSettings? _settings;
    private MatchState? _match;

    private Wallet WalletModel => _wallet ??= World.Services.Get<Wallet>();
    private Progress ProgressModel => _progress ??= World.Services.Get<Progress>();
    private Inventory Items => _inventory ??= World.Services.Get<Inventory>();
    private GameSettings Settings => _settings ??= World.Services.Get<GameSettings>();
    private MatchState Match => _match ??= World.Services.Get<MatchState>();

    protected override void Awake()
    {
        if (instance is null)
        {
            instance = this;
            World.OnTeardown(ClearInstance);
        }
        GameObject.DontDestroyOnLoad = true;
        World.Services.Set(this);
        // A battlefield built without the game installed still needs the profile models behind the fields.
        if (World.Services.TryGet<Wallet>() is null) PlayerProfile.Register(World.Services, World.Services.Get<Preferences>(), World.Log);
    }

    protected override void Start()
    {
        var preferences = World.Services.Get<Preferences>();
        var plain = preferences.Plain;

        rdBG = Random.Range(0, bg.Length);
        if (bgImg is not null && rdBG < bg.Length) bgImg.Sprite = bg[rdBG];

        MeasureVisibleWorld();

        PlayerProfile.Load(World.Services);
        maxGold = plain.GetInt(PreferenceKeys.maxGold);

        isPlayTutorial = 1;

        World.Services.TryGet<IProfileAudioReceiver>()?.AdoptProfileAudio(this);

        BowSorting.Sort(bows, bow1, bow2Together, bow2Discrete, bow3Discrete, bow3Together);
    }

    protected override void OnDestroy()
    {
        if (World.Services.TryGet<GameController>() == this) World.Services.Remove<GameController>();
    }

    private void SetGold(int value)
    {
        int now = WalletModel.Gold.Value;
        if (value > now) WalletModel.Credit(value - now, GoldReason.Reward);
        else WalletModel.TrySpend(now - Math.Max(0, value), GoldReason.Purchase);
    }

    private void SetHeadShots(int first, int second)
    {
        int score1Now = Match.Score1.Value, score2Now = Match.Score2.Value;
        Match.ResetScores();
        Match.AddPoints(1, score1Now, false);
        Match.AddPoints(2, score2Now, false);
        for (int i = 0; i < first; i++) Match.AddPoints(1, 0, true);
        for (int i = 0; i < second; i++) Match.AddPoints(2, 0, true);
    }

    private void SetPlays(int value)
    {
        while (Match.Plays < value) Match.CountPlay();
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
