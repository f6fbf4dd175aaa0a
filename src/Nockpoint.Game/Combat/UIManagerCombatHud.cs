using System.Numerics;
using Nockpoint.Engine.Scene;
using Nockpoint.Game.Frontend;

namespace Nockpoint.Game.Combat;

/// <summary>
/// Combat's side of the screen controller: coins fly to its gold icon and pay through its gold routine, and item
/// use refreshes the campaign HUD's heal and shield buttons. Floating texts and health bars are world objects, so
/// they keep a world container of their own rather than the interface canvas.
/// </summary>
public sealed class UIManagerCombatHud : ICombatHud
{
    private readonly StandaloneCombatHud _world;

    public UIManagerCombatHud(UIManager ui)
    {
        ArgumentNullException.ThrowIfNull(ui);
        Screen = ui;
        _world = new StandaloneCombatHud(ui.World);
    }

    /// <summary>The screen controller this forwards to.</summary>
    public UIManager Screen { get; }

    public Transform canvas => _world.canvas;

    public Vector3 goldMainPanel => new(Screen.GoldMainPanelWorldPosition(), 0f);

    public void EffectCoinMoneyPanel(int coinAdd) => Screen.EffectCoinMoneyPanel(coinAdd, true);

    public void RunEffectGold(int goldAdded) => Screen.RunEffectGold(goldAdded, true);

    public void PlayGoldEffect() => Screen.PlayGoldEffect();

    public void SetHealTxtModeCampaign() => Screen.SetHealTxtModeCampaign();

    public void SetShieldTxtModeCampaign() => Screen.SetShieldTxtModeCampaign();
}
