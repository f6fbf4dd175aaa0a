using Nockpoint.Engine.Hosting;
using Nockpoint.Engine.Scene;
using Nockpoint.Engine.UI;
using Nockpoint.Game.Content;
using Nockpoint.Game.Presentation;

namespace Nockpoint.Game.State;

/// <summary>
/// Scene 0, which the host opens first: the loading manager, the loading screen and the profile. The profile
/// and the loading screen stay when the game scene replaces this one.
/// </summary>
internal sealed class LoadingScene : SceneDefinition
{
    private const int ProgressStripOrder = LoadingScreenBuilder.SortingOrder + 1;
    private const float ProgressStripHeight = 6f;

    public override string Name => "Loading";

    public override void Build(World world)
    {
        GameCamera.Create(world);
        var data = world.Services.Get<GameData>();

        LoadingScreenBuilder.Build(world, out var startScreenBackground);
        ProfileBuilder.Build(world, data, startScreenBackground);

        // The load progress: a thin strip along the bottom edge, over the loading screen.
        var canvas = UiBuilder.Canvas(world, "LoadingManager", ProgressStripOrder);
        var strip = UiBuilder.Stretched(canvas, "LoadingImg");
        strip.AnchorMax = new(1f, 0f);
        strip.Pivot = new(0.5f, 0f);
        strip.SizeDelta = new(0f, ProgressStripHeight);
        var fill = UiBuilder.Image(strip, new(1f, 1f, 1f, 0.85f));
        fill.FillMethod = FillMethod.Horizontal;
        fill.FillAmount = 0f;

        canvas.AddComponent<LoadingManager>().loadingImg = fill;
    }
}
