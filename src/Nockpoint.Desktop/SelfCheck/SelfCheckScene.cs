/*
 * Builds a small scene in code and offers it as a game that a host can start. `Game` carries
 * `Install`, which registers the scene under index 0 and loads it, and a callback returning
 * `Texts`. `Build` then fills the world: the camera first, next the world shapes, then a canvas
 * whose panel holds the labels and the progress bar. `Element` makes each interface object below
 * the canvas, and `Label` adds text on top of it.
 */
using System.Numerics;
using Nockpoint.Desktop.Hosting;
using Nockpoint.Engine.Hosting;
using Nockpoint.Engine.Rendering;
using Nockpoint.Engine.Scene;
using Nockpoint.Engine.UI;

namespace Nockpoint.Desktop.SelfCheck;

/// <summary>
/// The host's own check scene (<c>--self-check</c>): world shapes through the camera, and an interface panel with a
/// label in Latin, Cyrillic and Chinese and a clipped progress bar, so one screenshot shows whether drawing,
/// anti-aliasing, clipping and the font all work without the game.
/// </summary>
public sealed class SelfCheckScene : SceneDefinition
{
    /// <summary>
    /// `Build` picks these by position (3 is the title, 0 to 2 the Latin, Cyrillic and Chinese
    /// samples), so reordering them puts texts under the wrong label names and colours.
    /// </summary>
    public static readonly IReadOnlyList<string> Texts = ["LOADING", "Загрузка", "加载中", "Nockpoint host self-check"];

    public static readonly DesktopGame Game = new(Install, () => Texts);

    public override string Name => "Host self-check";

    public static void Install(World world)
    {
        // Registration comes first because the load finds the scene by this same index.
        world.Scenes.Register(0, new SelfCheckScene());
        world.Scenes.LoadSceneNow(0);
    }

    public override void Build(World world)
    {
        var cameraObject = new GameObject(world, "Main Camera");
        var camera = cameraObject.AddComponent<Camera>();
        camera.BackgroundColor = new Color(0.53f, 0.78f, 0.92f);
        world.MainCamera = camera;

        new GameObject(world, "Shapes").AddComponent<SelfCheckDrawing>();

        var canvasObject = new GameObject(world, "Canvas");
        canvasObject.AddComponent<UiCanvas>();

        var panel = Element(world, canvasObject, "Panel", new Vector2(0.5f, 0.5f), new Vector2(520, 330), new Vector2(0, 40));
        var panelImage = panel.AddComponent<UiImage>();
        panelImage.Color = new Color(0.12f, 0.16f, 0.22f, 0.85f);
        panelImage.CornerRadius = 24;

        // Offsets are from the panel's centre. The 56-unit samples sit 65 apart, while `Label`
        // makes their boxes 67.2 high, so neighbouring boxes overlap by 2.2.
        Label(world, panel, "Title", Texts[3], 26, new Vector2(0, 125), Color.White);
        Label(world, panel, "Latin", Texts[0], 56, new Vector2(0, 60), new Color(1f, 0.85f, 0.3f));
        Label(world, panel, "Cyrillic", Texts[1], 56, new Vector2(0, -5), Color.White);
        Label(world, panel, "Chinese", Texts[2], 56, new Vector2(0, -70), new Color(0.55f, 0.95f, 0.6f));

        var track = Element(world, panel, "Track", new Vector2(0.5f, 0.5f), new Vector2(400, 22), new Vector2(0, -130));
        var trackImage = track.AddComponent<UiImage>();
        trackImage.Color = new Color(1, 1, 1, 0.2f);
        trackImage.CornerRadius = 11;
        // Same size and corner radius as the track, so the track shows only where the bar is not
        // filled.
        var bar = Element(world, track, "Bar", new Vector2(0.5f, 0.5f), new Vector2(400, 22), Vector2.Zero);
        var barImage = bar.AddComponent<UiImage>();
        barImage.Color = new Color(1f, 0.6f, 0.2f);
        barImage.CornerRadius = 11;
        barImage.FillMethod = FillMethod.Horizontal;
        // `SelfCheckProgress` does nothing until `Bar` is set. It then fills by time / 2.5: 0.4
        // after one second, 0.8 from two seconds on.
        bar.AddComponent<SelfCheckProgress>().Bar = barImage;
    }

    private static GameObject Element(World world, GameObject parent, string name, Vector2 anchor, Vector2 size, Vector2 position)
    {
        var go = new GameObject(world, name, parent.Transform);
        var rt = go.AddComponent<RectTransform>().Anchor(anchor.X, anchor.Y);
        rt.SizeDelta = size;
        rt.AnchoredPosition = position;
        return go;
    }

    private static void Label(World world, GameObject parent, string name, string text, float size, Vector2 position, Color color)
    {
        // 480 wide leaves 20 units free on either side of the 520-wide panel.
        var go = Element(world, parent, name, new Vector2(0.5f, 0.5f), new Vector2(480, size * 1.2f), position);
        var label = go.AddComponent<UiLabel>();
        label.Text = text;
        label.FontSize = size;
        label.Color = color;
        label.Shadow = new Color(0, 0, 0, 0.5f);
    }
}
