using Nockpoint.Engine.Audio;
using NWaves.Signals;

namespace Nockpoint.Game.Audio;

/// <summary>Writes clips as 16-bit mono PCM WAV files, the form the desktop's device loads and reviewers listen to.</summary>
public static class WavFile
{
    public static byte[] Encode(PcmClip clip)
    {
        ArgumentNullException.ThrowIfNull(clip);
        using var stream = new MemoryStream();
        new NWaves.Audio.WaveFile(new DiscreteSignal(clip.SampleRate, clip.Samples), 16).SaveTo(stream);
        return stream.ToArray();
    }

    /// <summary>Writes every clip of the bank as NAME.wav into <paramref name="folder"/> (made if missing); returns the paths.</summary>
    public static List<string> Export(SoundBank bank, string folder)
    {
        ArgumentNullException.ThrowIfNull(bank);
        Directory.CreateDirectory(folder);
        var paths = new List<string>();
        foreach (var clip in bank.Clips)
        {
            string path = Path.Combine(folder, clip.Name + ".wav");
            File.WriteAllBytes(path, Encode(clip));
            paths.Add(path);
        }
        return paths;
    }
}
