/*
 * Runs the loading screen on a headless host, where a text animation and a filling bar race to
 * hide it. Build sets the timings that decide which one finishes first, and Record steps the clock
 * and samples the label and bar after each frame. The last test stops game time to separate what
 * runs on real time from what runs on scaled time.
 */
using Nockpoint.Engine.Hosting;
using Nockpoint.Game.State;

namespace Nockpoint.Game.Tests.State;

public sealed class LoadingScreenTests
{
    private static readonly string[] Frames = ["LOADING   ", "LOADING.  ", "LOADING.. ", "LOADING..."];

    [Fact]
    public void TextRunsItsCyclesInOrderAndHidesTheScreenWhenTheBarIsSlower()
    {
        using var host = new HeadlessHost();
        // Two cycles of four frames at 0.1 s take about 0.8 s, far less than the bar's 100 s, so
        // the text ends first.
        var loading = Build(host, count: 2, delay: 0.1f, duration: 100f);

        var shown = Record(host, loading, seconds: 3);

        Assert.Equal([.. Frames, .. Frames], shown.Texts);
        Assert.True(loading.isLoaded);
        Assert.False(loading.GameObject.ActiveSelf);
        Assert.InRange(shown.WidthWhenHidden, 1, Loading.BarFullWidth - 1);
        Assert.Equal(shown.WidthWhenHidden, shown.FinalWidth); // the bar stopped with the screen
    }

    [Fact]
    public void ABarShorterThanTheTextFillsAndHidesTheScreenFirst()
    {
        using var host = new HeadlessHost();
        // The text would need 3 × 4 × 0.5 = 6 s against the bar's 0.6 s. The 8 s recorded below
        // cover both, so text that went on would be seen.
        var loading = Build(host, count: 3, delay: 0.5f, duration: 0.6f);

        var shown = Record(host, loading, seconds: 8);

        Assert.True(loading.isLoaded);
        Assert.False(loading.GameObject.ActiveSelf);
        Assert.Equal(Loading.BarFullWidth, shown.WidthWhenHidden);
        // Hidden at about 0.9 s, in the first cycle's second frame; the text never went on.
        Assert.Equal(Frames[..2], shown.Texts);
    }

    [Fact]
    public void BarFillsByRealTimeWhileTheGameIsPausedAndOnlyThenWaitsForGameTime()
    {
        using var host = new HeadlessHost();
        var loading = Build(host, count: 1, delay: 0.1f, duration: 1.2f);
        host.World.Time.TimeScale = 0f;

        var widths = new List<int>();
        int widthAtHalf = -1;
        // Ninety frames are about 1.5 s, enough for the 1.2 s bar to fill.
        for (int frame = 0; frame < 90; frame++)
        {
            host.Step();
            widths.Add(BarWidth(loading));
            if (widthAtHalf < 0 && host.World.Time.RealtimeSinceStartup >= 0.6f) widthAtHalf = BarWidth(loading);
        }

        Assert.Equal(Loading.BarFullWidth, widths[^1]);
        for (int i = 1; i < widths.Count; i++) Assert.True(widths[i] >= widths[i - 1], $"the bar went back at frame {i}");
        // 0.6 s is half of the 1.2 s duration. The range leaves slack because the sample comes
        // from the first frame at or past that time.
        Assert.InRange(widthAtHalf, 230, 265);
        // The scaled parts wait: the text has not moved and the closing pause has not run.
        Assert.Equal(Frames[0], loading.LabelLoading!.Text);
        Assert.False(loading.isLoaded);
        Assert.True(loading.GameObject.ActiveSelf);

        host.World.Time.TimeScale = 1f;
        host.RunFor(0.35);
        Assert.True(loading.isLoaded);
        Assert.False(loading.GameObject.ActiveSelf);
    }

    private static Loading Build(HeadlessHost host, int count, float delay, float duration)
    {
        var loading = LoadingScreenBuilder.Build(host.World, out _);
        loading.count = count;
        loading.delay = delay;
        loading.duration = duration;
        return loading;
    }

    private static int BarWidth(Loading loading) => (int)loading.Loader!.SizeDelta.X;

    /// <summary>Steps the clock and notes each new text the label shows, and the bar's width when the screen hid and at the end.</summary>
    private static (List<string> Texts, int WidthWhenHidden, int FinalWidth) Record(HeadlessHost host, Loading loading, double seconds)
    {
        var texts = new List<string>();
        int widthWhenHidden = -1;
        int frames = (int)(seconds * 60);
        for (int i = 0; i < frames; i++)
        {
            host.Step();
            string text = loading.LabelLoading!.Text;
            // Only a change from the last text is added, so a text held over many frames counts
            // once but appears again in the next cycle.
            if (texts.Count == 0 || texts[^1] != text) texts.Add(text);
            // Minus one means not hidden yet, which keeps the width from the first hidden frame.
            if (widthWhenHidden < 0 && !loading.GameObject.ActiveSelf) widthWhenHidden = BarWidth(loading);
        }
        return (texts, widthWhenHidden, BarWidth(loading));
    }
}
