namespace Nockpoint.Game.Audio;

/// <summary>
/// Level measures of a clip and the normaliser that gives every clip the same loudness. Loudness is the loudest
/// 100 ms window's RMS (a momentary loudness), so a short click and a long jingle are heard at the same strength.
/// </summary>
public static class Loudness
{
    /// <summary>Where every effect's loudest window lands: -18 dBFS RMS.</summary>
    public const float TargetRms = 0.126f;

    /// <summary>The music's RMS over the whole piece: -24 dBFS, under the effects.</summary>
    public const float MusicRms = 0.063f;

    /// <summary>No sample goes above -1 dBFS, so clips and their sum on the device keep headroom.</summary>
    public const float Ceiling = 0.89f;

    private const float WindowSeconds = 0.1f;

    public static float Peak(ReadOnlySpan<float> samples)
    {
        float peak = 0f;
        foreach (float s in samples) peak = MathF.Max(peak, MathF.Abs(s));
        return peak;
    }

    public static float Rms(ReadOnlySpan<float> samples)
    {
        if (samples.Length == 0) return 0f;
        double sum = 0;
        foreach (float s in samples) sum += s * s;
        return (float)Math.Sqrt(sum / samples.Length);
    }

    /// <summary>The RMS of the loudest 100 ms window (the whole clip when it is shorter), hopping 10 ms.</summary>
    public static float Momentary(ReadOnlySpan<float> samples, int sampleRate)
    {
        int window = Math.Min(samples.Length, (int)(WindowSeconds * sampleRate));
        if (window == 0) return 0f;
        int hop = Math.Max(1, sampleRate / 100);
        float loudest = 0f;
        for (int start = 0; start + window <= samples.Length; start += hop)
            loudest = MathF.Max(loudest, Rms(samples.Slice(start, window)));
        return loudest;
    }

    public static float ToDecibels(float level) => 20f * MathF.Log10(MathF.Max(level, 1e-9f));

    /// <summary>
    /// Scales the clip so its momentary loudness is <see cref="TargetRms"/>, then rounds off whatever would pass the
    /// <see cref="Ceiling"/> with a soft knee instead of clipping it.
    /// </summary>
    public static float[] Normalise(float[] samples, int sampleRate) => Scale(samples, TargetRms / Momentary(samples, sampleRate));

    /// <summary>Scales a piece of music to an RMS of <see cref="MusicRms"/>, bending peaks as <see cref="Normalise"/> does.</summary>
    public static float[] NormaliseMusic(float[] samples) => Scale(samples, MusicRms / Rms(samples));

    private static float[] Scale(float[] samples, float gain)
    {
        if (!float.IsFinite(gain)) return samples;
        const float Knee = 0.6f;
        for (int i = 0; i < samples.Length; i++)
        {
            float x = samples[i] * gain;
            float a = MathF.Abs(x);
            if (a > Knee)
            {
                // Above the knee the level bends towards the ceiling and never reaches it.
                float over = (a - Knee) / (Ceiling - Knee);
                a = Knee + (Ceiling - Knee) * MathF.Tanh(over);
                x = MathF.CopySign(a, x);
            }
            samples[i] = x;
        }
        return samples;
    }
}
