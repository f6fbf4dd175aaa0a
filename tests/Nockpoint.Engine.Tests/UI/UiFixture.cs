/*
 * Builds UI in a headless world and plays touches on it for the tests in this namespace. Button
 * builds on Box, and a test steps the host after placing its elements so that they are drawn
 * before it looks at them. Press, MoveTo and Release each queue one input and step one frame, so
 * its effect can be checked when they return.
 */
using System.Numerics;
using Nockpoint.Engine.Hosting;
using Nockpoint.Engine.Scene;
using Nockpoint.Engine.UI;

namespace Nockpoint.Engine.Tests.UI;

/// <summary>A headless host with one canvas, boxes placed by their bottom-left corner, and one scripted finger.</summary>
internal sealed class UiFixture : IDisposable
{
    public UiFixture(int width = 1280, int height = 720)
    {
        Host = new HeadlessHost(width: width, height: height);
        Canvas = new GameObject(Host.World, "canvas").AddComponent(new UiCanvas());
    }

    public HeadlessHost Host { get; }

    public World World => Host.World;

    public UiCanvas Canvas { get; }

    /// <summary>A rectangle at <paramref name="min"/> (canvas units from the parent's bottom-left) of <paramref name="size"/>.</summary>
    public GameObject Box(Transform? parent, Vector2 min, Vector2 size, string name = "box")
    {
        // A null parent places the box directly under the canvas.
        var go = new GameObject(World, name, parent ?? Canvas.Transform);
        var rt = go.AddComponent(new RectTransform()).Anchor(0, 0);
        rt.AnchoredPosition = min;
        rt.SizeDelta = size;
        return go;
    }

    public UiButton Button(Transform? parent, Vector2 min, Vector2 size, string name = "button")
    {
        var go = Box(parent, min, size, name);
        // The image is what a touch hits; the button is added to the same object.
        go.AddComponent(new UiImage { RaycastTarget = true });
        return go.AddComponent(new UiButton());
    }

    public void Press(Vector2 screen, int finger = 0)
    {
        Host.Input.Press(finger, screen);
        Host.Step();
    }

    public void MoveTo(Vector2 screen, int finger = 0)
    {
        Host.Input.Move(finger, screen);
        Host.Step();
    }

    public void Release(int finger = 0)
    {
        Host.Input.Release(finger);
        Host.Step();
    }

    public void Dispose() => Host.Dispose();
}
