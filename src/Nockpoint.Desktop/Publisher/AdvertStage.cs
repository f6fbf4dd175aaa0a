using Nockpoint.Engine.Scene;
using Nockpoint.Engine.UI;

namespace Nockpoint.Desktop.Publisher;

/// <summary>
/// Where the stand-in SDK shows its cards: a canvas above everything the game draws, kept across scene loads.
/// Each frame it delivers the answers the SDK owes (never inside the call that asked), brings up the next card
/// when none shows, and moves the showing card on by the frame's real time.
/// </summary>
internal sealed class AdvertStage : Behaviour
{
    /// <summary>Above every canvas of the game.</summary>
    public const int SortingOrder = 1000;

    private readonly Queue<Action> _answers = new();
    private readonly Queue<Func<GameObject, AdvertCard>> _cards = new();

    public AdvertCard? Current { get; private set; }

    public int Waiting => _cards.Count;

    public static AdvertStage Create(World world)
    {
        var go = new GameObject(world, "PublisherStandIn") { DontDestroyOnLoad = true };
        go.AddComponent<UiCanvas>().SortingOrder = SortingOrder;
        return go.AddComponent<AdvertStage>();
    }

    /// <summary>Delivers <paramref name="answer"/> on the next frame.</summary>
    public void Answer(Action answer) => _answers.Enqueue(answer);

    /// <summary>Shows a card once the ones before it have closed.</summary>
    public void Enqueue(Func<GameObject, AdvertCard> build) => _cards.Enqueue(build);

    protected override void Update()
    {
        // Answers given while delivering wait for the next frame.
        for (int n = _answers.Count; n > 0; n--) _answers.Dequeue()();

        if (Current is { IsClosed: true }) Current = null;
        if (Current is null && _cards.Count > 0)
        {
            Current = _cards.Dequeue()(GameObject);
            Current.Shown();
            return;
        }
        Current?.Tick(Time.UnscaledDeltaTime);
    }
}
