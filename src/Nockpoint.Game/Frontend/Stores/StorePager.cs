using System.Collections;
using System.Numerics;
using Nockpoint.Engine.Input;
using Nockpoint.Engine.Rendering;
using Nockpoint.Engine.Scene;
using Nockpoint.Engine.Timing;
using Nockpoint.Engine.Tweening;
using Nockpoint.Engine.UI;
using Nockpoint.Game.Audio;
using Nockpoint.Game.Content;
using Nockpoint.Game.Frontend.Pictures;
using Nockpoint.Game.State.Profile;

namespace Nockpoint.Game.Frontend.Stores;

/// <summary>
/// The paged grid of a store: it settles the pages after a swipe, lights the page dots, tells a tap on an item from a
/// swipe, and runs each page's random unlock. The roll is decided, recorded and paid the moment the button is pressed;
/// the highlight running over the page only shows it, and closing the store mid-roll shows the prize at once and
/// gives the scroll view back.
/// </summary>
public sealed class StorePager : Behaviour
{
    public const string SpinClip = "spin";

    // Time between the highlight's blinks once it has stopped on the prize.
    private const float BlinkSeconds = 0.125f;

    // The unlock button rests flattened, faint while its price is out of reach, and breathes while a tap would roll.
    private static readonly Vector2 UnlockRestScale = new(1f, 0.8f);
    private const float UnlockDimmedAlpha = 0.15f;
    private const float UnlockPulseGrowth = 1.06f;
    private const float UnlockPulseHalfSeconds = 0.6f;

    private readonly List<int> _candidates = new(StoreLayout.PageSize);
    private readonly WaitForSeconds _startWait = new(UnlockRoll.StartSeconds);
    private readonly WaitForSeconds _stepWait = new(UnlockRoll.StepSeconds);
    private readonly WaitForSeconds _settleWait = new(UnlockRoll.SettleSeconds);
    private readonly WaitForSeconds _blinkWait = new(BlinkSeconds);
    private IStoreShelf _shelf = null!;
    private Wallet _wallet = null!;
    private UiScrollView _scroll = null!;
    private IReadOnlyList<StorePage> _pages = [];
    private GameObject[] _items = [];
    private int[] _itemIds = [];
    private GameObject[] _rings = [];
    private UiImage[] _dots = [];
    private UiButton _unlock = null!;
    private UiImage _unlockFace = null!;
    private UiLabel _unlockPrice = null!;
    private IDisposable? _goldBinding;

    private int _finger = -1;
    private Vector2 _press;
    private int _pressed = -1;

    private float _dragStartX;
    private bool _settlePending;
    private float _releaseX;
    private bool _towardNext;

    private UnlockRoll _roll;
    private int _winner = -1;
    private int _ringOn = -1;
    private Routine? _rolling;

    /// <summary>The page shown, from 0.</summary>
    public int CurrentPage => _scroll.CurrentPage;

    public bool IsRolling => _winner >= 0;

    public bool ScrollEnabled => _scroll.Interactable;

    public bool UnlockShown => _unlock.GameObject.ActiveSelf;

    public string UnlockPriceText => _unlockPrice.Text;

    public UiButton UnlockButton => _unlock;

    /// <summary>The items a roll of the current page can land on.</summary>
    public IReadOnlyList<int> Candidates => _candidates;

    /// <summary>Takes the widgets its builder made: the items by id (each with its highlight ring), one dot per page.</summary>
    internal void Attach(IStoreShelf shelf, UiScrollView scroll, IReadOnlyList<StorePage> pages, int[] itemIds, GameObject[] items, GameObject[] rings,
        UiImage[] dots, UiButton unlock, UiImage unlockFace, UiLabel unlockPrice)
    {
        _shelf = shelf;
        _wallet = World.Services.Get<Wallet>();
        _scroll = scroll;
        _pages = pages;
        _itemIds = itemIds;
        _items = items;
        _rings = rings;
        _dots = dots;
        _unlock = unlock;
        _unlockFace = unlockFace;
        _unlockPrice = unlockPrice;
        _scroll.PageCount = pages.Count;
        _scroll.DragStarted += OnDragStarted;
        _scroll.DragEnded += OnDragEnded;
        _scroll.PageChanged += _ => Refresh();
        _unlock.OnClick += PressedUnlock;
    }

    protected override void OnEnable()
    {
        _goldBinding ??= _wallet?.Gold.Bind(_ => ShowUnlockButton(), runNow: false);
        if (_shelf is not null) Refresh();
    }

    protected override void OnDisable()
    {
        _finger = -1;
        // Closing the store mid-roll: the prize was recorded when the roll began; show it now.
        if (IsRolling) FinishRoll();
    }

    protected override void OnDestroy() => _goldBinding?.Dispose();

    /// <summary>Rebuilds the page's roll candidates, its unlock button and the dots; not while a roll runs.</summary>
    public void Refresh()
    {
        for (int i = 0; i < _dots.Length; i++) _dots[i].Color = i == CurrentPage ? MenuPalette.GoldLight : MenuPalette.Muted.WithAlpha(0.6f);
        if (IsRolling) return;
        _candidates.Clear();
        var page = _pages[CurrentPage];
        for (int i = 0; i < page.Items.Count; i++)
        {
            if (_shelf.CanWin(page.Items[i])) _candidates.Add(page.Items[i]);
        }
        ShowUnlockButton();
    }

