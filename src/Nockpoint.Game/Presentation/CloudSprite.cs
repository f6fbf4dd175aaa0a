using System.Numerics;
using Nockpoint.Engine.Rendering;
using Nockpoint.Game.Content;

namespace Nockpoint.Game.Presentation;

/// <summary>A flat cloud: round puffs over a rounded base, all in the layer's colour.</summary>
public sealed class CloudSprite : Sprite
{
    private readonly CloudPuff[] _puffs;

    public CloudSprite(string name, CloudLayer layer)
        : base(name)
    {
        Color = layer.Color;
        _puffs = [.. layer.Puffs];
    }

    public Color Color { get; }

    public override void Draw(IRenderer renderer, RectF rect, Color tint)
    {
        var color = Color * tint;
        if (color.A <= 0f) return;
        float h = rect.Height;
        // Puffs are drawn over one another, so a translucent colour would show the overlaps; the data keeps clouds opaque.
        renderer.RoundedRect(new RectF(rect.X + rect.Width * 0.1f, rect.Bottom - h * 0.42f, rect.Width * 0.8f, h * 0.42f), h * 0.21f, color);
        foreach (var puff in _puffs)
        {
            var centre = new Vector2(rect.X + puff.X * rect.Width, rect.Bottom - puff.Y * h);
            renderer.Circle(centre, puff.Radius * h, color);
        }
    }
}
