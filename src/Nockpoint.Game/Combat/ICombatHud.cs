using System.Numerics;
using Nockpoint.Engine.Scene;

namespace Nockpoint.Game.Combat;

/// <summary>
/// What fighters need from the screen controller: the layer for floating texts and health bars, the gold counter
/// that coins fly to, the gold routine and the campaign HUD's item counts. The screen controller implements it
/// and puts itself in <see cref="CombatContext.Hud"/>; until then <see cref="StandaloneCombatHud"/> pays the gold.
/// </summary>
public interface ICombatHud
{
    /// <summary>Parent of floating texts and health bars.</summary>
    Transform canvas { get; }

    /// <summary>Where the gold counter is, in world units: flying coins head there.</summary>
    Vector3 goldMainPanel { get; }

    /// <summary>The gold routine: pays (or, negative, charges) gold, updates the profile and stores it at once.</summary>
    void EffectCoinMoneyPanel(int coinAdd);

    /// <summary>A coin reached the counter: pays its gold through the gold routine.</summary>
    void RunEffectGold(int goldAdded);

    /// <summary>The gold counter's sparkle when a coin arrives.</summary>
    void PlayGoldEffect();

    void SetHealTxtModeCampaign();

    void SetShieldTxtModeCampaign();
}
