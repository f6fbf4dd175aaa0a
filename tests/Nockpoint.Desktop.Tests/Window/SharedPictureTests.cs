using System.Buffers.Binary;
using StbImageSharp;
using Xunit.Abstractions;

namespace Nockpoint.Desktop.Tests.Window;

/// <summary>The settings panel's share line, pressed in a real window: the picture it leaves in the cache folder.</summary>
[Collection(HostCollection.Name)]
public sealed class SharedPictureTests(ITestOutputHelper output) : IDisposable
{
    private readonly string _dir = Path.Combine(Path.GetTempPath(), "nockpoint-shared-" + Guid.NewGuid().ToString("N"));

    [SkippableFact]
    public void Sharing_saves_the_frame_at_the_windows_size_as_an_RGB_png_in_the_cache_folder()
    {
        var display = NockpointProcess.Display();
        Skip.IfNot(display.Available, display.Reason);
        Directory.CreateDirectory(_dir);
        string script = Path.Combine(_dir, "share.txt");
        File.WriteAllLines(script, ["1.0 tap MainPanel/Setting", "2.0 tap Share/Press"]);

        // The share opens the cache folder in a file manager: on a virtual display when there can be one, so a
        // developer's own desktop never gets a window from the test.
        bool virtualDisplay = display.Virtual || NockpointProcess.OnPath("xvfb-run");
        var result = NockpointProcess.Run(["--fixed-step", "--frames", "160", "--data-dir", _dir, "--input-script", script], virtualDisplay: virtualDisplay);
        output.WriteLine(result.Stderr);
        Assert.True(result.ExitCode == 0, $"exit {result.ExitCode}: {result.Stderr}");

        string picture = Path.Combine(_dir, "cache", "shared img.png");
        Assert.True(File.Exists(picture), "no picture at " + picture);
        byte[] png = File.ReadAllBytes(picture);
        // The header chunk: width, height, bit depth, colour type (2: RGB, no alpha).
        Assert.Equal((1280, 720, 8, 2), (BinaryPrimitives.ReadInt32BigEndian(png.AsSpan(16)), BinaryPrimitives.ReadInt32BigEndian(png.AsSpan(20)), png[24], png[25]));

        // The settings panel fills the frame's middle: the picture is the frame the player saw, not a blank buffer.
        var image = ImageResult.FromMemory(png, ColorComponents.RedGreenBlue);
        var colours = new HashSet<int>();
        for (int i = 0; i < image.Data.Length; i += 3) colours.Add(image.Data[i] << 16 | image.Data[i + 1] << 8 | image.Data[i + 2]);
        Assert.True(colours.Count > 100, $"only {colours.Count} colours: the picture looks blank");
        Assert.Contains("screen capture saved to " + picture, File.ReadAllText(Path.Combine(_dir, "nockpoint.log")));
    }

    public void Dispose()
    {
        if (Directory.Exists(_dir)) Directory.Delete(_dir, true);
    }
}
