using System.Numerics;
using Nockpoint.Engine.Scene;

namespace Nockpoint.Engine.UI;

/// <summary>Answers the input layer's pointer-over-interface question from every canvas of a world.</summary>
internal sealed class UiPointerTest
{
    private readonly World _world;
    private readonly List<UiCanvas> _canvases = new();

    private UiPointerTest(World world)
    {
        _world = world;
        world.Input.PointerOverInterfaceTest = IsOver;
    }

    public static UiPointerTest For(World world)
    {
        var existing = world.Services.TryGet<UiPointerTest>();
        if (existing is not null) return existing;
        var created = new UiPointerTest(world);
        world.Services.Set(created);
        return created;
    }

    public void Add(UiCanvas canvas) => _canvases.Add(canvas);

    public void Remove(UiCanvas canvas) => _canvases.Remove(canvas);

    // Screen points have the origin at the bottom left; canvases keep window rectangles.
    private bool IsOver(Vector2 screenPoint)
    {
        var window = new Vector2(screenPoint.X, _world.Screen.Height - screenPoint.Y);
        foreach (var c in _canvases)
        {
            if (c.HitTest(window)) return true;
        }
        return false;
    }
}
