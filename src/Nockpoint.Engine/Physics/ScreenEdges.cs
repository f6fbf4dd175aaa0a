using System.Numerics;
using Nockpoint.Engine.Rendering;
using Nockpoint.Engine.Scene;

namespace Nockpoint.Engine.Physics;

/// <summary>Invisible walls along the edges of what a camera shows, so ragdolls and props stay on screen.</summary>
public static class ScreenEdges
{
    /// <summary>
    /// Makes an object with static walls up the left edge, along the bottom and up the right edge of the camera's
    /// view (and across the top when <paramref name="closeTop"/> is on), measured from the screen's size now, in
    /// world units. With <paramref name="thickness"/> 0 the walls are one edge chain on the view's border; with a
    /// positive thickness they are boxes that deep lying just outside it, which cost the solver less and stop fast
    /// bodies more surely (the battlefield's walls are 4 units deep).
    /// </summary>
    /// <param name="layer">Physics layer of the walls.</param>
    /// <param name="outset">World units the walls are moved out from the view's border.</param>
    public static GameObject Create(World world, Camera camera, int layer = 0, float outset = 0f, bool closeTop = false, float thickness = 0f, string name = "ScreenEdges")
    {
        ArgumentNullException.ThrowIfNull(world);
        ArgumentNullException.ThrowIfNull(camera);
        if (world.Screen.Width <= 0 || world.Screen.Height <= 0) throw new InvalidOperationException($"the screen has no size ({world.Screen.Width}x{world.Screen.Height})");
        if ((uint)layer >= PhysicsWorld2D.LayerCount) throw new ArgumentOutOfRangeException(nameof(layer), $"physics layers are 0 to {PhysicsWorld2D.LayerCount - 1}, not {layer}");
        if (!(thickness >= 0)) throw new ArgumentOutOfRangeException(nameof(thickness), $"wall thickness must be 0 or more, not {thickness}");

        var lowerLeft = camera.ScreenToWorldPoint(Vector2.Zero);
        var upperRight = camera.ScreenToWorldPoint(new Vector2(world.Screen.Width, world.Screen.Height));
        float left = lowerLeft.X - outset;
        float bottom = lowerLeft.Y - outset;
        float right = upperRight.X + outset;
        float top = upperRight.Y + outset;

        var go = new GameObject(world, name) { Layer = layer };
        if (thickness > 0)
        {
            float t = thickness;
            float height = top - bottom;
            float midY = (top + bottom) * 0.5f;
            Wall(go, new Vector2(left - t * 0.5f, midY), new Vector2(t, height));
            Wall(go, new Vector2(right + t * 0.5f, midY), new Vector2(t, height));
            Wall(go, new Vector2((left + right) * 0.5f, bottom - t * 0.5f), new Vector2(right - left + 2 * t, t));
            if (closeTop) Wall(go, new Vector2((left + right) * 0.5f, top + t * 0.5f), new Vector2(right - left + 2 * t, t));
            return go;
        }

        var edge = go.AddComponent(new EdgeCollider2D());
        // Starting at the top left, so an open chain leaves only the top free.
        edge.SetPoints(stackalloc Vector2[] { new(left, top), new(left, bottom), new(right, bottom), new(right, top) });
        edge.Loop = closeTop;
        return go;
    }

    private static void Wall(GameObject go, Vector2 centre, Vector2 size) =>
        go.AddComponent(new BoxCollider2D { Offset = centre, Size = size });
}
