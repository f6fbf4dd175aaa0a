/*
 * Exercises desktop sound output on machines with or without a working audio device. One test
 * opens the real device and accepts either outcome, one uses the silent device, and one exports
 * the clips to a temporary folder and counts them. Nothing checks what is heard: the play, stop
 * and update calls pass by not throwing.
 */
using Nockpoint.Desktop.Audio;
using Nockpoint.Engine.Audio;
using Nockpoint.Engine.Services;
using Nockpoint.Game.Audio;

namespace Nockpoint.Desktop.Tests.Audio;

[Collection(HostCollection.Name)]
public class DesktopAudioDeviceTests
{
    [Fact]
    public void The_device_plays_or_runs_silently_after_one_notice_and_every_call_is_safe_either_way()
    {
        var log = new MemoryLog();
        var clip = new PcmClip("click", InterfaceEffects.ClickButton(), Synth.SampleRate);
        using (var device = DesktopAudioDevice.Open(log))
        {
            int handle = device.Load(clip);
            device.PlayEffect(handle, 0f);
            // Load was called once, so this handle was not given out by it; playing it must do
            // nothing rather than throw.
            device.PlayEffect(handle + 5, 0f);
            device.PlayMusic(handle, 0f);
            device.StopMusic();
            for (int i = 0; i < 10; i++) device.Update(1f / 60f);
            device.PlayEffect(handle, 0f);
        }

        // Assert.Single fails on no match as well as on two, so one "audio:" line is required
        // whether the device opened or not. It is checked after the using block, so a second such
        // line logged on closing would fail too.
        Assert.Single(log.Lines, l => l.Contains("audio:", StringComparison.Ordinal));
    }

    [Fact]
    public void A_silent_device_never_touches_the_sound_system()
    {
        using var device = DesktopAudioDevice.Silent();
        Assert.False(device.IsReady);
        int handle = device.Load(new PcmClip("click", new float[100], Synth.SampleRate));
        device.PlayEffect(handle, 1f);
        device.PlayMusic(handle, 1f);
        device.StopMusic();
        device.Update(0.1f);
    }

    [Fact]
    public void Export_writes_every_clip_as_a_wav_file_with_a_line_of_figures()
    {
        string folder = Directory.CreateTempSubdirectory("nockpoint-sounds-").FullName;
        try
        {
            var output = new StringWriter();
            Assert.Equal(0, SoundExport.Run(folder, output));

            var files = Directory.GetFiles(folder, "*.wav");
            Assert.Equal(32, files.Length);
            Assert.Contains(Path.Combine(folder, "keoCung.wav"), files);
            Assert.Contains(Path.Combine(folder, "bgNoel.wav"), files);
            string[] lines = output.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries);
            // One line for each of the 32 clips and two more, 34 in all; empty lines are dropped
            // before counting.
            Assert.Equal(32 + 2, lines.Length);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
