namespace Nockpoint.Engine.Audio;

/// <summary>
/// A mono clip of samples in [-1, 1] at <see cref="SampleRate"/> samples a second, made by the game and handed to
/// the <see cref="IAudioDevice"/> once.
/// </summary>
public sealed class PcmClip
{
    public PcmClip(string name, float[] samples, int sampleRate)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        ArgumentNullException.ThrowIfNull(samples);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(sampleRate);
        Name = name;
        Samples = samples;
        SampleRate = sampleRate;
    }

    public string Name { get; }

    public float[] Samples { get; }

    public int SampleRate { get; }

    /// <summary>Length in seconds.</summary>
    public float Duration => Samples.Length / (float)SampleRate;
}
