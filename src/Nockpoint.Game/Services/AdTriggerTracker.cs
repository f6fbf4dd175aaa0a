using Nockpoint.Engine.Scene;
using Nockpoint.Game.Combat;
using Nockpoint.Game.State.Profile;

namespace Nockpoint.Game.Services;

/// <summary>
/// Notes, for the publisher's advert triggers, when the player has spent a while in a store and when a number
/// of arrows has been fired. It only writes log lines; the count of arrows is the match's, which the first-shot
/// hint watches.
/// </summary>
public sealed class AdTriggerTracker : Behaviour, IShotTracker
{
    private MatchState _match = null!;

    public bool isOpenShop;

    /// <summary>Seconds since a store was opened.</summary>
    public float curTime;

    /// <summary>Seconds in a store that count as a visit, drawn from 3 to 5 each time a store opens.</summary>
    public float timeShop;

    /// <summary>Arrows that count as a volley; 0 until <see cref="OnStartGame"/> draws it, so nothing is ever reached.</summary>
    public int arrowFire;

    protected override void Awake()
    {
        World.Services.Set(this);
        _match = World.Services.Get<MatchState>();
        CombatContext.For(World).ShotTracker = this;
    }

    protected override void OnDestroy()
    {
        var combat = CombatContext.For(World);
        if (combat.ShotTracker == this) combat.ShotTracker = null;
        if (World.Services.TryGet<AdTriggerTracker>() == this) World.Services.Remove<AdTriggerTracker>();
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
        _match.CountArrows(count);
        if (_match.ArrowsShot == arrowFire) OnArrowCountReached();
    }

    public void OnShopTimeReached() => World.Log.Info("Vao Shop du thoi gian");

    public void OnArrowCountReached() => World.Log.Info("ban Du Cung");

    public void OnNoThanksPressed() => World.Log.Info("An NoThanks");

    public void OnRewardPressed() => World.Log.Info("An Reward");
}
