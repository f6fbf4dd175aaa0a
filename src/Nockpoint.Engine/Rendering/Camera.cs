using System.Numerics;
using Nockpoint.Engine.Scene;

namespace Nockpoint.Engine.Rendering;

/// <summary>
/// An orthographic camera: it shows <see cref="OrthographicSize"/> world units above and below its position and
/// as much sideways as the screen's aspect gives, but never less than <see cref="MinimumHalfWidth"/> to each side:
/// a screen too narrow for that shows more height instead. Screen points are pixels with the origin at the bottom
/// left, y up; window points (for drawing) have the origin at the top left, y down.
/// </summary>
public sealed class Camera : Component
{
    /// <summary>Half the visible height, in world units, on a screen wide enough for <see cref="MinimumHalfWidth"/>.</summary>
    public float OrthographicSize { get; set; } = 5f;

    /// <summary>The least half-width shown, world units; 0 lets the screen's aspect alone decide the width.</summary>
    public float MinimumHalfWidth { get; set; }

    public Color BackgroundColor { get; set; } = new(0.53f, 0.78f, 0.92f);

    private ScreenInfo Screen => World.Screen;

    /// <summary>Half the height shown on the current screen, world units: at least <see cref="OrthographicSize"/>.</summary>
    public float HalfHeight => Screen.Width > 0 ? MathF.Max(OrthographicSize, MinimumHalfWidth * Screen.Height / Screen.Width) : OrthographicSize;

    /// <summary>Half the width shown on the current screen, world units: at least <see cref="MinimumHalfWidth"/>.</summary>
    public float HalfWidth => Screen.Height > 0 ? HalfHeight * Screen.Width / Screen.Height : MinimumHalfWidth;

    /// <summary>World units per screen pixel.</summary>
    public float UnitsPerPixel => 2f * HalfHeight / Screen.Height;

    public Vector3 ScreenToWorldPoint(Vector2 screen)
    {
        var c = Transform.Position;
        float k = UnitsPerPixel;
        return new Vector3(c.X + (screen.X - Screen.Width / 2f) * k, c.Y + (screen.Y - Screen.Height / 2f) * k, 0f);
    }

    public Vector2 WorldToScreenPoint(Vector2 world)
    {
        var c = Transform.Position;
        float k = UnitsPerPixel;
        return new Vector2((world.X - c.X) / k + Screen.Width / 2f, (world.Y - c.Y) / k + Screen.Height / 2f);
    }

    /// <summary>World point to window pixels (top-left origin), where the renderer draws.</summary>
    public Vector2 WorldToWindow(Vector2 world)
    {
        var s = WorldToScreenPoint(world);
        return new Vector2(s.X, Screen.Height - s.Y);
    }
}
