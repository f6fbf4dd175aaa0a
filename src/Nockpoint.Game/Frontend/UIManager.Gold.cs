using System.Collections;
using System.Globalization;
using System.Numerics;
using Nockpoint.Engine.Scene;
using Nockpoint.Engine.Timing;
using Nockpoint.Engine.UI;
using Nockpoint.Game.Presentation;
using Nockpoint.Game.State;

namespace Nockpoint.Game.Frontend;

// The gold routine every payment and charge goes through, and the gold-gift effect.
public sealed partial class UIManager
{
    private const string CoinAddClip = "coinAdd";
    private const string OpenBoxClip = "openBox";

    /// <summary>Seconds the gold-gift effect stays up.</summary>
    public const float GoldGiftSeconds = 2f;

    // One step of a counting text, the gold's or the campaign score's.
    private static readonly WaitForSeconds CountStepWait = new(GoldCounter.StepSeconds);
    private static readonly WaitForSeconds GoldGiftWait = new(GoldGiftSeconds);

    private readonly RunningCount _shownGold = new();
    private Routine? _goldGiftTimer;

    /// <summary>The gold bar's text: the balance, the number alone.</summary>
    public UiLabel? goldTxtMainPanel;

    /// <summary>The gold bar's way into the coin store; it goes with the gold text's touches during a campaign match.</summary>
    public GameObject? coinStoreBtnGoldPanel;

    /// <summary>The gold icon of the main panel, the place flying coins head for.</summary>
    public RectTransform? goldMainPanel;

    /// <summary>The sparks played on the gold icon when coins land.</summary>
    public UiParticleBurst? goldEffectMainPanel;

    /// <summary>The gold-gift effect's text: "+" and the amount.</summary>
    public UiLabel? goldAddEffectGoldGift;

    /// <summary>The gold-gift effect's burst.</summary>
    public UiParticleBurst? effectGoldGoldGift;

    /// <summary>
    /// Pays (<paramref name="coinAdd"/> above 0) or charges (below 0) gold. The balance changes at once and is
    /// stored; the gold text then counts to it in up to ten steps 0.025 s apart. The balance never goes below 0:
    /// a charge larger than it takes what there is. Started on the controller itself, so callers need not start
    /// it. <paramref name="isSound"/> has no effect.
    /// </summary>
    public Routine EffectCoinMoneyPanel(int coinAdd, bool isSound)
    {
        var profile = Profile;
        int change = GoldCounter.Clamp(profile.gold, coinAdd);
        int steps = _shownGold.Begin(profile.gold, change);
        // Credits or spends through the wallet, which stores the balance and the gold ever earned.
        profile.gold += change;
        // The store scroll lists, once they page the stores, refresh their unlock buttons here.

        return StartCoroutine(CountGold(change, steps));
    }

    /// <summary>Pays <paramref name="goldAdded"/> through the gold routine: coins landing on the purse, rewards shown by the gold-gift effect.</summary>
    public void RunEffectGold(int goldAdded, bool isSound) => EffectCoinMoneyPanel(goldAdded, isSound);

    /// <summary>Writes the gold text.</summary>
    public void SetGoldTxtMainPanel(int gold)
    {
        if (goldTxtMainPanel is not null) goldTxtMainPanel.Text = FormatNumber(gold);
    }

    /// <summary>
    /// The gold-gift effect: "+" and the amount over a burst, for two seconds. It only shows the amount; whoever
    /// shows it pays it through the gold routine.
    /// </summary>
    public void ShowGoldGiftEffect(int amount)
    {
        if (goldAddEffectGoldGift is not null) goldAddEffectGoldGift.Text = "+" + FormatNumber(amount);
        EffectGoldGiftPanel?.SetActive(true);
        effectGoldGoldGift?.Play();
        Sound?.SetAudioOther(OpenBoxClip);
        // A second gift while one shows keeps the panel up for the full time after the later one.
        _goldGiftTimer?.Stop();
        _goldGiftTimer = StartCoroutine(HideGoldGiftLater());
    }

    /// <summary>
    /// Lets the gold bar take touches (the menus) or not (a campaign match, where a tap there must not leave the
    /// fight for the coin store).
    /// </summary>
    public void SetGoldBarTouchable(bool touchable)
    {
        if (goldTxtMainPanel is not null) goldTxtMainPanel.RaycastTarget = touchable;
        coinStoreBtnGoldPanel?.SetActive(touchable);
    }

    /// <summary>Hides the gold-gift effect.</summary>
    public void InvokeGold() => EffectGoldGiftPanel?.SetActive(false);

    /// <summary>The world point (world units) under the middle of the gold icon as drawn last frame: where flying coins land.</summary>
    public Vector2 GoldMainPanelWorldPosition()
    {
        var camera = World.MainCamera;
        if (goldMainPanel is null || camera is null) return Vector2.Zero;
        var centre = goldMainPanel.LastWindowRect.Center;
        var world = camera.ScreenToWorldPoint(new Vector2(centre.X, World.Screen.Height - centre.Y));
        return new Vector2(world.X, world.Y);
    }

    /// <summary>Numbers with thousands separated by commas, the same on every machine.</summary>
    public static string FormatNumber(int value) => value.ToString("N0", CultureInfo.InvariantCulture);

    private IEnumerator CountGold(int change, int steps)
    {
        for (int step = 1; step <= steps; step++)
        {
            yield return CountStepWait;
            SetGoldTxtMainPanel(_shownGold.Step(change, step, steps, Profile.gold));
            Sound?.SetAudioOtherGold(CoinAddClip);
        }
    }

    private IEnumerator HideGoldGiftLater()
    {
        yield return GoldGiftWait;
        InvokeGold();
    }
}
