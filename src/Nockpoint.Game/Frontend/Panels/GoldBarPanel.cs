using System.Collections;
using System.Numerics;
using Nockpoint.Engine.Scene;
using Nockpoint.Engine.Timing;
using Nockpoint.Engine.UI;
using Nockpoint.Game.State.Profile;

namespace Nockpoint.Game.Frontend.Panels;

/// <summary>
/// The gold bar: the wallet's balance, counted to each new balance in <see cref="GoldCounter"/> steps; the coin
/// icon flying coins land on; the way into the coin store. It only shows the gold, the wallet changes it.
/// </summary>
public sealed class GoldBarPanel : Behaviour
{
    private const string CoinAddClip = "coinAdd";

    private static readonly WaitForSeconds StepWait = new(GoldCounter.StepSeconds);

    private readonly RunningCount _shown = new();
    private Wallet _wallet = null!;
    private IDisposable? _binding;
    private int _counted;
    private UiLabel? _value;
    private GameObject? _coinStore;
    private RectTransform? _coin;

    /// <summary>What the gold text says now.</summary>
    public string ShownText => _value?.Text ?? "";

    /// <summary>Whether the gold bar takes touches (the menus) or not (a campaign match).</summary>
    public bool IsTouchable => _value is { RaycastTarget: true } && _coinStore is { ActiveSelf: true };

    /// <summary>The coin icon flying coins head for.</summary>
    public RectTransform? CoinIcon => _coin;

    internal void Attach(UiLabel value, GameObject coinStore, RectTransform coin)
    {
        _value = value;
        _coinStore = coinStore;
        _coin = coin;
        _shown.Reset(_counted);
        SetText(_counted);
    }

    protected override void Awake() => _wallet = World.Services.Get<Wallet>();

    // While hidden the bar neither counts nor listens; it shows the balance as it is when it comes back.
    protected override void OnEnable()
    {
        _counted = _wallet.Gold.Value;
        _shown.Reset(_counted);
        SetText(_counted);
        _binding = _wallet.Gold.Bind(CountTo, runNow: false);
    }

    protected override void OnDisable()
    {
        _binding?.Dispose();
        _binding = null;
    }

    protected override void OnDestroy() => OnDisable();

    /// <summary>
    /// Lets the gold bar take touches (the menus) or not (a campaign match, where a tap there must not leave the
    /// fight for the coin store).
    /// </summary>
    public void SetTouchable(bool touchable)
    {
        if (_value is not null) _value.RaycastTarget = touchable;
        _coinStore?.SetActive(touchable);
    }

    /// <summary>The world point (world units) under the middle of the coin icon as drawn last frame.</summary>
    public Vector2 CoinIconWorldPosition()
    {
        var camera = World.MainCamera;
        if (_coin is null || camera is null) return Vector2.Zero;
        var centre = _coin.LastWindowRect.Center;
        var world = camera.ScreenToWorldPoint(new Vector2(centre.X, World.Screen.Height - centre.Y));
        return new Vector2(world.X, world.Y);
    }

    private void CountTo(int gold)
    {
        int change = gold - _counted;
        int steps = _shown.Begin(_counted, change);
        _counted = gold;
        if (steps > 0) StartCoroutine(Count(change, steps));
        else SetText(gold);
    }

    private IEnumerator Count(int change, int steps)
    {
        for (int step = 1; step <= steps; step++)
        {
            yield return StepWait;
            SetText(_shown.Step(change, step, steps, _counted));
            World.Services.Get<IScreenSound>().SetAudioOtherGold(CoinAddClip);
        }
    }

    private void SetText(int gold)
    {
        if (_value is not null) _value.Text = NumberText.Format(gold);
    }
}
