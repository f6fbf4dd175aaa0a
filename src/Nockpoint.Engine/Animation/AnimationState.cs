namespace Nockpoint.Engine.Animation;

/// <summary>
/// Plays animations on numbered tracks over a skeleton: one entry plays on a track at a time, later entries queue
/// behind it. Tracks are applied in order, so a higher track poses over a lower one. <see cref="Event"/> hears the
/// animations' events and <see cref="Complete"/> each end of a one-shot or of a loop's pass.
/// </summary>
public sealed class AnimationState(SkeletonData data, int tracks = 1)
{
    private readonly TrackEntry?[] _tracks = new TrackEntry?[tracks];

    /// <summary>Track, entry, event.</summary>
    public event Action<int, TrackEntry, AnimationEvent>? Event;

    /// <summary>Track, entry: a one-shot reached its end or a loop finished a pass.</summary>
    public event Action<int, TrackEntry>? Complete;

    public TrackEntry? Current(int track) => _tracks[track];

    /// <summary>Plays the named animation on the track at once, dropping what played and what was queued; null when there is no such animation.</summary>
    public TrackEntry? SetAnimation(int track, string name, bool loop)
    {
        if (data.FindAnimation(name) is not { } animation) return null;
        var entry = new TrackEntry(animation, loop, 0f);
        _tracks[track] = entry;
        return entry;
    }

    /// <summary>
    /// Queues the named animation after the last entry of the track. A delay above 0 counts from that entry's start;
    /// 0 or less counts back from the end of its animation (one pass of a loop). An empty track plays it at once.
    /// </summary>
    public TrackEntry? AddAnimation(int track, string name, bool loop, float delay)
    {
        if (data.FindAnimation(name) is not { } animation) return null;
        var last = _tracks[track];
        if (last is null) return SetAnimation(track, name, loop);
        while (last.Next is not null) last = last.Next;
        var entry = new TrackEntry(animation, loop, delay > 0f ? delay : MathF.Max(0f, last.Animation.Duration + delay));
        last.Next = entry;
        return entry;
    }

    public void ClearTrack(int track) => _tracks[track] = null;

    /// <summary>Moves every track on by <paramref name="seconds"/>, handing over to queued entries and telling events and ends on the way.</summary>
    public void Update(float seconds)
    {
        for (int track = 0; track < _tracks.Length; track++)
        {
            float left = seconds;
            while (_tracks[track] is { } entry)
            {
                float from = entry.TrackTime;
                var next = entry.Next;
                float step = next is not null ? MathF.Min(left, MathF.Max(0f, next.Delay - from)) : left;
                entry.TrackTime = from + step;
                Tell(track, entry, from, entry.TrackTime);
                // A listener that set another animation on this track has taken it over: that one starts next step.
                if (!ReferenceEquals(_tracks[track], entry)) break;
                left -= step;
                if (next is null || entry.TrackTime < next.Delay) break;
                _tracks[track] = next;
                if (left <= 0f) break;
            }
        }
    }

    /// <summary>Poses the skeleton's bones and slot colours from the setup pose by every track's current entry.</summary>
    public void Apply(Skeleton skeleton)
    {
        skeleton.SetBonesToSetupPose();
        skeleton.SetColorsToSetupPose();
        foreach (var entry in _tracks)
        {
            if (entry is null) continue;
            float time = entry.AnimationTime;
            var animation = entry.Animation;
            var bones = animation.Bones;
            for (int i = 0; i < bones.Count; i++) skeleton.Pose(bones[i].Bone, bones[i].Sample(time));
            var scales = animation.Scales;
            for (int i = 0; i < scales.Count; i++) skeleton.PoseScale(scales[i].Bone, scales[i].Sample(time));
            var colors = animation.SlotColors;
            for (int i = 0; i < colors.Count; i++) skeleton.SetSlotColor(colors[i].Slot, colors[i].Sample(time));
        }
    }

    // Events in (from, to] of track time, pass by pass for a loop; a one-shot tells nothing past its end, and an
    // entry a listener replaced tells nothing more.
    private void Tell(int track, TrackEntry entry, float from, float to)
    {
        float duration = entry.Animation.Duration;
        if (to <= from) return;
        if (duration <= 0f)
        {
            if (from == 0f) Complete?.Invoke(track, entry);
            return;
        }
        if (!entry.Loop)
        {
            if (from >= duration) return;
            TellPass(track, entry, from, MathF.Min(to, duration));
            if (to >= duration && ReferenceEquals(_tracks[track], entry)) Complete?.Invoke(track, entry);
            return;
        }
        float passStart = MathF.Floor(from / duration) * duration;
        while (passStart < to && ReferenceEquals(_tracks[track], entry))
        {
            float end = passStart + duration;
            TellPass(track, entry, MathF.Max(from, passStart) - passStart, MathF.Min(to, end) - passStart);
            if (to >= end && ReferenceEquals(_tracks[track], entry)) Complete?.Invoke(track, entry);
            passStart = end;
        }
    }

    private void TellPass(int track, TrackEntry entry, float from, float to)
    {
        var events = entry.Animation.Events;
        for (int i = 0; i < events.Count; i++)
        {
            var e = events[i];
            if (e.Time > from && e.Time <= to || e.Time == 0f && from == 0f) Event?.Invoke(track, entry, e);
        }
    }
}
