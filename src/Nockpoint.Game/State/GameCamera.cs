using Nockpoint.Engine.Rendering;
using Nockpoint.Engine.Scene;

namespace Nockpoint.Game.State;

/// <summary>
/// The main camera each scene builds: centred on the origin, 18 world units high and at least 34 wide (a window
/// narrower than 17:9 shows more height instead), the view the battlefield and its fighters are made for, so the
/// profile's screen edges agree with every scene.
/// </summary>
public static class GameCamera
{
    /// <summary>Half the visible height in world units.</summary>
    public const float HalfHeight = Combat.Battlefield.CameraHalfHeight;

    public static Camera Create(World world)
    {
        var go = new GameObject(world, "Main Camera");
        var camera = go.AddComponent<Camera>();
        camera.OrthographicSize = HalfHeight;
        camera.MinimumHalfWidth = Combat.Battlefield.CameraHalfWidth;
        camera.BackgroundColor = new Color(0.08f, 0.11f, 0.18f);
        world.MainCamera = camera;
        return camera;
    }
}
