using System.Numerics;
using Nockpoint.Engine.Rendering;
using Nockpoint.Engine.Scene;

namespace Nockpoint.Engine.Physics;

/// <summary>Invisible walls along the edges of what a camera shows, so ragdolls and props stay on screen.</summary>
public static class ScreenEdges
{
    /// <summary>
    /// Makes an object with a static edge chain up the left edge, along the bottom and up the right edge of the
    /// camera's view (and across the top when <paramref name="closeTop"/> is on), measured from the screen's size
    /// now. The walls are in world units; <paramref name="outset"/> pushes them that far outside the view.
    /// </summary>
    /// <param name="layer">Physics layer of the walls.</param>
    public static GameObject Create(World world, Camera camera, int layer = 0, float outset = 0f, bool closeTop = false, string name = "ScreenEdges")
    {
        ArgumentNullException.ThrowIfNull(world);
        ArgumentNullException.ThrowIfNull(camera);
        if (world.Screen.Width <= 0 || world.Screen.Height <= 0) throw new InvalidOperationException($"the screen has no size ({world.Screen.Width}x{world.Screen.Height})");
        if ((uint)layer >= PhysicsWorld2D.LayerCount) throw new ArgumentOutOfRangeException(nameof(layer), $"physics layers are 0 to {PhysicsWorld2D.LayerCount - 1}, not {layer}");

        var lowerLeft = camera.ScreenToWorldPoint(Vector2.Zero);
        var upperRight = camera.ScreenToWorldPoint(new Vector2(world.Screen.Width, world.Screen.Height));
        float left = lowerLeft.X - outset;
        float bottom = lowerLeft.Y - outset;
        float right = upperRight.X + outset;
        float top = upperRight.Y + outset;

        var go = new GameObject(world, name) { Layer = layer };
        var edge = go.AddComponent(new EdgeCollider2D());
        // Starting at the top left, so an open chain leaves only the top free.
        edge.SetPoints(stackalloc Vector2[] { new(left, top), new(left, bottom), new(right, bottom), new(right, top) });
        edge.Loop = closeTop;
        return go;
    }
}
