using System.Numerics;

namespace Nockpoint.Engine.Animation;

/// <summary>The scale keys of one bone, in time order: a squash, a stretch, a glow that grows.</summary>
public sealed class BoneScaleTimeline(int bone, ScaleKey[] keys)
{
    public int Bone { get; } = bone;

    /// <summary>The factors at <paramref name="time"/>: linear between keys, held before the first and after the last; (1, 1) without keys.</summary>
    public Vector2 Sample(float time)
    {
        if (!KeySpan.Locate(keys, time, out int from, out int to, out float t)) return Vector2.One;
        var a = keys[from];
        var b = keys[to];
        return new Vector2(a.X + (b.X - a.X) * t, a.Y + (b.Y - a.Y) * t);
    }
}
