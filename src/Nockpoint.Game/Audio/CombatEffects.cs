using static Nockpoint.Game.Audio.Synth;

namespace Nockpoint.Game.Audio;

/// <summary>Recipes of the duel's sounds: the bow, the hits, the items and the elements.</summary>
public static class CombatEffects
{
    /// <summary>The string stretching: a rising creak of band-passed noise over a low wooden groan.</summary>
    public static float[] DrawBow()
    {
        var s = Buffer(0.5f);
        var creak = Buffer(0.5f);
        AddNoise(creak, 0f, 0.5f, 1f, 0.25f, 0.12f, 11, BandPass(1400f, 3f));
        Mix(s, Sweep(creak, 900f, 3200f, 1.2f), 0f);
        Add(s, 0f, new Tone(150f, 230f, 0.5f, Waveform.Triangle, 0.25f, 0.2f, 0.15f));
        return s;
    }

    /// <summary>The release: a plucked string dropping in pitch and the whoosh of the arrow leaving.</summary>
    public static float[] Fire()
    {
        var s = Buffer(0.35f);
        var pluck = Buffer(0.35f);
        Add(pluck, 0f, new Tone(330f, 180f, 0.3f, Waveform.Saw, 0.8f, 0.001f, 0.06f));
        Mix(s, Sweep(pluck, 4000f, 500f), 0f);
        AddNoise(s, 0.01f, 0.3f, 0.5f, 0.03f, 0.07f, 12, BandPass(3500f, 0.6f));
        return s;
    }

    /// <summary>A bright bell-like ping over a knock: inharmonic partials of a small bell.</summary>
    public static float[] Headshot()
    {
        var s = Buffer(0.7f);
        Add(s, 0f, Tone.Note(1318f, 0.7f, Waveform.Sine, 0.6f, 0.002f, 0.22f));
        Add(s, 0f, Tone.Note(1318f * 2.76f, 0.5f, Waveform.Sine, 0.25f, 0.002f, 0.09f));
        Add(s, 0f, Tone.Note(1318f * 5.4f, 0.3f, Waveform.Sine, 0.1f, 0.001f, 0.04f));
        Add(s, 0f, new Tone(180f, 70f, 0.15f, Waveform.Sine, 0.7f, 0.002f, 0.05f));
        return s;
    }

    /// <summary>A soft body thud: a falling low sine with a muffled click.</summary>
    public static float[] HitBody()
    {
        var s = Buffer(0.25f);
        Add(s, 0f, new Tone(150f, 55f, 0.25f, Waveform.Sine, 1f, 0.002f, 0.07f));
        AddNoise(s, 0f, 0.05f, 0.5f, 0.001f, 0.012f, 13, LowPass(1800f));
        return s;
    }

    /// <summary>A wood block: two short resonant partials and a band-passed tap.</summary>
    public static float[] HitWood()
    {
        var s = Buffer(0.22f);
        Add(s, 0f, Tone.Note(520f, 0.22f, Waveform.Sine, 0.7f, 0.001f, 0.04f));
        Add(s, 0f, Tone.Note(1250f, 0.12f, Waveform.Sine, 0.3f, 0.001f, 0.02f));
        AddNoise(s, 0f, 0.04f, 0.6f, 0.0005f, 0.008f, 14, BandPass(2200f, 2f));
        return s;
    }

    /// <summary>A defeated fighter: a falling, wobbling groan and a thump as it drops.</summary>
    public static float[] Dead()
    {
        var s = Buffer(0.8f);
        var groan = Buffer(0.8f);
        Add(groan, 0f, new Tone(420f, 110f, 0.7f, Waveform.Saw, 0.6f, 0.02f, 0.4f, 7f, 0.03f));
        Mix(s, Filter(groan, LowPass(1400f)), 0f);
        Add(s, 0.45f, new Tone(120f, 45f, 0.3f, Waveform.Sine, 0.8f, 0.002f, 0.08f));
        return s;
    }

    /// <summary>An explosion: a roar of noise whose filter closes, over a sinking sub boom.</summary>
    public static float[] ArrowExplosion()
    {
        var s = Buffer(1.1f);
        var roar = Buffer(1.1f);
        AddNoise(roar, 0f, 1.1f, 1f, 0.004f, 0.25f, 15);
        Mix(s, Sweep(roar, 5000f, 150f), 0f);
        Add(s, 0f, new Tone(90f, 32f, 0.9f, Waveform.Sine, 0.9f, 0.003f, 0.3f));
        return s;
    }

