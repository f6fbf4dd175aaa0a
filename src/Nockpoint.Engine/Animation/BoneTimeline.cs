namespace Nockpoint.Engine.Animation;

/// <summary>The keys of one bone, in time order.</summary>
public sealed class BoneTimeline(int bone, BoneKey[] keys)
{
    public int Bone { get; } = bone;

    public IReadOnlyList<BoneKey> Keys => keys;

    /// <summary>The pose at <paramref name="time"/>: linear between keys, held before the first and after the last.</summary>
    public BoneKey Sample(float time)
    {
        if (!KeySpan.Locate(keys, time, out int from, out int to, out float t)) return default;
        var a = keys[from];
        var b = keys[to];
        return new BoneKey(time, a.Rotation + (b.Rotation - a.Rotation) * t, a.X + (b.X - a.X) * t, a.Y + (b.Y - a.Y) * t);
    }
}
