using Nockpoint.Engine.Scene;
using Nockpoint.Game.State;

namespace Nockpoint.Game.Services;

/// <summary>
/// Notes, for the publisher's advert triggers, when the player has spent a while in a store and when a number
/// of arrows has been fired. It only writes log lines.
/// </summary>
public sealed class AdTriggerTracker : Behaviour
{
    public static AdTriggerTracker? instance;

    public bool isOpenShop;

    /// <summary>Seconds since a store was opened.</summary>
    public float curTime;

    /// <summary>Seconds in a store that count as a visit, drawn from 3 to 5 each time a store opens.</summary>
    public float timeShop;

    /// <summary>Arrows that count as a volley; 0 until <see cref="OnStartGame"/> draws it, so nothing is ever reached.</summary>
    public int arrowFire;

    protected override void Awake()
    {
        if (instance is null) instance = this;
        World.OnTeardown(ClearInstance);
    }

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    protected override void Update()
    {
        if (!isOpenShop) return;
        curTime += Time.DeltaTime;
        if (curTime <= timeShop) return;
        OnShopTimeReached();
        isOpenShop = false;
    }

    /// <summary>A store opened: the watch runs on whatever screen follows.</summary>
    public void OnStartShop()
    {
        curTime = 0f;
        timeShop = Random.Range(3f, 5f);
        isOpenShop = true;
    }

    public void OnStartGame() => arrowFire = Random.Range(10, 30);

    public void OnFireArrow(int count)
    {
        var profile = GameController.instance;
        if (profile is null) return;
        profile.countArrow += count;
        if (profile.countArrow == arrowFire) OnArrowCountReached();
    }

    public void OnShopTimeReached() => World.Log.Info("Vao Shop du thoi gian");

    public void OnArrowCountReached() => World.Log.Info("ban Du Cung");

    public void OnNoThanksPressed() => World.Log.Info("An NoThanks");

    public void OnRewardPressed() => World.Log.Info("An Reward");

    private static void ClearInstance() => instance = null;
}
