using Nockpoint.Engine.Scene;
using Nockpoint.Engine.UI;
using Nockpoint.Game.Presentation;
using Nockpoint.Game.State.Profile;

namespace Nockpoint.Game.Frontend.Panels;

/// <summary>
/// The timed gift of the main panel: its countdown, its box and its button. The time counted toward the gift
/// grows and is stored whatever shows, so it lives beside the panels rather than on the main panel; the countdown
/// and the box change only while the main panel is up. It draws the gift's gold; the screen controller pays it.
/// </summary>
public sealed class TimedGift : Behaviour
{
    private MenuMemory _memory = null!;
    private Inventory _inventory = null!;
    private GameObject? _mainPanel;
    private UiLabel? _countdown;
    private UiImage? _button;
    private GiftBoxAnimation? _box;
    private RefusalFeedback? _pulse;
    private bool _boxAnimationSet;

    /// <summary>Minutes of the current gift interval ("TimeOfGift").</summary>
    public int IntervalMinutes { get; private set; }

    /// <summary>Seconds left until the gift is ready, as last shown.</summary>
    public int SecondsLeft { get; private set; }

    public bool IsReady { get; private set; }

    /// <summary>While set, the gift timer stands still.</summary>
    public bool IsPaused { get; set; }

    public string CountdownText => _countdown?.Text ?? "";

    /// <summary>Whether a tap on the gift collects it; before that a tap only pulses the countdown.</summary>
    public bool ButtonTouchable => GiftButton is { Interactable: true };

    /// <summary>The countdown is pulsing, answering a tap on a gift that is not ready.</summary>
    public bool CountdownPulsing => _pulse is { IsPlaying: true };

    private UiButton? GiftButton => _button?.GetComponent<UiButton>();

    public string BoxAnimation => _box?.AnimationName ?? "";

    /// <summary>The gift button, the target of a tap.</summary>
    public RectTransform? ButtonRect => _button?.GetComponent<RectTransform>();

    /// <summary>Takes the widgets its builder made; the gift's creation.</summary>
    internal void Attach(GameObject mainPanel, UiLabel countdown, UiImage button, GiftBoxAnimation box, RefusalFeedback pulse)
    {
        _pulse = pulse;
        _memory = World.Services.Get<MenuMemory>();
        _inventory = World.Services.Get<Inventory>();
        _mainPanel = mainPanel;
        _countdown = countdown;
        _button = button;
        _box = box;
        IntervalMinutes = GiftTimer.ReadInterval(_memory.GiftIntervalMinutes);
    }

    /// <summary>
    /// One physics step of the gift timer: the time counted toward the gift grows and is stored whatever shows;
    /// the countdown and the box change only while the main panel is up. Damaged stored values count as none.
    /// </summary>
    protected override void FixedUpdate()
    {
        if (IsPaused) return;
        float elapsed = GiftTimer.ReadElapsed(_memory.GiftElapsedSeconds) + Time.DeltaTime;
        _memory.SetGiftElapsed(elapsed);
        if (_mainPanel is null || !_mainPanel.ActiveInHierarchy) return;

        int left = GiftTimer.SecondsLeft(IntervalMinutes, elapsed);
        SecondsLeft = left;
        if ((left <= 0) != IsReady) _boxAnimationSet = false;
        SetReady(left <= 0);
        if (_countdown is not null) _countdown.Text = MinutesSecondsText.For(left);
    }

    /// <summary>
    /// Collects a ready gift: 30 to 48 gold (a third more for VIP); the next interval starts. Returns the gold to
    /// pay, 0 while the gift is not ready.
    /// </summary>
    public int Collect()
    {
        if (!IsReady) return 0;
        int gold = GiftTimer.Reward(Random.Range(GiftTimer.MinGold, GiftTimer.MaxGoldExclusive), _inventory.IsVip);

        IntervalMinutes = GiftTimer.NextInterval(IntervalMinutes);
        _memory.SetGiftInterval(IntervalMinutes);
        _memory.SetGiftElapsed(0f);

        // Counting again at once, so a second press before the next step cannot collect twice.
        _boxAnimationSet = false;
        SetReady(false);
        if (_countdown is not null) _countdown.Text = MinutesSecondsText.For(GiftTimer.SecondsLeft(IntervalMinutes, 0f));
        return gold;
    }

    /// <summary>Makes the gift ready or not; the box changes its animation once per change.</summary>
    public void SetReady(bool isReady)
    {
        if (GiftButton is { } button) button.Interactable = isReady;
        IsReady = isReady;
        if (_boxAnimationSet) return;
        _box?.SetAnimation(0, isReady ? GiftBoxAnimation.Open : GiftBoxAnimation.Idle, true);
        _boxAnimationSet = true;
    }
}
