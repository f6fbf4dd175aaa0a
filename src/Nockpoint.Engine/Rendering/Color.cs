/*
 * Holds a tint as four floats and gives the operations drawing code needs on it: reading it from
 * hex text, changing its alpha, blending and multiplying. Nothing clamps a channel to 0..1, so
 * results can leave that range.
 */
namespace Nockpoint.Engine.Rendering;

/// <summary>A colour with float channels 0 to 1 (red, green, blue, alpha).</summary>
public readonly record struct Color(float R, float G, float B, float A = 1f)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);
    public static readonly Color Red = new(1, 0, 0);
    public static readonly Color Yellow = new(1, 0.92f, 0.016f);
    public static readonly Color Green = new(0, 1, 0);

    /// <summary>From a hex text "#RRGGBB" or "#RRGGBBAA" (the leading # is optional).</summary>
    public static Color FromHex(string hex)
    {
        if (!TryParseHex(hex, out var c)) throw new FormatException($"'{hex}' is not a colour of the form #RRGGBB or #RRGGBBAA");
        return c;
    }

    public static bool TryParseHex(string hex, out Color color)
    {
        color = default;
        var s = hex.AsSpan().TrimStart('#');
        if (s.Length is not (6 or 8)) return false;
        if (!uint.TryParse(s, System.Globalization.NumberStyles.HexNumber, null, out uint v)) return false;
        // Six digits carry no alpha, so they move up a byte and get FF: "#FF8000" becomes
        // 0xFF8000FF, which gives R 1, G 128/255 (about 0.502), B 0, A 1.
        if (s.Length == 6) v = (v << 8) | 0xFF;
        color = new Color(((v >> 24) & 0xFF) / 255f, ((v >> 16) & 0xFF) / 255f, ((v >> 8) & 0xFF) / 255f, (v & 0xFF) / 255f);
        return true;
    }

    public Color WithAlpha(float a) => this with { A = a };

    /// <summary>
    /// t is not clamped: 0 gives a, 1 gives b, and values outside extrapolate.
    /// </summary>
    public static Color Lerp(Color a, Color b, float t) => new(
        a.R + (b.R - a.R) * t,
        a.G + (b.G - a.G) * t,
        a.B + (b.B - a.B) * t,
        a.A + (b.A - a.A) * t);

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);
}
