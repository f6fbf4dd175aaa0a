/*
 * Drives the keyboard-controlled fingers with scripted keys and checks the rings drawn for them
 * through a recording renderer. One test follows the right-hand finger from up, to down and
 * moving, to up again.
 */
using System.Numerics;
using Nockpoint.Desktop.Rendering;
using Nockpoint.Engine.Input;
using Nockpoint.Game.Match;
using Nockpoint.Engine.Rendering;

namespace Nockpoint.Desktop.Tests.Rendering;

public class VirtualFingerRingsTests
{
    [Fact]
    public void Only_fingers_that_are_down_get_a_ring_in_their_side_colour_where_they_are()
    {
        var keys = new ScriptedInput();
        var fingers = new VirtualFingerInput(keys, null, TwoPlayerKeys.LeftSide, TwoPlayerKeys.RightSide);
        var renderer = new RecordingRenderer(1280, 720);

        fingers.Update(1f / 60f, 1280, 720);
        VirtualFingerRings.Draw(renderer, fingers);
        Assert.Empty(renderer.Commands);

        keys.KeyDown(KeyCode.Enter);
        // This update lands the finger before Down is pressed, so the movement starts from the
        // centre, (960, 360), and lasts exactly the 30 steps below.
        fingers.Update(1f / 60f, 1280, 720);
        keys.KeyDown(KeyCode.Down);
        for (int i = 0; i < 30; i++) fingers.Update(1f / 60f, 1280, 720);
        VirtualFingerRings.Draw(renderer, fingers);

        // Half a second down from the centre of the right half: 180 px lower on the screen, so further down the window.
        var rings = renderer.Commands.Where(c => c.Kind == DrawKind.Ring).ToArray();
        Assert.NotEmpty(rings);
        Assert.All(rings, r => Assert.True(Vector2.Distance(new Vector2(960, 540), r.A) < 0.01f, $"ring at {r.A}"));
        // Only the last ring drawn has to carry the side's colour.
        Assert.Equal(VirtualFingerRings.RightColor, rings[^1].Color);
        Assert.DoesNotContain(rings, r => r.Color == VirtualFingerRings.LeftColor);

        keys.KeyUp(KeyCode.Enter);
        fingers.Update(1f / 60f, 1280, 720);
        // The recorder still holds the earlier rings, and a new frame must begin before the empty
        // check can speak for this draw alone.
        renderer.BeginFrame();
        VirtualFingerRings.Draw(renderer, fingers);
        Assert.Empty(renderer.Commands);
    }
}
