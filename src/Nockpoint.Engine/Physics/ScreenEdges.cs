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
    /// bodies more surely (the battlefield's walls are 4 units deep). After the screen changes size,
    /// <see cref="Fit"/> moves them to the new view.
    /// </summary>
    /// <param name="layer">Physics layer of the walls.</param>
    /// <param name="outset">World units the walls are moved out from the view's border.</param>
    public static GameObject Create(World world, Camera camera, int layer = 0, float outset = 0f, bool closeTop = false, float thickness = 0f, string name = "ScreenEdges")
    {
        ArgumentNullException.ThrowIfNull(world);
        ArgumentNullException.ThrowIfNull(camera);
        if ((uint)layer >= PhysicsWorld2D.LayerCount) throw new ArgumentOutOfRangeException(nameof(layer), $"physics layers are 0 to {PhysicsWorld2D.LayerCount - 1}, not {layer}");
        if (!(thickness >= 0)) throw new ArgumentOutOfRangeException(nameof(thickness), $"wall thickness must be 0 or more, not {thickness}");
        RequireScreen(world);

        var go = new GameObject(world, name) { Layer = layer };
        if (thickness > 0)
        {
            // Sized here once for their depth; Fit places them and gives them their length.
            int walls = closeTop ? 4 : 3;
            for (int i = 0; i < walls; i++) go.AddComponent(new BoxCollider2D { Size = new Vector2(thickness, thickness) });
        }
        else
        {
            go.AddComponent(new EdgeCollider2D { Loop = closeTop });
        }
        Fit(go, camera, outset);
        return go;
    }

    /// <summary>
    /// Moves the walls of an object <see cref="Create"/> made to the camera's view on the screen's size now, keeping
    /// their depth and whether the top is closed; <paramref name="outset"/> is the one they were made with.
    /// </summary>
    public static void Fit(GameObject edges, Camera camera, float outset = 0f)
    {
        ArgumentNullException.ThrowIfNull(edges);
        ArgumentNullException.ThrowIfNull(camera);
        RequireScreen(edges.World);

        var screen = edges.World.Screen;
        var lowerLeft = camera.ScreenToWorldPoint(Vector2.Zero);
        var upperRight = camera.ScreenToWorldPoint(new Vector2(screen.Width, screen.Height));
        float left = lowerLeft.X - outset;
        float bottom = lowerLeft.Y - outset;
        float right = upperRight.X + outset;
        float top = upperRight.Y + outset;

        if (edges.GetComponent<EdgeCollider2D>() is { } edge)
        {
            // Starting at the top left, so an open chain leaves only the top free.
            edge.SetPoints(stackalloc Vector2[] { new(left, top), new(left, bottom), new(right, bottom), new(right, top) });
            return;
        }

        var walls = new List<BoxCollider2D>(4);
        edges.GetComponents(walls);
        if (walls.Count is not (3 or 4)) throw new InvalidOperationException($"'{edges.Name}' holds {walls.Count} walls, not the 3 or 4 ScreenEdges makes");
        // The left wall's width is the depth they were made with.
        float t = walls[0].Size.X;
        float height = top - bottom;
        float midY = (top + bottom) * 0.5f;
        Place(walls[0], new Vector2(left - t * 0.5f, midY), new Vector2(t, height));
        Place(walls[1], new Vector2(right + t * 0.5f, midY), new Vector2(t, height));
        Place(walls[2], new Vector2((left + right) * 0.5f, bottom - t * 0.5f), new Vector2(right - left + 2 * t, t));
        if (walls.Count == 4) Place(walls[3], new Vector2((left + right) * 0.5f, top + t * 0.5f), new Vector2(right - left + 2 * t, t));
    }

    private static void RequireScreen(World world)
    {
        if (world.Screen.Width <= 0 || world.Screen.Height <= 0) throw new InvalidOperationException($"the screen has no size ({world.Screen.Width}x{world.Screen.Height})");
    }

    private static void Place(BoxCollider2D wall, Vector2 centre, Vector2 size)
    {
        wall.Offset = centre;
        wall.Size = size;
    }
}
