/*
 * Converts the engine's float colours to raylib's byte colours.
 */
using RColor = Raylib_cs.Color;
using EngineColor = Nockpoint.Engine.Rendering.Color;

namespace Nockpoint.Desktop.Rendering;

internal static class RaylibColors
{
    public static RColor From(EngineColor c) => new(Channel(c.R), Channel(c.G), Channel(c.B), Channel(c.A));

    /// <summary>
    /// Clamping keeps the cast within a byte; adding 0.5 rounds to nearest, so 0.5 gives 128.
    /// </summary>
    private static byte Channel(float v) => (byte)(Math.Clamp(v, 0f, 1f) * 255f + 0.5f);
}
