using System.Collections;
using System.Numerics;
using Nockpoint.Engine.Physics;
using Nockpoint.Engine.Scene;
using Nockpoint.Game.Presentation;
using Nockpoint.Game.State.Profile;

namespace Nockpoint.Game.Combat;

// The health bar and the coin burst.
public abstract partial class StickMan
{
    /// <summary>Full health, and a health bar from the pool under the fighter.</summary>
    public virtual void SpawnHealthBar()
    {
        curHp = hp;
        if (templateHealthBar is null) return;
        var bar = World.Pool.Spawn(templateHealthBar, Context.Hud.canvas);
        bar.Transform.LocalScale = new Vector2(0.5f, 0.6f);
        SetPositionHealthBar(bar);
        healthBarObject = bar;
        var fill = bar.Transform.ChildCount > 0 ? bar.Transform.GetChild(0).GameObject.GetComponent<BarFill>() : null;
        if (fill is not null) fill.Color = healthBarColor;
        healthBar = fill;
        var follower = bar.GetComponent<HealthBarFollower>();
        if (follower is not null) follower.stickMan = this;
        SetHealthBar(false);
    }

    /// <summary>Shows curHp / hp: at once, or (<paramref name="isRunAnim"/>) running down 0.1 every 0.02 s.</summary>
    public void SetHealthBar(bool isRunAnim)
    {
        if (healthBar is null) return;
        if (!isRunAnim)
        {
            healthBar.FillAmount = Fraction();
            return;
        }
        StopCoroutine(animHealthBarFollower);
        animHealthBarFollower = StartCoroutine(RunDownHealthBar());
    }

    /// <summary>Puts <paramref name="obj"/> (the health bar) below the fighter.</summary>
    public void SetPositionHealthBar(GameObject obj)
    {
        var p = Position;
        obj.Transform.Position = new Vector3(p.X, p.Y - 3f, p.Z);
    }

    /// <summary>The pooled health bar goes back to the pool, if it is still out.</summary>
    public void ReturnHealthBar()
    {
        StopCoroutine(animHealthBarFollower);
        if (healthBarObject is not null && World.Pool.IsOut(healthBarObject)) World.Pool.Return(healthBarObject);
    }

    /// <summary>
    /// <paramref name="coinAdd"/> coins burst out backwards and up, fall, and fly to the gold counter, each
    /// paying one gold for <paramref name="reason"/> when it arrives, or when the match is left before.
    /// </summary>
    public void SpawnCoinEffect(int coinAdd, GoldReason reason)
    {
        var wallet = World.Services.Get<Wallet>();
        if (templateCoinEffect is null)
        {
            // Nothing to watch fly: the gold is paid at once.
            wallet.Reward(coinAdd, reason).Pay();
            return;
        }
        var parent = Context.Host.poolTF;
        for (int i = 0; i < coinAdd; i++)
        {
            var coin = World.Pool.Spawn(templateCoinEffect, parent);
            coin.Transform.Position = Position;
            int fx = dirFire == DirectionFire.Right ? Random.Range(30, 60) : Random.Range(-59, -29);
            int fy = Random.Range(50, 70);
            coin.GetComponent<Rigidbody2D>()?.AddForce(new Vector2(fx, fy));
            var reward = wallet.Reward(1, reason);
            if (coin.GetComponent<CoinEffect>() is { } flight) flight.OnStartInGame(reward);
            else reward.Pay();
        }
    }

    private float Fraction() => hp > 0 ? curHp / hp : 0f;

    private IEnumerator RunDownHealthBar()
    {
        while (healthBar is not null && healthBar.FillAmount > Fraction())
        {
            healthBar.FillAmount = MathF.Max(Fraction(), healthBar.FillAmount - 0.1f);
            yield return TickWait;
        }
    }
}
