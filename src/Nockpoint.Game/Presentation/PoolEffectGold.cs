using System.Numerics;
using Nockpoint.Engine.Scene;
using Nockpoint.Engine.UI;

namespace Nockpoint.Game.Presentation;

/// <summary>
/// A few gold sparkles on a layer over the menus, each played where it is asked for: on the gold bar's coin as
/// coins land on it, on a store's button as it takes its price. Several can play at once, so coins landing in a
/// stream each sparkle; with every one playing, one more is simply not shown.
/// </summary>
public sealed class PoolEffectGold : Component
{
    private UiCanvas _canvas = null!;
    private UiParticleBurst[] _effects = [];

    /// <summary>The sparkles, in the order they are tried.</summary>
    public IReadOnlyList<UiParticleBurst> Effects => _effects;

    internal void Attach(UiCanvas canvas, UiParticleBurst[] effects)
    {
        _canvas = canvas;
        _effects = effects;
    }

    /// <summary>
    /// Plays the first sparkle not playing over the middle of <paramref name="at"/> as it was drawn last frame;
    /// returns it, or null when all of them are playing (nothing is shown then).
    /// </summary>
    public UiParticleBurst? ActiveEffectGold(RectTransform at)
    {
        ArgumentNullException.ThrowIfNull(at);
        var centre = at.LastWindowRect.Center;
        var screen = new Vector2(centre.X, World.Screen.Height - centre.Y);
        return ActiveEffectGold(_canvas.ScreenToCanvasPoint(screen));
    }

    /// <summary>Plays the first sparkle not playing centred on a canvas point (canvas units from its bottom-left corner).</summary>
    public UiParticleBurst? ActiveEffectGold(Vector2 canvasPoint)
    {
        foreach (var effect in _effects)
        {
            if (effect.IsPlaying) continue;
            effect.GameObject.GetComponent<RectTransform>()!.AnchoredPosition = canvasPoint;
            effect.GameObject.SetActive(true);
            effect.Play();
            return effect;
        }
        return null;
    }
}
