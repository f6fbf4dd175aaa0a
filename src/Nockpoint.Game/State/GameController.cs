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
    private MatchState _match = null!;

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
        _match = services.Get<MatchState>();

        if (services.TryGet<GameController>() is null) services.Set(this);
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
            _match.TutorialFinished = true;
        }

        // Optional: a host without the sound service (tests, the demo) has no receiver.
        World.Services.TryGet<IProfileAudioReceiver>()?.AdoptProfileAudio(this);

        BowSorting.Sort(bows, bow1, bow2Together, bow2Discrete, bow3Discrete, bow3Together);
    }

    protected override void OnDestroy()
    {
        World.Services.RemoveIfCurrent(this);
    }

    private bool IsTheProfile => ReferenceEquals(World.Services.TryGet<GameController>(), this);

    /// <summary>
    /// Measures <see cref="width"/> and <see cref="height"/> from the main camera on the screen's size now; the
    /// battlefield asks again after the window changes size. With the camera on the origin they are the half-width
    /// and half-height of the visible world.
    /// </summary>
    public void MeasureVisibleWorld()
    {
        var camera = World.MainCamera;
        if (camera is null) return;
        var screen = World.Screen;
        width = camera.ScreenToWorldPoint(new Vector2(screen.Width, 0)).X;
        height = camera.ScreenToWorldPoint(new Vector2(0, screen.Height)).Y;
    }
}
