using static Nockpoint.Game.Audio.Synth;

namespace Nockpoint.Game.Audio;

/// <summary>Recipes of the menus' sounds: clicks, coins, gifts, stamps and the result jingles.</summary>
public static class InterfaceEffects
{
    /// <summary>A soft pop: a short sine dropping an octave.</summary>
    public static float[] ClickButton()
    {
        var s = Buffer(0.09f);
        Add(s, 0f, new Tone(620f, 310f, 0.09f, Waveform.Sine, 1f, 0.001f, 0.03f));
        AddNoise(s, 0f, 0.01f, 0.2f, 0.0005f, 0.003f, 31, BandPass(3000f));
        return s;
    }

    /// <summary>A lighter, higher tick than the button click.</summary>
    public static float[] ClickButtonInfoScroll()
    {
        var s = Buffer(0.07f);
        Add(s, 0f, new Tone(980f, 660f, 0.07f, Waveform.Triangle, 0.8f, 0.001f, 0.02f));
        return s;
    }

    /// <summary>The scroll list moving: a brushed tick.</summary>
    public static float[] Scroll()
    {
        var s = Buffer(0.06f);
        AddNoise(s, 0f, 0.06f, 1f, 0.003f, 0.015f, 32, BandPass(1600f, 1.5f));
        Add(s, 0f, Tone.Note(1200f, 0.04f, Waveform.Sine, 0.2f, 0.001f, 0.01f));
        return s;
    }

    /// <summary>The spinner's tick: a crisp ratchet click.</summary>
    public static float[] Spin()
    {
        var s = Buffer(0.05f);
        AddNoise(s, 0f, 0.03f, 0.8f, 0.0005f, 0.005f, 33, BandPass(3500f, 2f));
        Add(s, 0f, Tone.Note(1800f, 0.05f, Waveform.Sine, 0.5f, 0.0005f, 0.012f));
        return s;
    }

    /// <summary>A coin: the classic two-note bling, a fourth apart.</summary>
    public static float[] CoinAdd()
    {
        var s = Buffer(0.16f);
        Add(s, 0f, Tone.Note(Midi(91), 0.05f, Waveform.Square, 0.25f, 0.001f, 0.05f));
        Add(s, 0.045f, Tone.Note(Midi(96), 0.115f, Waveform.Square, 0.25f, 0.001f, 0.05f));
        return Filter(s, LowPass(6000f));
    }

    /// <summary>A gift box: a papery pop, then a sparkle running up.</summary>
    public static float[] OpenBox()
    {
        var s = Buffer(0.85f);
        AddNoise(s, 0f, 0.08f, 0.7f, 0.001f, 0.02f, 34, LowPass(2500f));
        int[] notes = [79, 84, 88, 91, 96];
        for (int i = 0; i < notes.Length; i++)
            Add(s, 0.06f + i * 0.055f, Tone.Note(Midi(notes[i]), 0.55f, Waveform.Sine, 0.35f, 0.002f, 0.12f));
        return s;
    }

    /// <summary>A rubber stamp: a heavy low thump with a wooden clack.</summary>
    public static float[] Stamp()
    {
        var s = Buffer(0.4f);
        Add(s, 0f, new Tone(120f, 45f, 0.4f, Waveform.Sine, 1f, 0.002f, 0.1f));
        AddNoise(s, 0f, 0.06f, 0.6f, 0.0005f, 0.015f, 35, LowPass(1500f));
        Add(s, 0f, Tone.Note(700f, 0.06f, Waveform.Sine, 0.25f, 0.0005f, 0.015f));
        return s;
    }

    /// <summary>An upgrade: a rising sweep that lands on a bell.</summary>
    public static float[] Upgrade()
    {
        var s = Buffer(0.75f);
        Add(s, 0f, new Tone(300f, 1200f, 0.3f, Waveform.Triangle, 0.5f, 0.01f, 1f));
        Add(s, 0.28f, Tone.Note(Midi(88), 0.47f, Waveform.Sine, 0.5f, 0.002f, 0.15f));
        Add(s, 0.28f, Tone.Note(Midi(95), 0.3f, Waveform.Sine, 0.2f, 0.002f, 0.08f));
        return s;
    }

