using NWaves.Filters.Base;
using NWaves.Filters.BiQuad;

namespace Nockpoint.Game.Audio;

/// <summary>
/// The sound generator's building blocks: oscillators, noise, envelopes and filters writing into mono sample
/// buffers at <see cref="SampleRate"/>. Everything is deterministic (noise from fixed seeds), so a clip is the
/// same on every machine and in every test.
/// </summary>
public static class Synth
{
    public const int SampleRate = 44100;

    // Every note ends on a ramp to zero a quarter of its length long (at most this), so nothing stops on a jump or is heard cut off.
    private const float ReleaseSeconds = 0.08f;

    public static float[] Buffer(float seconds) => new float[(int)MathF.Ceiling(seconds * SampleRate)];

    public static int ToSamples(float seconds) => (int)MathF.Round(seconds * SampleRate);

    /// <summary>Adds a note starting at <paramref name="start"/> seconds; samples past the buffer wrap to its start when <paramref name="wrap"/> (for loops).</summary>
    public static void Add(float[] into, float start, in Tone tone, bool wrap = false)
    {
        int first = ToSamples(start);
        int count = ToSamples(tone.Length);
        double phase = 0;
        float ratio = tone.ToHz / tone.FromHz;
        for (int i = 0; i < count; i++)
        {
            float t = i / (float)SampleRate;
            float u = t / tone.Length;
            float hz = ratio == 1f ? tone.FromHz : tone.FromHz * MathF.Pow(ratio, u);
            if (tone.VibratoDepth > 0) hz *= 1f + tone.VibratoDepth * MathF.Sin(2 * MathF.PI * tone.VibratoHz * t);
            phase += hz / SampleRate;
            phase -= Math.Floor(phase);
            float value = Oscillate(tone.Wave, (float)phase, hz / SampleRate) * tone.Gain * Envelope(t, tone.Length, tone.Attack, tone.Decay);
            int at = first + i;
            if (wrap) at %= into.Length;
            else if (at >= into.Length) break;
            into[at] += value;
        }
    }

    /// <summary>Adds white noise shaped by the same envelope as a note, through an optional filter made for it.</summary>
    public static void AddNoise(float[] into, float start, float length, float gain, float attack, float decay, int seed, IOnlineFilter? filter = null, bool wrap = false)
    {
        var random = new Random(seed);
        int first = ToSamples(start);
        int count = ToSamples(length);
        for (int i = 0; i < count; i++)
        {
            float t = i / (float)SampleRate;
            float white = (float)(random.NextDouble() * 2 - 1);
            if (filter is not null) white = filter.Process(white);
            int at = first + i;
            if (wrap) at %= into.Length;
            else if (at >= into.Length) break;
            into[at] += white * gain * Envelope(t, length, attack, decay);
        }
    }

    /// <summary>Linear attack, exponential decay, and a short ramp to zero at the end.</summary>
    public static float Envelope(float t, float length, float attack, float decay)
    {
        float level = t < attack ? t / attack : MathF.Exp(-(t - attack) / decay);
        float release = MathF.Min(ReleaseSeconds, length * 0.25f);
        float left = length - t;
        if (left < release) level *= MathF.Max(0f, left / release);
        return level;
    }

    public static float Oscillate(Waveform wave, float phase, float step) => wave switch
    {
        Waveform.Sine => MathF.Sin(2 * MathF.PI * phase),
        Waveform.Triangle => 1f - 4f * MathF.Abs(phase - 0.5f),
        Waveform.Saw => 2f * phase - 1f - PolyBlep(phase, step),
        _ => (phase < 0.5f ? 1f : -1f) + PolyBlep(phase, step) - PolyBlep((phase + 0.5f) % 1f, step),
    };

    // Softens the saw's and square's jumps so their harmonics do not fold back as a hiss.
    private static float PolyBlep(float phase, float step)
    {
        if (phase < step)
        {
            float x = phase / step;
            return x + x - x * x - 1f;
        }
        if (phase > 1f - step)
        {
            float x = (phase - 1f) / step;
            return x * x + x + x + 1f;
        }
        return 0f;
    }

    public static IOnlineFilter LowPass(float hz, float q = 0.707f) => new LowPassFilter(hz / SampleRate, q);

    public static IOnlineFilter HighPass(float hz, float q = 0.707f) => new HighPassFilter(hz / SampleRate, q);

    public static IOnlineFilter BandPass(float hz, float q = 1f) => new BandPassFilter(hz / SampleRate, q);

    /// <summary>Runs a whole buffer through a filter, in place.</summary>
    public static float[] Filter(float[] samples, IOnlineFilter filter)
    {
        for (int i = 0; i < samples.Length; i++) samples[i] = filter.Process(samples[i]);
        return samples;
    }

    /// <summary>A low-pass whose cutoff glides exponentially from one frequency to another over the buffer.</summary>
    public static float[] Sweep(float[] samples, float fromHz, float toHz, float q = 0.707f)
    {
        var filter = new LowPassFilter(fromHz / SampleRate, q);
        const int Block = 64;
        for (int i = 0; i < samples.Length; i++)
        {
            if (i % Block == 0)
            {
                float u = i / (float)samples.Length;
                filter.Change(fromHz * MathF.Pow(toHz / fromHz, u) / SampleRate, q);
            }
            samples[i] = filter.Process(samples[i]);
        }
        return samples;
    }

    /// <summary>Adds <paramref name="source"/> into <paramref name="into"/> at <paramref name="start"/> seconds.</summary>
    public static void Mix(float[] into, float[] source, float start, float gain = 1f, bool wrap = false)
    {
        int first = ToSamples(start);
        for (int i = 0; i < source.Length; i++)
        {
            int at = first + i;
            if (wrap) at %= into.Length;
            else if (at >= into.Length) break;
            into[at] += source[i] * gain;
        }
    }

    /// <summary>Frequency of a note by its MIDI number (69 = A4 = 440 Hz).</summary>
    public static float Midi(int note) => 440f * MathF.Pow(2f, (note - 69) / 12f);
}
