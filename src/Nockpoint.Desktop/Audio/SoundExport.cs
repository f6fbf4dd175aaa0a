using System.Globalization;
using Nockpoint.Game.Audio;

namespace Nockpoint.Desktop.Audio;

/// <summary>Writes the game's generated sounds as WAV files for listening and review, with a line of figures for each.</summary>
public static class SoundExport
{
    public static int Run(string folder, TextWriter output)
    {
        var bank = SoundBank.Generate();
        var paths = WavFile.Export(bank, folder);
        var inv = CultureInfo.InvariantCulture;
        output.WriteLine("clip                    seconds  peak dBFS  loudness dBFS (loudest 100 ms RMS)");
        foreach (var clip in bank.Clips)
        {
            float peak = Loudness.ToDecibels(Loudness.Peak(clip.Samples));
            float loud = Loudness.ToDecibels(Loudness.Momentary(clip.Samples, clip.SampleRate));
            output.WriteLine(string.Format(inv, "{0,-22} {1,8:F2} {2,10:F1} {3,10:F1}", clip.Name, clip.Duration, peak, loud));
        }
        output.WriteLine($"wrote {paths.Count} files to {Path.GetFullPath(folder)}");
        return 0;
    }
}
