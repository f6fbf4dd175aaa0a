using Nockpoint.Engine.Rendering;

namespace Nockpoint.Engine.Animation;

/// <summary>The colour keys of one slot, in time order: a light that fades in, a sparkle that twinkles.</summary>
public sealed class SlotColorTimeline(int slot, ColorKey[] keys)
{
    public int Slot { get; } = slot;

    /// <summary>The colour at <paramref name="time"/>: blended between keys, held before the first and after the last; white without keys.</summary>
    public Color Sample(float time)
    {
        if (!KeySpan.Locate(keys, time, out int from, out int to, out float t)) return Color.White;
        return Color.Lerp(keys[from].Color, keys[to].Color, t);
    }
}
