namespace Nockpoint.Game.Audio;

/// <summary>The oscillator shapes the sound generator plays.</summary>
public enum Waveform
{
    Sine,
    Triangle,
    Saw,
    Square,
}
