/*
 * Checks that each way of starting a tween changes the property it is meant for and ends on the
 * right value. One theory runs by name: a switch starts the tween and hands back a reader and an
 * end value, both widened to Vector4 so that positions, angles, scales, colours and plain floats
 * share the same assertions. The jump has its own test, because its path matters as well as its
 * end.
 */
using System.Numerics;
using Nockpoint.Engine.Rendering;
using Nockpoint.Engine.Scene;
using Nockpoint.Engine.Tweening;
using Nockpoint.Engine.UI;

namespace Nockpoint.Engine.Tests.Tweening;

public class TweenPropertyTests
{
    /// <summary>
    /// These names must match the arms of the switch in the theory below; a name without an arm
    /// throws there.
    /// </summary>
    public static TheoryData<string> Kinds => new("move", "moveLocal", "anchored", "rotateLocal", "scale", "scaleAxes", "tint", "fade", "float", "extensions");

    // Each kind starts a half-second tween, reads the property, and names where it must end.
    [Theory]
    [MemberData(nameof(Kinds))]
    public void Each_kind_of_tween_writes_its_own_property_and_lands_on_its_end(string kind)
    {
        using var w = new TweenWorld();
        // The offset parent tells world and local moves apart: a local move to (6, -1) ends at
        // world (8, 2), while a world move to the same point ends at (6, -1).
        var parent = w.NewTransform("parent");
        parent.Position = new Vector3(2, 3, 0);
        var t = new GameObject(w.World, "child", parent).Transform;
        var rect = t.GameObject.AddComponent<RectTransform>();
        var swatch = new Swatch { Color = new Color(1, 1, 1, 1) };
        float counter = 5;

        (Func<Vector4> read, Vector4 end) = kind switch
        {
            "move" => Start(w.Tweens.Move(t, new Vector3(6, -1, 0), 0.5f), () => V(t.Position), new Vector4(6, -1, 0, 0)),
            "moveLocal" => Start(w.Tweens.MoveLocal(t, new Vector3(6, -1, 0), 0.5f), () => V(t.Position), new Vector4(8, 2, 0, 0)),
            "anchored" => Start(w.Tweens.MoveAnchored(rect, new Vector2(120, -40), 0.5f), () => new Vector4(rect.AnchoredPosition, 0, 0), new Vector4(120, -40, 0, 0)),
            "rotateLocal" => Start(w.Tweens.RotateLocal(t, 90, 0.5f), () => new Vector4(t.LocalRotation, 0, 0, 0), new Vector4(90, 0, 0, 0)),
            "scale" => Start(w.Tweens.Scale(t, 2.5f, 0.5f), () => new Vector4(t.LocalScale, 0, 0), new Vector4(2.5f, 2.5f, 0, 0)),
            "scaleAxes" => Start(w.Tweens.Scale(t, new Vector2(-1, 3), 0.5f), () => new Vector4(t.LocalScale, 0, 0), new Vector4(-1, 3, 0, 0)),
            "tint" => Start(w.Tweens.Tint(swatch, new Color(0.2f, 0.4f, 0.6f, 0.5f), 0.5f), () => C(swatch.Color), new Vector4(0.2f, 0.4f, 0.6f, 0.5f)),
            "fade" => Start(w.Tweens.Fade(swatch, 0.25f, 0.5f), () => C(swatch.Color), new Vector4(1, 1, 1, 0.25f)),
            "float" => Start(w.Tweens.Float(() => counter, v => counter = v, 250, 0.5f), () => new Vector4(counter, 0, 0, 0), new Vector4(250, 0, 0, 0)),
            "extensions" => StartExtensions(t, rect),
            _ => throw new ArgumentOutOfRangeException(nameof(kind), kind, null),
        };
        // The tween has been started but no frame has run, so this still reads the value it starts
        // from.
        var start = read();

        // Half of the 30 frames: the value must have left its start without having reached its
        // end.
        w.Step(15);
        Assert.NotEqual(start, read());
        Assert.NotEqual(end, read());
        w.Step(15);
        AssertNear(end, read());
        // A finished tween must also leave the system, including both of those started by the
        // extensions case.
        Assert.Equal(0, w.Tweens.ActiveCount);
    }

    [Fact]
    public void Jump_hops_above_the_line_and_lands_on_the_point()
    {
        using var w = new TweenWorld();
        var t = w.NewTransform();
        w.Tweens.Jump(t, new Vector3(4, 0, 0), power: 2, jumps: 2, seconds: 1f).SetEase(EaseKind.Linear);

        // Two jumps in 60 frames give 30 frames a hop. Frame 15 is the top of the first hop, a
        // quarter of the way along (x = 1, y = 2), and frame 30 is back on the line at x = 2.
        w.Step(15);
        AssertNear(new Vector4(1, 2, 0, 0), V(t.Position));
        w.Step(15);
        AssertNear(new Vector4(2, 0, 0, 0), V(t.Position));
        w.Step(15);
        AssertNear(new Vector4(3, 2, 0, 0), V(t.Position));
        w.Step(15);
        // The landing is compared exactly, unlike the points on the way, which may carry rounding
        // error.
        Assert.Equal(new Vector3(4, 0, 0), t.Position);
    }

    /// <summary>
    /// The tween is already running when it gets here, since arguments are evaluated before the
    /// call; it is taken only so that each switch arm stays a single expression.
    /// </summary>
    private static (Func<Vector4>, Vector4) Start(Tween tween, Func<Vector4> read, Vector4 end) => (read, end);

    // The shorthands reach the same system; the anchored slide and the scale run side by side.
    private static (Func<Vector4>, Vector4) StartExtensions(Transform t, RectTransform rect)
    {
        t.TweenScale(2f, 0.5f);
        rect.TweenAnchored(new Vector2(10, 20), 0.5f);
        return (() => new Vector4(t.LocalScale, rect.AnchoredPosition.X, rect.AnchoredPosition.Y), new Vector4(2, 2, 10, 20));
    }

    private static Vector4 V(Vector3 v) => new(v, 0);

    private static Vector4 C(Color c) => new(c.R, c.G, c.B, c.A);

    private static void AssertNear(Vector4 expected, Vector4 actual)
    {
        Assert.True(Vector4.Distance(expected, actual) < 1e-4f, $"expected {expected}, got {actual}");
    }
}
