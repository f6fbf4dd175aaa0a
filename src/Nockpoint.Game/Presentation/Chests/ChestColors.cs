/*
 * Fixed colours shared by the chest's attachments, which multiply them by their tint when drawing,
 * so one change here reaches several parts.
 */
using Nockpoint.Engine.Rendering;

namespace Nockpoint.Game.Presentation.Chests;

/// <summary>The chest's small palette: the menus' wood and gold, iron bands, and the light inside.</summary>
internal static class ChestColors
{
    /// <summary>
    /// Painted first and slightly larger than the fills over it, leaving a rim; the keyhole uses it
    /// too.
    /// </summary>
    public static readonly Color Outline = Color.FromHex("#4A2C14");
    public static readonly Color Wood = Color.FromHex("#C98A4B");
    public static readonly Color WoodDark = Color.FromHex("#8A5A2E");
    public static readonly Color WoodLight = Color.FromHex("#DDA468");
    public static readonly Color Iron = Color.FromHex("#9AA7BA");
    public static readonly Color IronDark = Color.FromHex("#5D6A80");
    public static readonly Color Gold = Color.FromHex("#F5B82E");
    public static readonly Color GoldDark = Color.FromHex("#C98512");
    public static readonly Color Light = Color.FromHex("#FFF4B8");
    /// <summary>
    /// The halo thins this to 0.3 and 0.4 alpha.
    /// </summary>
    public static readonly Color Glow = Color.FromHex("#FFD966");
}
