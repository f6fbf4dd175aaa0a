/*
 * Keeps the menus' shared colours in one place, each parsed from its hex text once, when the type
 * is initialised.
 */
using Nockpoint.Engine.Rendering;

namespace Nockpoint.Game.Frontend;

/// <summary>The few colours of the menus' flat style.</summary>
internal static class MenuPalette
{
    public static readonly Color Text = Color.FromHex("#F5F7FB");
    public static readonly Color Caption = Color.FromHex("#C9D6E8");
    public static readonly Color Shadow = Color.FromHex("#0D131F99");
    public static readonly Color Panel = Color.FromHex("#1B25408C");
    /// <summary>
    /// Also the colour BlackListGiftPanel leaves on a won slot's highlight before offering the
    /// trade; the next highlight of that slot resets it to white.
    /// </summary>
    public static readonly Color Gold = Color.FromHex("#F5B82E");
    public static readonly Color GoldDark = Color.FromHex("#C98512");
    public static readonly Color GoldLight = Color.FromHex("#FFE08A");
    public static readonly Color FlagRed = Color.FromHex("#E4572E");
    public static readonly Color Pole = Color.FromHex("#D9DEE8");
}
