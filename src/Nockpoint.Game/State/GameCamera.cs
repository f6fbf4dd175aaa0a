using Nockpoint.Engine.Rendering;
using Nockpoint.Engine.Scene;

namespace Nockpoint.Game.State;

/// <summary>The main camera each scene builds: centred on the origin, 10 world units high, so 16:9 is about 17.8 wide.</summary>
public static class GameCamera
{
    /// <summary>Half the visible height in world units.</summary>
    public const float HalfHeight = 5f;

    public static Camera Create(World world)
    {
        var go = new GameObject(world, "Main Camera");
        var camera = go.AddComponent<Camera>();
        camera.OrthographicSize = HalfHeight;
        camera.BackgroundColor = new Color(0.08f, 0.11f, 0.18f);
        world.MainCamera = camera;
        return camera;
    }
}
