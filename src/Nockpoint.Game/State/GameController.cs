using System.Numerics;
using Nockpoint.Engine.Rendering;
using Nockpoint.Engine.Scene;
using Nockpoint.Engine.UI;
using Nockpoint.Game.Content;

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

    public Mode modePlay;
    public StateGame stateGame;
    public int startLv;
    public int endLv;

    /// <summary>Side of player one: 0 left, facing right; 1 right, mirrored.</summary>
    public int control;

    /// <summary>Background music on (1) or off (0).</summary>
    public int sound;

    /// <summary>Sound effects on (1) or off (0).</summary>
    public int music;

    public int language;

    /// <summary>The gold balance, kept in the secure store.</summary>
    public int gold;

    public int maxGold;
    public int level;
    public int bestScore;
    public int score;
    public int currentBow;

    /// <summary>Equipped outfit id; -1 for none.</summary>
    public int currentOutfit;

    public int isVipAccess;
    public int isPlayTutorial;
    public int heal;
    public int shield;
    public int countWatchAdsBonus;
    public int exp;
    public int score1;
    public int score2;
    public int headShot1;
    public int headShot2;
    public int countPlay;
    public int isSpawnSuperHintFire;
    public int countArrow;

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
    public bool isPlayMode2Player;

    protected override void Awake()
    {
        if (instance is null)
        {
            instance = this;
            World.OnTeardown(ClearInstance);
        }
        GameObject.DontDestroyOnLoad = true;
    }

    protected override void Start()
    {
        var preferences = World.Services.Get<Preferences>();
        var plain = preferences.Plain;

        rdBG = Random.Range(0, bg.Length);
        if (bgImg is not null && rdBG < bg.Length) bgImg.Sprite = bg[rdBG];

        MeasureVisibleWorld();

        startLv = plain.GetInt(PreferenceKeys.startLv);
        endLv = plain.GetInt(PreferenceKeys.endLv);
        control = plain.GetInt(PreferenceKeys.control);
        level = plain.GetInt(PreferenceKeys.level);

        gold = LoadGold(preferences);

        maxGold = plain.GetInt(PreferenceKeys.maxGold);
        sound = plain.GetInt(PreferenceKeys.sound);
        music = plain.GetInt(PreferenceKeys.audio);
        language = plain.GetInt(PreferenceKeys.language);
        bestScore = plain.GetInt(PreferenceKeys.bestScore);
        score = plain.GetInt(PreferenceKeys.curScore);
        currentBow = plain.GetInt(PreferenceKeys.curBow);
        currentOutfit = plain.GetInt(PreferenceKeys.curOutfit);
        isVipAccess = plain.GetInt(PreferenceKeys.isVipAccess);
        heal = plain.GetInt(PreferenceKeys.heal);
        shield = plain.GetInt(PreferenceKeys.shield);

        countPlay = 0;
        isPlayTutorial = 1;

        World.Services.TryGet<IProfileAudioReceiver>()?.AdoptProfileAudio(this);

        BowSorting.Sort(bows, bow1, bow2Together, bow2Discrete, bow3Discrete, bow3Together);
    }

    /// <summary>
    /// Older installations kept the gold in the plain store. It is carried into the secure store once; from then
    /// on the plain "Gold" is never read or written again, whatever it holds.
    /// </summary>
    private static int LoadGold(Preferences preferences)
    {
        var secure = preferences.Secure;
        if (secure.GetInt(PreferenceKeys.isConvertDataGold) == 0)
        {
            secure.SetInt(PreferenceKeys.gold, preferences.Plain.GetInt(PreferenceKeys.gold));
            secure.SetInt(PreferenceKeys.isConvertDataGold, 1);
        }
        return secure.GetInt(PreferenceKeys.gold);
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
