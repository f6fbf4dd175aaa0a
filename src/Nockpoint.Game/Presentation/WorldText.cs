using System.Numerics;
using Nockpoint.Engine.Rendering;

namespace Nockpoint.Game.Presentation;

/// <summary>
/// A line of text centred on its object in the world, sized in local units and outlined so it reads over any sky.
/// One that <see cref="StaysOnScreen"/> is shifted sideways as far as it takes to be read whole.
/// </summary>
public sealed class WorldText : Renderable, IHasColor
{
    private static readonly Vector2[] OutlineOffsets = [new(-1, -1), new(1, -1), new(-1, 1), new(1, 1), new(0, 1.4f)];

    public string text { get; set; } = "";

    /// <summary>Height of the letters in local units (the object's scale applies).</summary>
    public float FontSize { get; set; } = 20f;

    public Color Color { get; set; } = Color.White;

    public Color Outline { get; set; } = new(0.08f, 0.08f, 0.12f, 0.9f);

    /// <summary>Drawn wholly inside the window's width, outline and all, however near an edge its object is.</summary>
    public bool StaysOnScreen { get; set; }

    public override void Draw(DrawContext context)
    {
        if (text.Length == 0 || Color.A <= 0f) return;
        float size = FontSize * MathF.Abs(Transform.LossyScale.Y) * context.PixelsPerUnit;
        if (size < 2f) return;
        var p = Transform.Position;
        var measure = context.Renderer.MeasureText(text, size);
        var topLeft = context.ToWindow(new Vector2(p.X, p.Y)) - measure * 0.5f;
        float o = MathF.Max(1f, size * 0.07f);
        if (StaysOnScreen) topLeft.X = OnScreen(topLeft.X, measure.X, o, World.Screen.Width);
        var outline = Outline.WithAlpha(Outline.A * Color.A);
        foreach (var offset in OutlineOffsets) context.Renderer.Text(text, topLeft + offset * o, size, outline);
        context.Renderer.Text(text, topLeft, size, Color);
    }

    // The left edge that keeps a text this wide, with its outline, inside the window; centred if it is wider.
    private static float OnScreen(float left, float width, float outline, float windowWidth)
    {
        float least = outline;
        float most = windowWidth - width - outline;
        return most < least ? (windowWidth - width) * 0.5f : Math.Clamp(left, least, most);
    }
}