    /// <summary>Frost: a shimmer of high glassy partials with staggered onsets, over a cold hiss.</summary>
    public static float[] Ice()
    {
        var s = Buffer(0.8f);
        float[] partials = [2093f, 2637f, 3136f, 3951f, 4699f, 3520f];
        for (int i = 0; i < partials.Length; i++)
            Add(s, i * 0.045f, Tone.Note(partials[i], 0.8f - i * 0.045f, Waveform.Sine, 0.3f, 0.002f, 0.18f));
        AddNoise(s, 0f, 0.8f, 0.25f, 0.05f, 0.2f, 16, HighPass(6000f));
        return s;
    }

    /// <summary>An arrow striking metal: inharmonic clang partials and a hard click.</summary>
    public static float[] AttackShield()
    {
        var s = Buffer(0.6f);
        float[] partials = [410f, 1090f, 1730f, 2320f, 3100f];
        float[] decays = [0.25f, 0.16f, 0.11f, 0.08f, 0.05f];
        for (int i = 0; i < partials.Length; i++)
            Add(s, 0f, Tone.Note(partials[i], 0.6f, Waveform.Sine, 0.4f / (1 + i * 0.4f), 0.001f, decays[i]));
        AddNoise(s, 0f, 0.03f, 0.6f, 0.0005f, 0.006f, 17, HighPass(1500f));
        return s;
    }

    /// <summary>A shield raised: a rising, chorused hum that settles.</summary>
    public static float[] UseShield()
    {
        var s = Buffer(0.65f);
        var hum = Buffer(0.65f);
        Add(hum, 0f, new Tone(196f, 587f, 0.65f, Waveform.Saw, 0.4f, 0.08f, 0.3f));
        Add(hum, 0f, new Tone(198f, 593f, 0.65f, Waveform.Saw, 0.4f, 0.08f, 0.3f));
        Mix(s, Sweep(hum, 600f, 3000f, 1.5f), 0f);
        Add(s, 0.3f, Tone.Note(1175f, 0.35f, Waveform.Sine, 0.25f, 0.005f, 0.12f));
        return s;
    }

    /// <summary>A heal: a quick rising major arpeggio of soft bells.</summary>
    public static float[] Heal()
    {
        var s = Buffer(0.8f);
        int[] notes = [72, 76, 79, 84];
        for (int i = 0; i < notes.Length; i++)
        {
            Add(s, i * 0.07f, Tone.Note(Midi(notes[i]), 0.8f - i * 0.07f, Waveform.Sine, 0.45f, 0.003f, 0.2f));
            Add(s, i * 0.07f, Tone.Note(Midi(notes[i] + 12), 0.4f, Waveform.Triangle, 0.1f, 0.003f, 0.08f));
        }
        return s;
    }

    /// <summary>A fighter catching fire: a short fwoosh sweeping up, with crackles.</summary>
    public static float[] FireGrowSmall()
    {
        var s = Buffer(0.6f);
        var whoosh = Buffer(0.6f);
        AddNoise(whoosh, 0f, 0.6f, 1f, 0.08f, 0.2f, 18);
        Mix(s, Sweep(whoosh, 300f, 2500f, 1.4f), 0f);
        Crackle(s, 0.05f, 0.5f, 8, 19);
        return s;
    }

    /// <summary>A big blaze: a swelling roar that flutters like flames.</summary>
    public static float[] FireGrowBig()
    {
        var s = Buffer(1.1f);
        var roar = Buffer(1.1f);
        AddNoise(roar, 0f, 1.1f, 1f, 0.3f, 0.5f, 20, LowPass(900f));
        for (int i = 0; i < roar.Length; i++)
            roar[i] *= 0.75f + 0.25f * MathF.Sin(2 * MathF.PI * 9f * i / SampleRate);
        Mix(s, roar, 0f);
        Crackle(s, 0.1f, 0.9f, 14, 21);
        return s;
    }

    /// <summary>A firework: a rising whistle, then a pop and falling sparkles.</summary>
    public static float[] FireWork()
    {
        var s = Buffer(1.2f);
        Add(s, 0f, new Tone(900f, 2400f, 0.45f, Waveform.Sine, 0.25f, 0.05f, 1f));
        var pop = Buffer(0.7f);
        AddNoise(pop, 0f, 0.7f, 1f, 0.002f, 0.1f, 22);
        Mix(s, Sweep(pop, 4000f, 300f), 0.45f);
        Crackle(s, 0.55f, 0.6f, 18, 23);
        return s;
    }

    // Short clicks at random moments, each a tiny band-passed noise burst.
    internal static void Crackle(float[] into, float start, float span, int count, int seed)
    {
        var random = new Random(seed);
        for (int i = 0; i < count; i++)
        {
            float at = start + (float)random.NextDouble() * span;
            AddNoise(into, at, 0.012f, 0.5f, 0.0005f, 0.003f, seed * 100 + i, BandPass(2000f + (float)random.NextDouble() * 3000f, 2f));
        }
    }
}
