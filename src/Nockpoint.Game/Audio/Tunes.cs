namespace Nockpoint.Game.Audio;

/// <summary>The game's three pieces: a festive waltz for the menus and two battle themes.</summary>
public static class Tunes
{
    private static int[] Chord(string notes) => Array.ConvertAll(notes.Split(' '), NoteLine.Midi);

    /// <summary>A waltz in C on bells, 120 beats a minute in three, eight bars (12 s).</summary>
    public static Arrangement Menu => new()
    {
        Name = ClipNames.MenuMusic,
        StepSeconds = 0.25f,
        StepsPerBar = 6,
        Chords = [Chord("C4 E4 G4"), Chord("A3 C4 E4"), Chord("F3 A3 C4"), Chord("G3 B3 D4"), Chord("C4 E4 G4"), Chord("A3 C4 E4"), Chord("D4 F4 A4"), Chord("C4 E4 G4")],
        MelodyStepScale = 1,
        LeadFromPass = 0,
        Melody = "E5:2 G5:2 E5:2 C5:4 A4:2 A4:2 C5:2 F5:2 E5:4 D5:2 E5:2 G5:2 C6:2 B5:2 A5:2 E5:2 F5:2 E5:2 D5:2 C5:6",
        Lead = Waveform.Sine,
        BellLead = true,
        LeadCutoffHz = 8000f,
        Kick = "x.....",
        Snare = "......",
        Hat = "x.x.x.",
        Bass = "x.....",
        Pad = "..x.x.",
    };

    /// <summary>A driving theme in A minor, 160 beats a minute, eight bars (12 s).</summary>
    public static Arrangement Battle1 => new()
    {
        Name = ClipNames.BattleMusic1,
        StepSeconds = 60f / 160f / 4f,
        StepsPerBar = 16,
        Chords = [Chord("A3 C4 E4"), Chord("F3 A3 C4"), Chord("G3 B3 D4"), Chord("E3 G#3 B3"), Chord("A3 C4 E4"), Chord("F3 A3 C4"), Chord("G3 B3 D4"), Chord("E3 G#3 B3")],
        Melody = "A4:2 C5:2 E5:3 D5:1 C5:2 A4:2 F4:4 G4:2 B4:2 D5:3 C5:1 B4:4 G#4:4 A4:2 C5:2 E5:2 A5:2 G5:2 F5:2 E5:2 C5:2 D5:2 E5:2 F5:2 D5:2 E5:6 r:2",
        Lead = Waveform.Square,
        LeadCutoffHz = 2600f,
        Kick = "x.......x.x.....",
        Snare = "....x.......x...",
        Hat = "x.x.x.x.x.x.x.x.",
        Bass = "x.x.x.o.x.x.x.o.",
        Pad = "x...............",
    };

    /// <summary>A darker theme in D minor with a syncopated groove, 120 beats a minute, six bars (12 s).</summary>
    public static Arrangement Battle2 => new()
    {
        Name = ClipNames.BattleMusic2,
        StepSeconds = 60f / 120f / 4f,
        StepsPerBar = 16,
        Chords = [Chord("D4 F4 A4"), Chord("Bb3 D4 F4"), Chord("C4 E4 G4"), Chord("A3 C4 E4"), Chord("Bb3 D4 F4"), Chord("A3 C#4 E4")],
        Melody = "D5:3 F5:1 A5:2 F5:2 D5:3 F5:1 Bb5:2 A5:2 G5:3 E5:1 C5:2 E5:2 A4:4 r:2 C5:1 D5:1 F5:2 D5:2 Bb4:2 D5:2 E5:2 G5:2 E5:2 C#5:2",
        Lead = Waveform.Saw,
        LeadCutoffHz = 2200f,
        Kick = "x..x..x.x.......",
        Snare = "....x.......x..x",
        Hat = "x.xxx.xxx.xxx.xx",
        Bass = "x..x..x.x..o..x.",
        Pad = "x.......x.......",
    };
}
