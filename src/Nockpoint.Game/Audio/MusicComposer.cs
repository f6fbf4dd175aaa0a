/*
 * Turns an arrangement's note and pattern strings into audio samples. Render fills two loop-length
 * buffers, one for drums, bass and pad and one for the lead, and the Add methods sum their parts
 * into whichever buffer they are given. Bass, pad and lead are first built in a buffer of their
 * own, so that FilterLoop colours that part alone. Render returns both the bare loop and a faded
 * piece of fixed length cut from its repeats.
 */
using NWaves.Filters.Base;
using static Nockpoint.Game.Audio.Synth;

namespace Nockpoint.Game.Audio;

/// <summary>
/// Renders an <see cref="Arrangement"/>: drums, bass, pad and lead each into a loop buffer where whatever rings
/// past the end wraps to the start, so the loop repeats seamlessly; the piece is that loop filling the music
/// phase, the battle themes' first pass without the lead so the tune enters on the repeat.
/// </summary>
public static class MusicComposer
{
    /// <summary>How long the music voice plays before the silence, in seconds.</summary>
    public const float PhaseSeconds = 36f;

    private const float FadeInSeconds = 0.02f;
    private const float FadeOutSeconds = 2.5f;

    public static MusicPiece Render(Arrangement piece)
    {
        var backing = Buffer(piece.LoopSeconds);
        // Kept apart from the backing so that early passes can leave it out.
        var lead = Buffer(piece.LoopSeconds);
        AddDrums(backing, piece);
        AddBass(backing, piece);
        AddPad(backing, piece);
        AddLead(lead, piece);

        // The clone leaves the backing without the lead, which the pass loop below still needs.
        var loop = (float[])backing.Clone();
        for (int i = 0; i < loop.Length; i++) loop[i] += lead[i];

        // MusicCycle.MusicSeconds holds the same 36 s separately, so the two lengths have to
        // change together.
        var samples = Buffer(PhaseSeconds);
        for (int i = 0; i < samples.Length; i++)
        {
            int pass = i / loop.Length;
            int at = i % loop.Length;
            // With LeadFromPass 1 and a 16 s loop, the lead is silent until 16 s and then plays to
            // the end.
            samples[i] = backing[at] + (pass < piece.LeadFromPass ? 0f : lead[at]);
        }
        // Only the piece is faded; fading the loop would leave a dip at its seam.
        Fade(samples);
        return new MusicPiece(piece.Name, loop, samples);
    }

    private static void AddDrums(float[] into, Arrangement piece)
    {
        int steps = piece.Bars * piece.StepsPerBar;
        for (int step = 0; step < steps; step++)
        {
            float t = step * piece.StepSeconds;
            int inBar = step % piece.StepsPerBar;
            if (Hit(piece.Kick, inBar))
            {
                Add(into, t, new Tone(130f, 42f, 0.3f, Waveform.Sine, 0.9f, 0.002f, 0.09f), wrap: true);
                // The step number gives each hit its own noise seed. The bases 40, 500 and 900
                // keep the drums' seeds apart while a loop has at most 400 steps.
                AddNoise(into, t, 0.01f, 0.25f, 0.0005f, 0.003f, 40 + step, LowPass(3000f), wrap: true);
            }
            if (Hit(piece.Snare, inBar))
            {
                AddNoise(into, t, 0.2f, 0.35f, 0.001f, 0.05f, 500 + step, BandPass(1900f, 0.8f), wrap: true);
                Add(into, t, new Tone(200f, 160f, 0.12f, Waveform.Triangle, 0.3f, 0.001f, 0.04f), wrap: true);
            }
            if (Hit(piece.Hat, inBar))
            {
                float accent = inBar % 4 == 0 ? 1f : 0.6f;
                AddNoise(into, t, 0.05f, 0.12f * accent, 0.0005f, 0.012f, 900 + step, HighPass(7000f), wrap: true);
            }
        }
    }

    private static void AddBass(float[] into, Arrangement piece)
    {
        var bass = Buffer(piece.LoopSeconds);
        for (int bar = 0; bar < piece.Bars; bar++)
        {
            // The chord's first note is taken as its root and dropped by octaves until it is 52 or
            // lower: 60 becomes 48, while 52 stays.
            int root = piece.Chords[bar][0];
            while (root > 52) root -= 12;
            for (int step = 0; step < piece.StepsPerBar; step++)
            {
                char c = piece.Bass[step % piece.Bass.Length];
                // Only '.' rests; a character other than 'o' plays the root.
                if (c == '.') continue;
                int note = c == 'o' ? root + 12 : root;
                float t = (bar * piece.StepsPerBar + step) * piece.StepSeconds;
                // Notes last 1.8 steps, so each overlaps the next step, and the loop's last one
                // wraps to its start.
                float length = piece.StepSeconds * 1.8f;
                Add(bass, t, Tone.Note(Midi(note), length, Waveform.Saw, 0.35f, 0.004f, 0.25f), wrap: true);
            }
        }
        FilterLoop(bass, LowPass(700f, 1.1f));
        Mix(into, bass, 0f);
    }

