using Nockpoint.Engine.Scene;
using Nockpoint.Engine.Storage;
using Nockpoint.Engine.UI;
using Nockpoint.Game.Frontend;
using Nockpoint.Game.State;
using Nockpoint.Game.State.Profile;

namespace Nockpoint.Game.Match.Rules;

/// <summary>
/// Keeps the profile controller's old fields and the profile models equal while some screens still read and
/// write the fields: the models are loaded once the controller has loaded its fields, a model's change is copied
/// to its field at once, and a field changed elsewhere is copied to its model before each step, each update and
/// the end of the frame. It goes when nothing reads the fields any more.
/// </summary>
public sealed class LegacyProfileMirror : Behaviour
{
    private readonly List<Link> _links = new();
    private readonly List<IDisposable> _bindings = new();
    private GameController? _profile;
    private bool _loaded;

    /// <summary>Puts a mirror on <paramref name="profile"/> (else the world's profile controller), once; nothing when there is none.</summary>
    public static void Attach(World world, GameController? profile = null)
    {
        profile ??= world.Services.TryGet<GameController>() ?? world.FindObjectOfType<GameController>();
        if (profile is null || profile.GetComponent<LegacyProfileMirror>() is not null) return;
        if (world.Services.TryGet<GameController>() is null) world.Services.Set(profile);
        profile.GameObject.AddComponent<LegacyProfileMirror>();
    }

    protected override void Awake()
    {
        _profile = GetComponent<GameController>();
        var services = World.Services;
        var state = services.Get<MatchState>();
        var progress = services.Get<Progress>();
        var inventory = services.Get<Inventory>();
        var settings = services.Get<GameSettings>();
        var wallet = services.Get<Wallet>();
        var p = _profile!;

        Mirror(state.Mode, () => (int)p.modePlay, v => p.modePlay = (Mode)v, v => state.SetMode((Mode)v), e => (int)e);
        Mirror(state.State, () => (int)p.stateGame, v => p.stateGame = (StateGame)v, v => state.SetState((StateGame)v), e => (int)e);
        Mirror(settings.ControlSide, () => p.control, v => p.control = v);
        Mirror(settings.Effects, () => p.music, v => p.music = v);
        Mirror(settings.Music, () => p.sound, v => p.sound = v);
        Mirror(progress.Level, () => p.level, v => p.level = v);
        Mirror(progress.Score, () => p.score, v => p.score = v);
        Mirror(progress.BestScore, () => p.bestScore, v => p.bestScore = v);
        Mirror(progress.BlackListStart, () => p.startLv, v => p.startLv = v);
        Mirror(progress.BlackListEnd, () => p.endLv, v => p.endLv = v);
        Mirror(progress.Experience, () => p.exp, v => p.exp = v, v => progress.AddExperience(v - progress.Experience.Value), v => v);
        Mirror(inventory.VipAccess, () => p.isVipAccess, v => p.isVipAccess = v);
        Mirror(inventory.CurrentBow, () => p.currentBow, v => p.currentBow = v);
        Mirror(inventory.CurrentOutfit, () => p.currentOutfit, v => p.currentOutfit = v);
        Mirror(inventory.Heal, () => p.heal, v => p.heal = v);
        Mirror(inventory.Shield, () => p.shield, v => p.shield = v);
        Mirror(state.Score1, () => p.score1, v => p.score1 = v, _ => { }, v => v);
        Mirror(state.Score2, () => p.score2, v => p.score2 = v, _ => { }, v => v);
        // The screens write the gold and its key together; the wallet reads it again when they do.
        Mirror(wallet.Gold, () => p.gold, GoldFromWallet, _ => wallet.Load(), v => v);
        Mirror(wallet.MaxGold, () => p.maxGold, v => p.maxGold = v, _ => wallet.Load(), v => v);
        Poll(() => state.HeadShots1, () => p.headShot1, v => p.headShot1 = v, _ => { });
        Poll(() => state.HeadShots2, () => p.headShot2, v => p.headShot2 = v, _ => { });
        Poll(() => state.Plays, () => p.countPlay, v => p.countPlay = v, _ => { });
        Poll(() => state.TutorialPending ? 1 : 0, () => p.isPlayTutorial, v => p.isPlayTutorial = v, v => state.TutorialPending = v == 1);
        Poll(() => state.LongPreview ? 1 : 0, () => p.isSpawnSuperHintFire, v => p.isSpawnSuperHintFire = v, v => state.LongPreview = v == 1);
        Poll(() => state.HasPlayedTwoPlayer ? 1 : 0, () => p.isPlayMode2Player ? 1 : 0, v => p.isPlayMode2Player = v == 1, v => state.HasPlayedTwoPlayer = v == 1);
    }

    // The controller has loaded its fields by now (it started first); the models follow from the same stores.
    protected override void Start()
    {
        PlayerProfile.Load(World.Services);
        foreach (var link in _links) link.Seen = link.ReadField();
        foreach (var link in _links) link.Sync();
        _loaded = true;
    }

    protected override void FixedUpdate() => Sync();

    // Coins pay into the wallet, not through the screens' gold routine, so the gold text is told here.
    private void GoldFromWallet(int gold)
    {
        _profile!.gold = gold;
        World.FindObjectOfType<UIManager>()?.SetGoldTxtMainPanel(gold);
    }

    protected override void Update() => Sync();

    // The screens' buttons act after the updates; their writes are taken before the frame ends.
    protected override void LateUpdate() => Sync();

    protected override void OnDestroy()
    {
        foreach (var binding in _bindings) binding.Dispose();
    }

    /// <summary>Copies fields changed elsewhere to their models, and models changed without telling to their fields.</summary>
    public void Sync()
    {
        if (_profile is null || !_loaded) return;
        foreach (var link in _links) link.Sync();
    }

    private void Mirror(StoredInt model, Func<int> readField, Action<int> writeField) =>
        Mirror(model, readField, writeField, model.Set, v => v);

    private void Mirror<T>(IBindable<T> model, Func<int> readField, Action<int> writeField, Action<int> writeModel, Func<T, int> toInt)
    {
        var link = new Link(readField, writeField, writeModel, null);
        _links.Add(link);
        _bindings.Add(model.Bind(value => link.FromModel(toInt(value)), runNow: false));
    }

    private void Poll(Func<int> readModel, Func<int> readField, Action<int> writeField, Action<int> writeModel)
    {
        var link = new Link(readField, writeField, writeModel, readModel);
        _links.Add(link);
    }

    private sealed class Link(Func<int> readField, Action<int> writeField, Action<int> writeModel, Func<int>? pollModel)
    {
        public int Seen;

        public Func<int> ReadField => readField;

        public void FromModel(int value)
        {
            Seen = value;
            if (readField() != value) writeField(value);
        }

        // When both sides changed since the last look, the model's change wins.
        public void Sync()
        {
            if (pollModel is not null)
            {
                int model = pollModel();
                if (model != Seen)
                {
                    Seen = model;
                    writeField(model);
                    return;
                }
            }
            int field = readField();
            if (field == Seen) return;
            Seen = field;
            writeModel(field);
        }
    }
}
