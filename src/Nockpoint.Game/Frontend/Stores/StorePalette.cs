using Nockpoint.Engine.Rendering;
using Nockpoint.Game.Frontend.Pictures;

namespace Nockpoint.Game.Frontend.Stores;

/// <summary>The stores' colours: item slots, level texts and the ten-segment bars.</summary>
internal static class StorePalette
{
    public static readonly Color LockedSlot = Color.FromHex("#161D31");
    public static readonly Color OwnedSlot = Color.FromHex("#2F4170");
    public static readonly Color EquippedSlot = Color.FromHex("#3F7A5A");
    public static readonly Color LockedName = MenuPalette.Muted;
    public static readonly Color OwnedName = MenuPalette.Text;
    public static readonly Color Dimmed = new(0.58f, 0.6f, 0.66f, 1f);
    /// <summary>The upgrade buttons' faces: ready, or not (too few pieces or gold, or the top level).</summary>
    public static readonly ButtonFaceSprite CanUpgrade = new(MenuPalette.Green, MenuPalette.GreenLip);
    public static readonly ButtonFaceSprite CannotUpgrade = new(MenuPalette.Slate, MenuPalette.SlateLip);

    /// <summary>Level texts by <see cref="StoreRules.LevelColourIndex"/>: level 0, levels 1 to 5, level 6.</summary>
    private static readonly Color[] Levels = [MenuPalette.Caption, Color.FromHex("#7BE07B"), MenuPalette.Gold];

    /// <summary>A bar segment's colour by its value: empty, then cooler to warmer as it holds more.</summary>
    private static readonly Color[] Segments =
    [
        MenuPalette.BarTrack, Color.FromHex("#5CC15C"), Color.FromHex("#9BD14A"), Color.FromHex("#F5D22E"),
        Color.FromHex("#F5A72E"), Color.FromHex("#F28C28"), Color.FromHex("#E4572E"), Color.FromHex("#D6336C"),
    ];

    public static Color Level(int level) => Levels[Math.Clamp(StoreRules.LevelColourIndex(level), 0, Levels.Length - 1)];

    public static Color Segment(int value) => Segments[Math.Clamp(value, 0, Segments.Length - 1)];
}