    private static void AddPad(float[] into, Arrangement piece)
    {
        var pad = Buffer(piece.LoopSeconds);
        for (int bar = 0; bar < piece.Bars; bar++)
        {
            for (int step = 0; step < piece.StepsPerBar; step++)
            {
                if (!Hit(piece.Pad, step)) continue;
                float t = (bar * piece.StepsPerBar + step) * piece.StepSeconds;
                // A chord is held until the next hit or the bar's end, whichever comes first: hits
                // on steps 0 and 8 of a 16-step bar last 8 steps each.
                int next = step + 1;
                while (next < piece.StepsPerBar && !Hit(piece.Pad, next)) next++;
                float length = (next - step) * piece.StepSeconds;
                foreach (int note in piece.Chords[bar])
                {
                    // The quarter-length limit shortens the attack for chords under 0.12 s.
                    Add(pad, t, Tone.Note(Midi(note), length, Waveform.Triangle, 0.09f, MathF.Min(0.03f, length / 4), length), wrap: true);
                    // A second voice 0.4% sharp beats slowly against the first, about 1.8 times a
                    // second at 440 Hz.
                    Add(pad, t, Tone.Note(Midi(note) * 1.004f, length, Waveform.Triangle, 0.05f, MathF.Min(0.03f, length / 4), length), wrap: true);
                }
            }
        }
        FilterLoop(pad, LowPass(2200f));
        Mix(into, pad, 0f);
    }

    private static void AddLead(float[] into, Arrangement piece)
    {
        var dry = Buffer(piece.LoopSeconds);
        float step = piece.StepSeconds * piece.MelodyStepScale;
        foreach (var (note, start, steps) in NoteLine.Parse(piece.Melody))
        {
            float t = start * step;
            // With 0.125 s steps and a scale of 2, a two-step note lasts 0.475 s, leaving a small
            // gap before the next.
            float length = steps * step * 0.95f;
            float hz = Midi(note);
            if (piece.BellLead)
            {
                Add(dry, t, Tone.Note(hz, length + 0.3f, Waveform.Sine, 0.3f, 0.003f, 0.35f), wrap: true);
                Add(dry, t, Tone.Note(hz * 2f, length, Waveform.Sine, 0.1f, 0.002f, 0.12f), wrap: true);
                Add(dry, t, Tone.Note(hz * 3f, length * 0.5f, Waveform.Sine, 0.04f, 0.002f, 0.05f), wrap: true);
            }
            else
            {
                Add(dry, t, new Tone(hz, hz, length, piece.Lead, 0.22f, 0.01f, 1.2f, 5.5f, 0.004f), wrap: true);
            }
        }
        // Filtering comes before the echoes, so they repeat the already softened sound.
        FilterLoop(dry, LowPass(piece.LeadCutoffHz));

        // A soft echo three steps behind, wrapped like everything else.
        int delay = ToSamples(step * 3);
        Mix(into, dry, 0f, 1f, wrap: true);
        // The delay is rounded to whole samples first, so the second echo falls at exactly twice
        // the first.
        Mix(into, dry, delay / (float)SampleRate, 0.3f, wrap: true);
        Mix(into, dry, 2 * delay / (float)SampleRate, 0.1f, wrap: true);
    }

    // Filters a loop as if it had been playing forever: a first pass settles the filter on the loop's end.
    private static void FilterLoop(float[] loop, IOnlineFilter filter)
    {
        // The output is dropped; this pass only advances the filter's state, so the caller must
        // hand in a filter no other part uses.
        foreach (float s in loop) filter.Process(s);
        Filter(loop, filter);
    }

    /// <summary>
    /// Patterns shorter than a bar repeat within it. An empty one would divide by zero, so a silent
    /// part needs at least one '.'.
    /// </summary>
    private static bool Hit(string pattern, int step) => pattern[step % pattern.Length] == 'x';

    private static void Fade(float[] samples)
    {
        int fadeIn = ToSamples(FadeInSeconds);
        for (int i = 0; i < fadeIn; i++) samples[i] *= i / (float)fadeIn;
        int fadeOut = ToSamples(FadeOutSeconds);
        for (int i = 0; i < fadeOut; i++)
        {
            float u = i / (float)fadeOut;
            // Runs backwards from the last sample, which becomes 0; halfway through the fade the
            // gain is 0.25.
            samples[samples.Length - 1 - i] *= u * u;
        }
    }
}
