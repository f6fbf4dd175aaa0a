/*
 * Checks the generated sound bank as data, with no device or world. The expected clip names drive
 * a theory that encodes each clip as WAV and checks its header, length, peak, silent ends and
 * loudness. Separate facts compare the bank's names with the list, measure the join of each music
 * loop and regenerate one effect to see that synthesis is repeatable. A clip added to the bank
 * must also be added to the name list, or the comparison fails.
 */
using System.Buffers.Binary;
using Nockpoint.Engine.Audio;
using Nockpoint.Game.Audio;

namespace Nockpoint.Game.Tests.Audio;

public sealed class SoundBankTests
{
    // Every clip the scene names, and the two the boss banner and the fireworks play on their own sources.
    private static readonly string[] Names =
    [
        "bgNoel", "bg1", "bg2", "headshot", "trungnguoi", "trungGo", "dead", "arrowExplosion", "fire", "getNewWeapon",
        "coinAdd", "spin", "ice", "attackShield", "useShield", "heal", "blackList", "clickButton", "clickButtonInfoScroll",
        "openBox", "dongDau", "scroll", "blackListComplete", "endGameWin", "endGameDraw", "endGameLose", "upgrade",
        "keoCung", "fireGrowBig", "fireGrowSmall", "bossAppear", "fireWork",
    ];

    public static TheoryData<string> Clips() => new(Names);

    [Fact]
    public void TheBankHoldsEveryNamedClipOnce()
    {
        var names = new List<string>();
        foreach (var clip in GeneratedSounds.Bank.Clips) names.Add(clip.Name);
        // Both sides are sorted, so bank order doesn't matter, but a missing, extra or repeated
        // clip still makes the sequences differ.
        Assert.Equal(Names.Order(), names.Order());
    }

    [Theory]
    [MemberData(nameof(Clips))]
    public void EachClipIsAValidWavOfSaneLengthWithHeadroomAndTheCommonLoudness(string name)
    {
        var clip = Find(name);
        bool music = Array.IndexOf(ClipNames.Music, name) >= 0;
        var wav = WavFile.Encode(clip);

        Assert.Equal("RIFF", System.Text.Encoding.ASCII.GetString(wav, 0, 4));
        Assert.Equal("WAVE", System.Text.Encoding.ASCII.GetString(wav, 8, 4));
        Assert.Equal(1, BinaryPrimitives.ReadInt16LittleEndian(wav.AsSpan(20))); // PCM
        Assert.Equal(1, BinaryPrimitives.ReadInt16LittleEndian(wav.AsSpan(22))); // mono
        Assert.Equal(44100, BinaryPrimitives.ReadInt32LittleEndian(wav.AsSpan(24)));
        Assert.Equal(16, BinaryPrimitives.ReadInt16LittleEndian(wav.AsSpan(34)));
        // Each mono sample takes two bytes, so the data size at offset 40 is twice the sample
        // count. The RIFF size at offset 4 leaves out the first eight bytes of the array.
        Assert.Equal(clip.Samples.Length * 2, BinaryPrimitives.ReadInt32LittleEndian(wav.AsSpan(40)));
        Assert.Equal(wav.Length - 8, BinaryPrimitives.ReadInt32LittleEndian(wav.AsSpan(4)));

        if (music) Assert.Equal(MusicComposer.PhaseSeconds, clip.Duration, 2);
        else Assert.InRange(clip.Duration, 0.04f, 2f);

        var samples = clip.Samples;
        Assert.InRange(Loudness.Peak(samples), 0.1f, Loudness.Ceiling);
        // Clips start and end on silence, so none begins or stops with a click.
        Assert.InRange(MathF.Abs(samples[0]), 0f, 0.002f);
        Assert.InRange(MathF.Abs(samples[^1]), 0f, 0.002f);

        float target = Loudness.ToDecibels(music ? Loudness.MusicRms : Loudness.TargetRms);
        // Music is measured over the whole clip and effects by their momentary loudness, each
        // against its own target. Comparing in decibels makes the 1.5 allowance a ratio, equally
        // strict for quiet and loud targets.
        float loudness = Loudness.ToDecibels(music ? Loudness.Rms(samples) : Loudness.Momentary(samples, clip.SampleRate));
        Assert.InRange(loudness, target - 1.5f, target + 1.5f);
    }

    [Fact]
    public void EachMusicLoopRunsIntoItsStartWithoutAJump()
    {
        Assert.Equal(3, GeneratedSounds.Bank.Music.Count);
        foreach (var piece in GeneratedSounds.Bank.Music)
        {
            var loop = piece.Loop;
            var steps = new float[loop.Length - 1];
            for (int i = 1; i < loop.Length; i++) steps[i - 1] = MathF.Abs(loop[i] - loop[i - 1]);
            Array.Sort(steps);
            // Sorting the step sizes puts the median in the middle, so a few sharp attacks in the
            // music can't raise the allowance for the seam.
            float typical = steps[steps.Length / 2];
            float seam = MathF.Abs(loop[0] - loop[^1]);
            // The seam is no bigger a step than the music takes every few samples anyway.
            Assert.True(seam <= 4 * typical + 1e-4f, $"{piece.Name}: seam {seam} against a median step of {typical}");
            Assert.InRange(Loudness.Rms(loop), 0.01f, 1f);
        }
    }

    [Fact]
    public void GeneratingTwiceGivesTheSameSamples()
    {
        var again = CombatEffects.ArrowExplosion();
        // The raw effect has to be normalised in place before it can match the bank's copy. The
        // comparison is exact, so any unseeded randomness in the synthesis would fail it.
        Loudness.Normalise(again, Synth.SampleRate);
        Assert.Equal(Find("arrowExplosion").Samples, again);
    }

    private static PcmClip Find(string name)
    {
        foreach (var clip in GeneratedSounds.Bank.Clips)
        {
            if (clip.Name == name) return clip;
        }
        throw new InvalidOperationException($"no clip {name}");
    }
}
