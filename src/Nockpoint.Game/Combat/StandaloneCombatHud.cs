using System.Numerics;
using Nockpoint.Engine.Scene;
using Nockpoint.Game.State;
using Nockpoint.Game.State.Profile;

namespace Nockpoint.Game.Combat;

/// <summary>
/// The screen controller's side of combat until the screen controller exists: a layer of its own for texts and
/// bars, a gold counter at the top left of the view, and the gold routine's bookkeeping without its counting
/// animation (the profile's gold changes and is stored at once; all gold ever earned grows with every payment).
/// </summary>
public sealed class StandaloneCombatHud : ICombatHud
{
    private readonly World _world;
    private GameObject? _canvas;

    public StandaloneCombatHud(World world)
    {
        _world = world;
    }

    public Transform canvas
    {
        get
        {
            if (_canvas is not { IsDestroyed: false }) _canvas = new GameObject(_world, "canvas");
            return _canvas.Transform;
        }
    }

    public Vector3 goldMainPanel
    {
        get
        {
            var camera = _world.MainCamera;
            if (camera is null) return Vector3.Zero;
            var screen = _world.Screen;
            return camera.ScreenToWorldPoint(new Vector2(screen.Height * 0.09f, screen.Height * 0.93f));
        }
    }

    public void EffectCoinMoneyPanel(int coinAdd)
    {
        var wallet = _world.Services.Get<Wallet>();
        if (coinAdd >= 0) wallet.Credit(coinAdd, GoldReason.Reward);
        else wallet.TrySpend(Math.Min(-coinAdd, wallet.Gold.Value), GoldReason.Purchase);
    }

    public void RunEffectGold(int goldAdded) => EffectCoinMoneyPanel(goldAdded);

    public void PlayGoldEffect()
    {
    }

    public void SetHealTxtModeCampaign()
    {
    }

    public void SetShieldTxtModeCampaign()
    {
    }
}
