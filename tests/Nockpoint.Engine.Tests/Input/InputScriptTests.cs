using System.Numerics;
using Nockpoint.Engine.Hosting;
using Nockpoint.Engine.Input;

namespace Nockpoint.Engine.Tests.Input;

public class InputScriptTests
{
    [Theory]
    [InlineData("x press 1 2", "demo:1: 'x' is not a time")]
    [InlineData("1 press 1", "demo:1: press takes X Y [FINGER]")]
    [InlineData("1 press a 2", "demo:1: X 'a' is not a number")]
    [InlineData("1 move 1 2", "demo:1: finger 0 is not down")]
    [InlineData("1 press 1 2\n2 press 3 4", "demo:2: finger 0 is already down")]
    [InlineData("2 key escape\n1 key escape", "demo:2: time 1 goes back")]
    [InlineData("1 key tab", "demo:1: 'tab' is not a key")]
    [InlineData("1 jump", "demo:1: unknown action 'jump'")]
    [InlineData("1 release", "demo:1: finger 0 is not down")]
    public void A_bad_line_is_named_with_its_problem(string text, string expected)
    {
        var e = Assert.Throws<InvalidDataException>(() => InputScript.Parse(text, "demo"));
        Assert.StartsWith(expected, e.Message);
    }

    [Fact]
    public void A_script_drives_the_touch_list_in_screen_points_at_its_times()
    {
        var script = InputScript.Parse("""
            # a drag and a tap of the back key
            0.10 press 100 600
            0.20 move 200 500
            0.30 release
            0.30 key escape
            """, "demo");
        using var host = new HeadlessHost();
        var player = new InputScriptPlayer(script);
        var phases = new List<(TouchPhase Phase, Vector2 Position)>();
        bool escapeSeen = false;

        for (int frame = 0; frame < 40; frame++)
        {
            player.Apply(host.Input, host.Clock.Seconds + host.FrameSeconds, host.World.Screen.Height);
            host.Step();
            var input = host.World.Input;
            if (input.TouchCount > 0) phases.Add((input.GetTouch(0).Phase, input.GetTouch(0).Position));
            escapeSeen |= input.GetKeyDown(KeyCode.Escape);
        }

        Assert.Equal(TouchPhase.Began, phases[0].Phase);
        // Window y 600 of 720 is screen y 120.
        Assert.Equal(new Vector2(100, 120), phases[0].Position);
        Assert.Contains(phases, p => p.Phase == TouchPhase.Moved && p.Position == new Vector2(200, 220));
        Assert.Equal(TouchPhase.Ended, phases[^1].Phase);
        Assert.True(escapeSeen);
        Assert.False(host.World.Input.GetKey(KeyCode.Escape));
        Assert.True(player.Finished);
    }
}
