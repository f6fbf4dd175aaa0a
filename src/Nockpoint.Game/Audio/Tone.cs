namespace Nockpoint.Game.Audio;

/// <summary>
/// One oscillator note: a pitch gliding exponentially from <see cref="FromHz"/> to <see cref="ToHz"/>, a linear
/// attack, an exponential decay with time constant <see cref="Decay"/> (seconds), a short release to silence at
/// the end of <see cref="Length"/>, and an optional vibrato.
/// </summary>
public readonly record struct Tone(
    float FromHz,
    float ToHz,
    float Length,
    Waveform Wave = Waveform.Sine,
    float Gain = 1f,
    float Attack = 0.004f,
    float Decay = 10f,
    float VibratoHz = 0f,
    float VibratoDepth = 0f)
{
    public static Tone Note(float hz, float length, Waveform wave = Waveform.Sine, float gain = 1f, float attack = 0.004f, float decay = 10f) =>
        new(hz, hz, length, wave, gain, attack, decay);
}