    /// <summary>A new weapon: a short bright fanfare.</summary>
    public static float[] GetNewWeapon() => Jingle([(72, 0f, 0.12f), (76, 0.1f, 0.12f), (79, 0.2f, 0.12f), (84, 0.3f, 0.6f)], 0.9f, Waveform.Square);

    /// <summary>The boss list: a low, ominous minor stab.</summary>
    public static float[] BlackList()
    {
        var s = Buffer(0.9f);
        foreach (int note in (int[])[45, 48, 52, 57])
            Add(s, 0f, Tone.Note(Midi(note), 0.9f, Waveform.Saw, 0.2f, 0.01f, 0.3f));
        Add(s, 0f, new Tone(90f, 40f, 0.5f, Waveform.Sine, 0.8f, 0.002f, 0.15f));
        return Filter(s, LowPass(1200f));
    }

    /// <summary>The boss arrives: two drum hits and the ominous stab.</summary>
    public static float[] BossAppear()
    {
        var s = Buffer(1.1f);
        Add(s, 0f, new Tone(110f, 40f, 0.3f, Waveform.Sine, 1f, 0.002f, 0.1f));
        Add(s, 0.2f, new Tone(110f, 40f, 0.3f, Waveform.Sine, 1f, 0.002f, 0.1f));
        Mix(s, BlackList(), 0.2f, 0.8f);
        return s;
    }

    /// <summary>The list completed: an arpeggio up to a held major chord.</summary>
    public static float[] BlackListComplete() => Jingle(
        [(67, 0f, 0.14f), (72, 0.12f, 0.14f), (76, 0.24f, 0.14f), (79, 0.36f, 0.14f), (84, 0.5f, 0.9f), (76, 0.5f, 0.9f), (79, 0.5f, 0.9f)],
        1.4f, Waveform.Triangle);

    /// <summary>A win: a marching major figure ending on a bright chord.</summary>
    public static float[] EndGameWin() => Jingle(
        [(72, 0f, 0.15f), (72, 0.16f, 0.1f), (72, 0.28f, 0.1f), (76, 0.4f, 0.2f), (79, 0.62f, 0.2f), (84, 0.84f, 0.8f), (76, 0.84f, 0.8f), (79, 0.84f, 0.8f)],
        1.7f, Waveform.Square);

    /// <summary>A draw: a shrugging pair of notes and an open, unresolved chord.</summary>
    public static float[] EndGameDraw() => Jingle(
        [(72, 0f, 0.2f), (74, 0.25f, 0.2f), (72, 0.55f, 0.7f), (77, 0.55f, 0.7f), (79, 0.55f, 0.7f)],
        1.3f, Waveform.Triangle);

    /// <summary>A loss: a slow falling line in minor, the last note sagging.</summary>
    public static float[] EndGameLose()
    {
        var s = Jingle([(67, 0f, 0.3f), (66, 0.32f, 0.3f), (65, 0.64f, 0.3f)], 1.8f, Waveform.Saw);
        var last = Buffer(0.8f);
        Add(last, 0f, new Tone(Midi(64), Midi(63), 0.8f, Waveform.Saw, 0.35f, 0.01f, 0.5f, 5f, 0.012f));
        Mix(s, Filter(last, LowPass(1800f)), 0.96f);
        return s;
    }

    // Notes as (MIDI note, start, length) through a gentle low-pass, with an octave-up sine for sparkle.
    private static float[] Jingle((int Note, float Start, float Length)[] notes, float seconds, Waveform wave)
    {
        var s = Buffer(seconds);
        var body = Buffer(seconds);
        foreach (var (note, start, length) in notes)
        {
            Add(body, start, Tone.Note(Midi(note), length, wave, 0.3f, 0.005f, length * 0.8f));
            Add(s, start, Tone.Note(Midi(note + 12), length, Waveform.Sine, 0.08f, 0.005f, length * 0.5f));
        }
        Mix(s, Filter(body, LowPass(3000f)), 0f);
        return s;
    }
}