    /// <summary>The page's random unlock: takes the price through the wallet and rolls over the page.</summary>
    public void PressedUnlock()
    {
        if (IsRolling) return;
        int price = _pages[CurrentPage].Price;
        if (price <= 0 || _candidates.Count == 0 || !_wallet.CanAfford(price)) return;
        _roll = UnlockRoll.Draw(_candidates.Count, Random);
        int winner = _candidates[_roll.Winner];
        _shelf.RecordWin(winner);
        if (_wallet.TrySpend(price, GoldReason.Purchase)) World.Services.Get<UIManager>().GoldSparkles.ActiveEffectGold(_unlock.GetComponent<RectTransform>()!);
        else World.Log.Warn($"store: the roll's {price} gold could not be taken after checking it");
        _winner = winner;
        _scroll.Interactable = false;
        _unlock.GameObject.SetActive(false);
        StopUnlockPulse();
        _shelf.ShowRolling(_candidates, true);
        _rolling = StartCoroutine(Roll());
    }

    /// <summary>Moves straight to a page (the store opening on its first page).</summary>
    public void GoToPage(int page)
    {
        _scroll.GoToPage(page, animate: false);
        Refresh();
    }

    protected override void Update()
    {
        if (_settlePending)
        {
            _settlePending = false;
            int target = PageSnap.Target(_releaseX, _towardNext, _scroll.PageSize, _pages.Count);
            if (target >= 0 && target != _scroll.CurrentPage) _scroll.GoToPage(target);
        }
        TrackTap();
    }

    // The pages' swish as a drag begins.
    private void OnDragStarted()
    {
        _dragStartX = _scroll.Content!.AnchoredPosition.X;
        World.Services.TryGet<IScreenSound>()?.SetAudioOther(ClipNames.Scroll);
    }

    private void OnDragEnded()
    {
        _releaseX = _scroll.Content!.AnchoredPosition.X;
        _towardNext = _releaseX < _dragStartX;
        _settlePending = true;
    }

    // A tap is a press on an item and a release less than 20 pixels from it, whether or not the scroll view took
    // the finger as a drag on the way.
    private void TrackTap()
    {
        for (int i = 0; i < Input.TouchCount; i++)
        {
            var touch = Input.GetTouch(i);
            if (touch.Phase == TouchPhase.Began && _finger < 0)
            {
                int item = ItemAt(touch.Position);
                if (item < 0) continue;
                _finger = touch.FingerId;
                _press = touch.Position;
                _pressed = item;
            }
            else if (touch.FingerId == _finger && touch.Phase is TouchPhase.Ended or TouchPhase.Canceled)
            {
                _finger = -1;
                if (touch.Phase == TouchPhase.Ended && !IsRolling && StoreTap.IsTap(_press, touch.Position)) _shelf.Tap(_pressed);
            }
        }
    }

    private int ItemAt(Vector2 screenPoint)
    {
        var element = UiEventSystem.For(World).ElementAt(screenPoint);
        for (var t = element?.Transform; t is not null; t = t.Parent)
        {
            int index = Array.IndexOf(_items, t.GameObject);
            if (index >= 0) return _itemIds[index];
        }
        return -1;
    }

    private void ShowUnlockButton()
    {
        if (_shelf is null || IsRolling) return;
        int price = _pages[CurrentPage].Price;
        bool shown = price > 0 && _candidates.Count > 0;
        _unlock.GameObject.SetActive(shown);
        StopUnlockPulse();
        if (!shown) return;
        _unlockPrice.Text = NumberText.Format(price);
        bool affordable = _wallet.CanAfford(price);
        _unlock.Interactable = affordable;
        _unlockFace.Color = affordable ? Color.White : Color.White.WithAlpha(UnlockDimmedAlpha);
        // From its start again each time the button is shown affordable.
        if (affordable)
        {
            Tweens.For(World).Scale(_unlock.Transform, UnlockRestScale * UnlockPulseGrowth, UnlockPulseHalfSeconds)
                .SetEase(EaseKind.InOutSine).SetLoops(Tween.Endless, LoopType.Yoyo);
        }
    }

    private void StopUnlockPulse()
    {
        Tweens.For(World).Kill(_unlock.Transform);
        _unlock.Transform.LocalScale = UnlockRestScale;
    }

    private IEnumerator Roll()
    {
        yield return _startWait;
        var sound = World.Services.TryGet<IScreenSound>();
        for (int step = 0; step < _roll.Steps; step++)
        {
            LightRing(_candidates[_roll.At(step)]);
            sound?.SetAudioOther(SpinClip);
            yield return _stepWait;
        }
        yield return _settleWait;
        // The highlight blinks on the prize before it is shown.
        var ring = _rings[_ringOn];
        for (int blink = 0; blink < (int)(UnlockRoll.ShowSeconds / BlinkSeconds); blink++)
        {
            ring.SetActive(blink % 2 == 1);
            yield return _blinkWait;
        }
        FinishRoll();
    }

    private void FinishRoll()
    {
        StopCoroutine(_rolling);
        _rolling = null;
        int winner = _winner;
        _winner = -1;
        LightRing(-1);
        _shelf.ShowRolling(_candidates, false);
        _scroll.Interactable = true;
        _shelf.PresentWin(winner);
        Refresh();
    }

    private void LightRing(int id)
    {
        if (_ringOn >= 0) _rings[_ringOn].SetActive(false);
        _ringOn = Array.IndexOf(_itemIds, id);
        if (_ringOn >= 0) _rings[_ringOn].SetActive(true);
    }
}
