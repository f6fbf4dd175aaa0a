namespace Nockpoint.Game.Audio;

/// <summary>
/// What a piece is made of: its tempo (seconds per step, the smallest note), the chords (MIDI notes, one chord a
/// bar), the melody as a <see cref="NoteLine"/>, drum patterns (one character a step, 'x' a hit, repeated through
/// every bar) and the instruments' voices.
/// </summary>
public sealed record Arrangement
{
    public required string Name { get; init; }

    public required float StepSeconds { get; init; }

    public required int StepsPerBar { get; init; }

    public required int[][] Chords { get; init; }

    /// <summary>Melody steps are this many drum steps long (2: the melody is written in eighths over sixteenths).</summary>
    public int MelodyStepScale { get; init; } = 2;

    public required string Melody { get; init; }

    public required Waveform Lead { get; init; }

    public float LeadCutoffHz { get; init; } = 3000f;

    public required string Kick { get; init; }

    public required string Snare { get; init; }

    public required string Hat { get; init; }

    /// <summary>Steps of the bar where the bass plays the chord's root (one character a step, 'x' a note, 'o' its octave).</summary>
    public required string Bass { get; init; }

    /// <summary>Steps where the pad sounds the chord.</summary>
    public required string Pad { get; init; }

    /// <summary>The pass of the loop where the lead comes in (0: from the start; 1: after one pass of the backing alone).</summary>
    public int LeadFromPass { get; init; } = 1;

    /// <summary>Whether the lead rings like a bell (decaying) rather than holding its notes.</summary>
    public bool BellLead { get; init; }

    public int Bars => Chords.Length;

    public float LoopSeconds => Bars * StepsPerBar * StepSeconds;
}
