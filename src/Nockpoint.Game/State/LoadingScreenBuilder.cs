using System.Numerics;
using Nockpoint.Engine.Rendering;
using Nockpoint.Engine.Scene;
using Nockpoint.Engine.UI;
using Nockpoint.Game.Presentation;

namespace Nockpoint.Game.State;

/// <summary>Builds the loading screen: the run's sky, the title, the loading word, and the bar with a runner on its end.</summary>
internal static class LoadingScreenBuilder
{
    public const int SortingOrder = 100;
    private const float StrideFrameSeconds = 0.09f;

    private static readonly Color Shade = new(0.06f, 0.09f, 0.16f, 0.45f);
    private static readonly Color Ink = new(0.96f, 0.97f, 1f);
    private static readonly Color TitleShadow = new(0.05f, 0.07f, 0.12f, 0.6f);
    private static readonly Color BarTrack = new(0.05f, 0.07f, 0.12f, 0.7f);
    private static readonly Color BarFill = Color.FromHex("#F5B82E");

    /// <param name="background">The full-screen image behind everything, which the profile gives the run's sky.</param>
    public static Loading Build(World world, out UiImage background)
    {
        var root = UiBuilder.Canvas(world, "Loading", SortingOrder);
        root.DontDestroyOnLoad = true;

        // White, because a sprite is drawn tinted by the image's colour; the profile sets the sky before the first frame is drawn.
        background = UiBuilder.Image(UiBuilder.Stretched(root, "Background"), Color.White);
        UiBuilder.Image(UiBuilder.Stretched(root, "Shade"), Shade);

        var title = UiBuilder.Label(UiBuilder.Node(root, "Title", new(0.5f, 0.5f), new(0, 90), new(900, 130)), "NOCKPOINT", 104, Ink);
        title.Shadow = TitleShadow;

        // Left-aligned in a fixed box, so only the dots change and the word stays put.
        var label = UiBuilder.Label(UiBuilder.Node(root, "LabelLoading", new(0.5f, 0.5f), new(0, -14), new(250, 50)), "", 36, Ink, TextAnchor.MiddleLeft);
        label.ShrinkToFit = false;

        var track = UiBuilder.Node(root, "BarTrack", new(0.5f, 0.5f), new(0, -95), new(Loading.BarFullWidth + 12, 26));
        UiBuilder.Image(track, BarTrack, cornerRadius: 13);
        var bar = UiBuilder.Node(track.GameObject, "Loader", new(0f, 0.5f), new(6, 0), new(0, 14));
        UiBuilder.Image(bar, BarFill);

        // A little archer runs along on the end of the filling bar.
        var runner = UiBuilder.Image(UiBuilder.Node(bar.GameObject, "Runner", new(1f, 0.5f), new(0, 31), new(48, 48)), Color.White);
        var stride = runner.GameObject.AddComponent<StartFbF>();
        stride.SprR = runner;
        stride.ListSpriteStart = RunningArcherSprite.Stride(Ink, BarFill);
        stride.delay = StrideFrameSeconds;

        var loading = root.AddComponent<Loading>();
        loading.LabelLoading = label;
        loading.Loader = bar;
        return loading;
    }
}
