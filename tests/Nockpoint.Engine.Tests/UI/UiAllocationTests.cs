/*
 * Checks that a warmed-up interface handles taps, drags and page turns without allocating managed
 * memory. It builds a screen of labelled buttons, a wrapped notice and a paged scroll view, runs
 * the same gesture cycle twice to warm up, then measures five more.
 */
using System.Numerics;
using Nockpoint.Engine.UI;

namespace Nockpoint.Engine.Tests.UI;

public class UiAllocationTests
{
    [Fact]
    public void Tapping_dragging_and_paging_allocates_nothing_once_warmed_up()
    {
        using var ui = new UiFixture();
        int clicks = 0, pages = 0;
        for (int i = 0; i < 12; i++)
        {
            var button = ui.Button(null, new Vector2(20 + i * 100, 600), new Vector2(80, 80));
            button.OnClick += () => clicks++;
            button.GameObject.AddComponent(new UiLabel { Text = $"<color=yellow>{i}</color> item", FontSize = 18 });
        }
        var notice = ui.Box(null, new Vector2(20, 500), new Vector2(300, 80));
        notice.AddComponent(new UiLabel { Text = "a notice long enough to wrap onto more than one line 你好世界", Wrap = true, FontSize = 20 });

        var view = ui.Box(null, new Vector2(100, 50), new Vector2(600, 400), "view");
        var scroll = view.AddComponent(new UiScrollView { PageCount = 4 });
        scroll.PageChanged += _ => pages++;
        // Four pages of 600 units, each as wide as the view.
        var content = ui.Box(view.Transform, Vector2.Zero, new Vector2(2400, 400), "content");
        scroll.Content = content.GetComponent<RectTransform>();
        for (int i = 0; i < 24; i++)
        {
            var item = ui.Button(content.Transform, new Vector2(i * 100 + 10, 150), new Vector2(80, 80));
            item.OnClick += () => clicks++;
        }

        // One cycle taps the first button for one click, then drags one page forward and one back
        // for two page changes. Ending on the starting page lets each cycle repeat the same work.
        void Cycle()
        {
            ui.Press(new Vector2(60, 640));
            ui.Host.Step(10);
            ui.Release();
            ui.Press(new Vector2(400, 250));
            for (int i = 1; i <= 10; i++) ui.MoveTo(new Vector2(400 - i * 40, 250));
            ui.Release();
            ui.Host.Step(20);
            ui.Press(new Vector2(400, 250));
            for (int i = 1; i <= 10; i++) ui.MoveTo(new Vector2(400 + i * 40, 250));
            ui.Release();
            ui.Host.Step(20);
        }

        ui.Host.Step();
        Cycle();
        Cycle();
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 5; i++) Cycle();
        // Read before the assertions, so that whatever they allocate is not counted.
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        // The counts cover all seven cycles, warm-up included: 7 x 1 clicks and 7 x 2 page
        // changes. They prove that the gestures really did something while memory was being
        // measured.
        Assert.Equal(7, clicks);
        Assert.Equal(14, pages);
    }
}
