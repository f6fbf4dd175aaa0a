namespace Nockpoint.Engine.Animation;

/// <summary>One animation playing, or waiting its turn, on a track.</summary>
public sealed class TrackEntry
{
    internal TrackEntry(SkeletalAnimation animation, bool loop, float delay)
    {
        Animation = animation;
        Loop = loop;
        Delay = delay;
    }

    public SkeletalAnimation Animation { get; }

    public bool Loop { get; }

    /// <summary>Seconds after the entry before it starts that this one takes over.</summary>
    public float Delay { get; }

    /// <summary>Seconds since the entry started playing.</summary>
    public float TrackTime { get; internal set; }

    /// <summary>Where in the animation the entry is: the track time, wrapped when looping, held at the end otherwise.</summary>
    public float AnimationTime => Loop && Animation.Duration > 0f
        ? TrackTime % Animation.Duration
        : MathF.Min(TrackTime, Animation.Duration);

    internal TrackEntry? Next { get; set; }
}
