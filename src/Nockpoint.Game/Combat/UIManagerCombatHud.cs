using System.Numerics;
using Nockpoint.Engine.Scene;
using Nockpoint.Game.Frontend;

namespace Nockpoint.Game.Combat;

/// <summary>
/// Combat's side of the screen controller: coins fly to its gold icon and pay through its gold routine. Floating
/// texts and health bars are world objects, so they keep a world container of their own rather than the interface
/// canvas. The campaign HUD's item counts are not there yet; their refreshes do nothing until it is.
/// </summary>
public sealed class UIManagerCombatHud : ICombatHud
{
    private readonly UIManager _ui;
    private readonly StandaloneCombatHud _world;

    public UIManagerCombatHud(UIManager ui)
    {
        _ui = ui;
        _world = new StandaloneCombatHud(ui.World);
    }

    public Transform canvas => _world.canvas;

    public Vector3 goldMainPanel => new(_ui.GoldMainPanelWorldPosition(), 0f);

    public void EffectCoinMoneyPanel(int coinAdd) => _ui.EffectCoinMoneyPanel(coinAdd, true);

    public void RunEffectGold(int goldAdded) => _ui.RunEffectGold(goldAdded, true);

    public void PlayGoldEffect()
    {
        if (_ui.goldEffectMainPanel is not { } sparks) return;
        sparks.GameObject.SetActive(true);
        sparks.Play();
    }

    public void SetHealTxtModeCampain()
    {
    }

    public void SetShieldTxtModeCampain()
    {
    }
}
