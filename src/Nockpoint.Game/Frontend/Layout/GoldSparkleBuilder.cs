using System.Numerics;
using Nockpoint.Engine.Scene;
using Nockpoint.Engine.UI;
using Nockpoint.Game.Presentation;
using static Nockpoint.Game.Frontend.Layout.MenuWidgets;

namespace Nockpoint.Game.Frontend.Layout;

/// <summary>The gold sparkles' layer over the panels: a few bursts placed by canvas point. It lets touches through.</summary>
internal static class GoldSparkleBuilder
{
    public const int Sparkles = 4;

    private static readonly Vector2 Size = new(130f, 130f);

    public static void Build(GameObject root, UIManager ui)
    {
        var layer = Layer(root, "PoolEffectGold");
        var effects = new UiParticleBurst[Sparkles];
        for (int i = 0; i < Sparkles; i++)
        {
            // Anchored at the canvas's corner and pivoted at its middle, a burst's anchored position is the canvas
            // point it sparkles on.
            var node = Node(layer, "EffectGold" + i, Vector2.Zero, Vector2.Zero, Size);
            node.Pivot = Centre;
            effects[i] = node.GameObject.AddComponent<UiParticleBurst>();
        }
        var pool = layer.AddComponent<PoolEffectGold>();
        pool.Attach(root.GetComponent<UiCanvas>()!, effects);
        ui.GoldSparkles = pool;
    }
}
