namespace Nockpoint.Engine.Animation;

/// <summary>The keys of one bone, in time order.</summary>
public sealed class BoneTimeline(int bone, BoneKey[] keys)
{
    public int Bone { get; } = bone;

    public IReadOnlyList<BoneKey> Keys => keys;

    /// <summary>The pose at <paramref name="time"/>: linear between keys, held before the first and after the last.</summary>
    public BoneKey Sample(float time)
    {
        if (keys.Length == 0) return default;
        if (time <= keys[0].Time) return keys[0];
        for (int i = 1; i < keys.Length; i++)
        {
            if (time > keys[i].Time) continue;
            var a = keys[i - 1];
            var b = keys[i];
            float t = b.Time > a.Time ? (time - a.Time) / (b.Time - a.Time) : 1f;
            return new BoneKey(time, a.Rotation + (b.Rotation - a.Rotation) * t, a.X + (b.X - a.X) * t, a.Y + (b.Y - a.Y) * t);
        }
        return keys[^1];
    }
}
