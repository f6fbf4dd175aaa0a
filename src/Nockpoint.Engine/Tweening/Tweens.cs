using System.Numerics;
using Nockpoint.Engine.Rendering;
using Nockpoint.Engine.Scene;
using Nockpoint.Engine.Timing;
using Nockpoint.Engine.UI;

namespace Nockpoint.Engine.Tweening;

/// <summary>
/// The tweens of one world, ticked once a frame after routines and before late updates. Durations are seconds of
/// scaled time unless a tween is set to real time. A new tween on the same property of the same target replaces
/// the old one at once. Tweens keep playing on hidden objects and stop silently when their object is destroyed.
/// Tweens started during a tick (from a completion action, say) begin on the next frame.
/// </summary>
public sealed class Tweens : IFrameSystem
{
    private readonly List<Tween> _running = new();
    private readonly List<Tween> _added = new();

    private Tweens()
    {
    }

    /// <summary>Tweens that have not completed or been killed, paused and delayed ones included.</summary>
    public int ActiveCount
    {
        get
        {
            int n = 0;
            for (int i = 0; i < _running.Count; i++) if (_running[i].IsActive) n++;
            for (int i = 0; i < _added.Count; i++) if (_added[i].IsActive) n++;
            return n;
        }
    }

    /// <summary>The world's tween system, made and registered with its frame loop on first use.</summary>
    public static Tweens For(World world)
    {
        ArgumentNullException.ThrowIfNull(world);
        return world.Services.GetOrAdd(world, static w =>
        {
            var tweens = new Tweens();
            w.AddFrameSystem(tweens);
            return tweens;
        });
    }

    /// <summary>Moves to a point in world units.</summary>
    public Tween Move(Transform target, Vector3 to, float seconds) =>
        Add(new PositionTween(NotNull(target), to, seconds, local: false));

    /// <summary>Moves to a point in the parent's space, in world units.</summary>
    public Tween MoveLocal(Transform target, Vector3 to, float seconds) =>
        Add(new PositionTween(NotNull(target), to, seconds, local: true));

    /// <summary>Slides an interface element's anchored position to a point, in canvas units.</summary>
    public Tween MoveAnchored(RectTransform target, Vector2 to, float seconds) =>
        Add(new AnchoredPositionTween(NotNull(target), to, seconds));

    /// <summary>
    /// Moves to a world point in <paramref name="jumps"/> hops, each rising <paramref name="power"/> world units
    /// above the straight line at its middle.
    /// </summary>
    public Tween Jump(Transform target, Vector3 to, float power, int jumps, float seconds) =>
        Add(new JumpTween(NotNull(target), to, power, jumps, seconds));

    /// <summary>Turns to a world angle in degrees, counter-clockwise; not wrapped, so 720 from 0 spins twice.</summary>
    public Tween Rotate(Transform target, float degrees, float seconds) =>
        Add(new RotationTween(NotNull(target), degrees, seconds, local: false));

    /// <summary>Turns to a local angle in degrees; not wrapped.</summary>
    public Tween RotateLocal(Transform target, float degrees, float seconds) =>
        Add(new RotationTween(NotNull(target), degrees, seconds, local: true));

    /// <summary>Turns by <paramref name="degrees"/> from wherever the rotation is when the tween begins.</summary>
    public Tween RotateBy(Transform target, float degrees, float seconds) =>
        Add(new RotationTween(NotNull(target), degrees, seconds, local: false)).SetRelative();

    /// <summary>Scales the local scale to the same factor on both axes.</summary>
    public Tween Scale(Transform target, float to, float seconds) =>
        Add(new ScaleTween(NotNull(target), new Vector2(to, to), seconds));

    /// <summary>Scales the local scale to a factor per axis.</summary>
    public Tween Scale(Transform target, Vector2 to, float seconds) =>
        Add(new ScaleTween(NotNull(target), to, seconds));

    /// <summary>Blends the tint, alpha included. Shares its property with <see cref="Fade"/>: one replaces the other.</summary>
    public Tween Tint(IHasColor target, Color to, float seconds) =>
        Add(new TintTween(NotNull(target), to, seconds));

    /// <summary>Blends only the alpha of the tint (0 clear to 1 opaque).</summary>
    public Tween Fade(IHasColor target, float alpha, float seconds) =>
        Add(new FadeTween(NotNull(target), alpha, seconds));

    /// <summary>
    /// Blends any number through <paramref name="getter"/> and <paramref name="setter"/> (a counter, a fill).
    /// With a <paramref name="target"/> the tween can be killed by it, a newer float tween with the same target
    /// replaces it, and it stops when the target (an object, transform or component) is destroyed.
    /// </summary>
    public Tween Float(Func<float> getter, Action<float> setter, float to, float seconds, object? target = null)
    {
        ArgumentNullException.ThrowIfNull(getter);
        ArgumentNullException.ThrowIfNull(setter);
        return Add(new FloatTween(getter, setter, to, seconds, target));
    }

    /// <summary>
    /// Kills every tween whose target is <paramref name="target"/> (the same object, not an equal one). With
    /// <paramref name="complete"/> each first jumps to its end and calls its completion action. Tweens started by
    /// those actions are not killed. Returns how many were killed.
    /// </summary>
    public int Kill(object target, bool complete = false)
    {
        ArgumentNullException.ThrowIfNull(target);
        return KillIn(_running, _running.Count, target, complete) + KillIn(_added, _added.Count, target, complete);
    }

    /// <summary>Whether any active tween has this target.</summary>
    public bool IsTweening(object target)
    {
        ArgumentNullException.ThrowIfNull(target);
        return Has(_running, target) || Has(_added, target);
    }

    void IFrameSystem.Tick(GameTime time)
    {
        for (int i = 0; i < _added.Count; i++)
        {
            if (_added[i].IsActive) _running.Add(_added[i]);
        }
        _added.Clear();

        float scaled = time.FrameDeltaTime;
        float real = time.UnscaledDeltaTime;
        int count = _running.Count;
        for (int i = 0; i < count; i++) _running[i].Advance(scaled, real);

        int kept = 0;
        for (int i = 0; i < count; i++)
        {
            var t = _running[i];
            if (t.IsActive) _running[kept++] = t;
        }
        _running.RemoveRange(kept, count - kept);
    }

    private Tween Add(Tween tween)
    {
        if (tween.Target is not null)
        {
            ReplaceIn(_running, tween);
            ReplaceIn(_added, tween);
        }
        _added.Add(tween);
        return tween;
    }

    private static void ReplaceIn(List<Tween> list, Tween newer)
    {
        for (int i = 0; i < list.Count; i++)
        {
            var t = list[i];
            if (t.Property == newer.Property && ReferenceEquals(t.Target, newer.Target)) t.Replace();
        }
    }

    private static int KillIn(List<Tween> list, int count, object target, bool complete)
    {
        int killed = 0;
        for (int i = 0; i < count; i++)
        {
            var t = list[i];
            if (!t.IsActive || !ReferenceEquals(t.Target, target)) continue;
            t.Kill(complete);
            killed++;
        }
        return killed;
    }

    private static bool Has(List<Tween> list, object target)
    {
        for (int i = 0; i < list.Count; i++)
        {
            if (list[i].IsActive && ReferenceEquals(list[i].Target, target)) return true;
        }
        return false;
    }

    private static T NotNull<T>(T target) where T : class
    {
        ArgumentNullException.ThrowIfNull(target);
        return target;
    }
}
