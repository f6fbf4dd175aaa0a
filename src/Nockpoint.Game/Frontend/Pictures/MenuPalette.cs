using Nockpoint.Engine.Rendering;

namespace Nockpoint.Game.Frontend.Pictures;

/// <summary>
/// The few colours of the menus' flat style: a dark navy for panels, light text, gold for money, and one
/// colour (with a darker lip beneath) for each kind of button.
/// </summary>
internal static class MenuPalette
{
    public static readonly Color Text = Color.FromHex("#F5F7FB");
    public static readonly Color Caption = Color.FromHex("#C9D6E8");
    public static readonly Color Muted = Color.FromHex("#8A99B8");
    public static readonly Color Shadow = Color.FromHex("#0D131F99");

    /// <summary>Every card text sits on, modal or laid over the background: opaque, so clouds never show through words.</summary>
    public static readonly Color PanelSolid = Color.FromHex("#1E2A47");

    public static readonly Color PanelEdge = Color.FromHex("#33446E");
    public static readonly Color PanelRow = Color.FromHex("#27355A");
    public static readonly Color Dim = Color.FromHex("#0A0F1C9E");
    public static readonly Color BarTrack = Color.FromHex("#0D1526CC");

    public static readonly Color Gold = Color.FromHex("#F5B82E");
    public static readonly Color GoldDark = Color.FromHex("#C98512");
    public static readonly Color GoldLight = Color.FromHex("#FFE08A");
    public static readonly Color FlagRed = Color.FromHex("#E4572E");
    public static readonly Color Pole = Color.FromHex("#D9DEE8");

    public static readonly Color Orange = Color.FromHex("#F28C28");
    public static readonly Color OrangeLip = Color.FromHex("#C4661A");
    public static readonly Color Blue = Color.FromHex("#3FA7D6");
    public static readonly Color BlueLip = Color.FromHex("#2A7BA3");
    public static readonly Color Green = Color.FromHex("#5CC15C");
    public static readonly Color GreenLip = Color.FromHex("#3E9440");
    public static readonly Color Red = Color.FromHex("#E4572E");
    public static readonly Color RedLip = Color.FromHex("#B8401F");
    public static readonly Color Purple = Color.FromHex("#8E6CDB");
    public static readonly Color PurpleLip = Color.FromHex("#6A4DB0");
    public static readonly Color Slate = Color.FromHex("#4A5A80");
    public static readonly Color SlateLip = Color.FromHex("#34426A");

    public static readonly Color Wood = Color.FromHex("#C98A4B");
    public static readonly Color WoodDark = Color.FromHex("#8A5A2E");
    public static readonly Color Bone = Color.FromHex("#EEF1F6");
    public static readonly Color Leaf = Color.FromHex("#4CAF6A");
    public static readonly Color LeafDark = Color.FromHex("#2F8A50");
}
