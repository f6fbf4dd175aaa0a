using System.Numerics;
using Nockpoint.Engine.Input;
using Nockpoint.Engine.Rendering;

namespace Nockpoint.Desktop.Rendering;

/// <summary>
/// Shows where the keyboard and gamepad fingers are: a small ring in the side's colour (blue left, red right) at
/// each finger that is down, drawn over the frame. Sizes follow the screen height, so the ring looks the same in
/// any window.
/// </summary>
public static class VirtualFingerRings
{
    public static readonly Color LeftColor = Color.FromHex("#3FA7D6");
    public static readonly Color RightColor = Color.FromHex("#E4572E");

    // Outer radius and ring width, in screen heights; the dark halo beneath keeps the ring seen on sky and grass alike.
    private const float Radius = 0.024f;
    private const float Width = 0.007f;
    private static readonly Color Halo = new(0f, 0f, 0f, 0.35f);

    /// <summary>Draws the rings in render pixels (origin top left), as the frame is drawn.</summary>
    public static void Draw(IRenderer renderer, VirtualFingerInput fingers)
    {
        float height = renderer.Height;
        float outer = Radius * height, width = Width * height, halo = width * 0.5f;
        for (int i = 0; i < fingers.FingerCount; i++)
        {
            var finger = fingers.GetFinger(i);
            if (!finger.IsDown) continue;
            var at = new Vector2(finger.Position.X, height - finger.Position.Y);
            renderer.Ring(at, outer - width - halo, outer + halo, Halo);
            renderer.Ring(at, outer - width, outer, finger.Side == ScreenSide.Left ? LeftColor : RightColor);
        }
    }
}
