using System.Numerics;
using Nockpoint.Engine.Rendering;
using Nockpoint.Engine.Scene;
using Nockpoint.Engine.UI;
using Nockpoint.Game.Presentation;

namespace Nockpoint.Game.Frontend;

/// <summary>
/// Lays out the main panel on a 1280×720 canvas: sky, two cloud layers and the ground behind, the title at
/// the top, and a card with the three values in the middle.
/// </summary>
internal static class MainMenuBuilder
{
    private const float GroundHeight = 250f;
    private const float RowHeight = 64f;

    // Far clouds sit high and small, near ones lower and larger, all clear of the title and the card:
    // (anchor x, anchor y, width, height); the anchor is also the pivot, so edge clouds hug the edges.
    private static readonly Vector4[] FarClouds = [new(0.08f, 0.86f, 200, 80), new(0.18f, 0.66f, 190, 74), new(0.92f, 0.75f, 210, 82)];
    private static readonly Vector4[] NearClouds = [new(0.08f, 0.52f, 300, 118), new(0.92f, 0.45f, 280, 110)];

    public static MainMenu Build(World world)
    {
        var root = UiBuilder.Canvas(world, "MainPanel", 0);
        var menu = root.AddComponent<MainMenu>();

        // Sprites are drawn tinted by the image colour, so the pictures sit on white images.
        menu.bgMainPanel = UiBuilder.Image(UiBuilder.Stretched(root, "Sky"), Color.White);
        menu.cloudImg1 = Clouds(root, "FarCloud", FarClouds);
        menu.cloudImg2 = Clouds(root, "NearCloud", NearClouds);

        var ground = UiBuilder.Stretched(root, "Ground");
        ground.AnchorMax = new Vector2(1f, 0f);
        ground.Pivot = new Vector2(0.5f, 0f);
        ground.SizeDelta = new Vector2(0f, GroundHeight);
        menu.groundMainPanel = UiBuilder.Image(ground, Color.White);

        var title = UiBuilder.Label(UiBuilder.Node(root, "Title", new(0.5f, 1f), new(0, -40), new(1000, 130)), MainMenu.Title, 112, MenuPalette.Text);
        title.Shadow = MenuPalette.Shadow;

        var card = UiBuilder.Node(root, "Stats", new(0.5f, 0.5f), new(0, -10), new(480, 3 * RowHeight + 48));
        UiBuilder.Image(card, MenuPalette.Panel, cornerRadius: 24);
        menu.goldTxtMainPanel = Row(card.GameObject, 0, new CoinIconSprite(), MainMenu.GoldCaption);
        menu.levelTxtMainPanel = Row(card.GameObject, 1, new FlagIconSprite(), MainMenu.LevelCaption);
        menu.bestScoreTxtMainPanel = Row(card.GameObject, 2, new TrophyIconSprite(), MainMenu.BestScoreCaption);
        return menu;
    }

    private static UiImage[] Clouds(GameObject root, string name, Vector4[] layout)
    {
        var images = new UiImage[layout.Length];
        for (int i = 0; i < layout.Length; i++)
        {
            var l = layout[i];
            var node = UiBuilder.Node(root, $"{name}{i}", new(l.X, l.Y), Vector2.Zero, new(l.Z, l.W));
            images[i] = UiBuilder.Image(node, Color.White);
        }
        return images;
    }

    /// <summary>One line of the card: icon, caption and value; returns the value's label.</summary>
    private static UiLabel Row(GameObject card, int index, Sprite icon, string caption)
    {
        float y = RowHeight - index * RowHeight;
        var row = UiBuilder.Node(card, caption, new(0.5f, 0.5f), new(0, y), new(420, RowHeight));
        UiBuilder.Image(UiBuilder.Node(row.GameObject, "Icon", new(0f, 0.5f), new(0, 0), new(48, 48)), Color.White, icon);
        UiBuilder.Label(UiBuilder.Node(row.GameObject, "Caption", new(0f, 0.5f), new(68, 0), new(200, 40)), caption, 28, MenuPalette.Caption, TextAnchor.MiddleLeft);
        var value = UiBuilder.Label(UiBuilder.Node(row.GameObject, "Value", new(1f, 0.5f), new(0, 0), new(160, 48)), "", 40, MenuPalette.Text, TextAnchor.MiddleRight);
        value.Shadow = MenuPalette.Shadow;
        return value;
    }
}
