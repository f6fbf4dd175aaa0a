using Nockpoint.Engine.Services.Publisher;
using Nockpoint.Game.Frontend;
using Nockpoint.Game.State;
using Nockpoint.Game.State.Profile;

namespace Nockpoint.Game.Tests.Frontend;

/// <summary>
/// A start of the game up to the main menu's first frame, with a fake publisher SDK and page opener in place of
/// the host's, and a fake match manager and sound service. <paramref name="setUp"/> edits the player's stores before the start.
/// </summary>
internal sealed class MenuSession : IDisposable
{
    private readonly TempFolder? _ownFolder;

    public MenuSession(Action<Preferences>? setUp = null, string? folder = null, string language = "zh", string? sdkContact = null)
    {
        Sdk.ContactInformation = sdkContact;
        if (folder is null)
        {
            _ownFolder = new TempFolder();
            folder = _ownFolder.Path;
        }
        GameSession.EditStores(folder, p =>
        {
            if (p.Plain.GetInt(PreferenceKeys.isFirstPlay) == 0)
            {
                // A player who has been here before: defaults written, gold already in the sealed store.
                p.Plain.SetInt(PreferenceKeys.isFirstPlay, 1);
                p.Plain.SetInt(PreferenceKeys.level, 1);
                p.Plain.SetInt(PreferenceKeys.sound, 1);
                p.Plain.SetInt(PreferenceKeys.audio, 1);
                p.Plain.SetInt(PreferenceKeys.timeOfGift, 5);
                p.Plain.SetInt(PreferenceKeys.curOutfit, -1);
                p.SetIntArray(PreferenceKeys.bowUnlocked, [0]);
                p.Secure.SetInt(PreferenceKeys.isConvertDataGold, 1);
            }
            setUp?.Invoke(p);
        });
        Game = new GameSession(folder, language, beforeFirstScene: world =>
        {
            world.Services.Set<IPublisherSdk>(Sdk);
            world.Services.Set<IWebPageOpener>(Pages);
            world.Services.Set<IMatchControls>(Controls);
            world.Services.Set<IScreenSound>(Sound);
        });
        Game.StepUntilGameScene();
        // The scene's own match manager registers itself as it wakes; these tests watch the screen controller alone.
        Game.World.Services.Set<IMatchControls>(Controls);
        Game.Host.Step();
    }

    public GameSession Game { get; }

    public FakePublisherSdk Sdk { get; } = new();

    public FakePageOpener Pages { get; } = new();

    /// <summary>A match manager that only records its buttons.</summary>
    public FakeMatchControls Controls { get; } = new();

    /// <summary>A sound service that only records what it is asked.</summary>
    public FakeScreenSound Sound { get; } = new();

    public UIManager Ui => Game.World.Services.Get<UIManager>();

    public GameController Profile => Game.Profile;

    public Wallet Wallet => Game.World.Services.Get<Wallet>();

    public Progress Progress => Game.World.Services.Get<Progress>();

    public Inventory Inventory => Game.World.Services.Get<Inventory>();

    public GameSettings Settings => Game.World.Services.Get<GameSettings>();

    public MatchState Match => Game.World.Services.Get<MatchState>();

    public Preferences Prefs => Game.Preferences;

    public string Folder => _ownFolder?.Path ?? throw new InvalidOperationException("the session runs on a folder it was given");

    public void Step(int frames = 1) => Game.Host.Step(frames);

    public void RunFor(double seconds) => Game.Host.RunFor(seconds);

    public void Dispose()
    {
        Game.Dispose();
        _ownFolder?.Dispose();
    }
}
