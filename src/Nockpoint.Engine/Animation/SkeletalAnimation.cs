namespace Nockpoint.Engine.Animation;

/// <summary>A named animation: bone timelines, and events at their times, over <see cref="Duration"/> seconds.</summary>
public sealed class SkeletalAnimation(string name, float duration, BoneTimeline[] bones, AnimationEvent[]? events = null)
{
    public string Name { get; } = name;

    public float Duration { get; } = duration;

    public IReadOnlyList<BoneTimeline> Bones => bones;

    /// <summary>In time order.</summary>
    public IReadOnlyList<AnimationEvent> Events { get; } = events ?? [];
}
