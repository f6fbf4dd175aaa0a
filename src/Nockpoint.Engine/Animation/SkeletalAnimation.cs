namespace Nockpoint.Engine.Animation;

/// <summary>
/// A named animation over <see cref="Duration"/> seconds: bone turn-and-offset timelines, bone scale timelines,
/// slot colour timelines, and events at their times.
/// </summary>
public sealed class SkeletalAnimation(
    string name, float duration, BoneTimeline[] bones, AnimationEvent[]? events = null,
    BoneScaleTimeline[]? scales = null, SlotColorTimeline[]? colors = null)
{
    public string Name { get; } = name;

    public float Duration { get; } = duration;

    public IReadOnlyList<BoneTimeline> Bones => bones;

    public IReadOnlyList<BoneScaleTimeline> Scales { get; } = scales ?? [];

    public IReadOnlyList<SlotColorTimeline> SlotColors { get; } = colors ?? [];

    /// <summary>In time order.</summary>
    public IReadOnlyList<AnimationEvent> Events { get; } = events ?? [];
}
