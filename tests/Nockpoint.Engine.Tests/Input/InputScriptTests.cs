/*
 * Checks input scripts from text to clicks. InputScript.Parse turns timed lines into actions or
 * refuses them, naming the line; InputScriptPlayer.Apply then plays what is due into the host's
 * input. Apply has to come before the host's Step, with the time that step will reach, or the
 * actions would show a frame late. Scripts give positions in window points with y down, while
 * touches are read in screen points with y up. A tap names a button by its path instead, and for
 * that the player needs the world.
 */
using System.Numerics;
using Nockpoint.Engine.Hosting;
using Nockpoint.Engine.Input;
using Nockpoint.Engine.Tests.UI;
using Nockpoint.Engine.UI;

namespace Nockpoint.Engine.Tests.Input;

public class InputScriptTests
{
    /// <summary>
    /// Lines are counted from 1. NaN needs a refusal of its own: every comparison with it is false,
    /// so a check for time going back would let it through, and the 0.5 after it too. Likewise
    /// .NET's enum parsing takes numbers and comma lists, so '3' and 'escape,f11' must be turned
    /// away as keys. A tap works with finger 0, so it is refused while that finger is held.
    /// </summary>
    [Theory]
    [InlineData("x press 1 2", "demo:1: 'x' is not a time")]
    [InlineData("1 press 1", "demo:1: press takes X Y [FINGER]")]
    [InlineData("1 press a 2", "demo:1: X 'a' is not a number")]
    [InlineData("1 move 1 2", "demo:1: finger 0 is not down")]
    [InlineData("1 press 1 2\n2 press 3 4", "demo:2: finger 0 is already down")]
    [InlineData("2 key escape\n1 key escape", "demo:2: time 1 goes back")]
    [InlineData("1 key tab", "demo:1: 'tab' is not a key")]
    [InlineData("1 key 3", "demo:1: '3' is not a key")]
    [InlineData("1 keydown escape,f11", "demo:1: 'escape,f11' is not a key; give one key a line")]
    [InlineData("1 key escape\nNaN key escape\n0.5 key escape", "demo:2: 'NaN' is not a time")]
    [InlineData("Infinity key escape", "demo:1: 'Infinity' is not a time")]
    [InlineData("-1 key escape", "demo:1: '-1' is not a time")]
    [InlineData("1 jump", "demo:1: unknown action 'jump'")]
    [InlineData("1 release", "demo:1: finger 0 is not down")]
    [InlineData("1 tap", "demo:1: tap takes a PATH of object names")]
    [InlineData("1 tap Panel//Go", "demo:1: tap takes a PATH of object names")]
    [InlineData("1 tap Panel/Go extra", "demo:1: tap takes a PATH of object names")]
    [InlineData("1 press 1 2\n2 tap Panel/Go", "demo:2: finger 0 is down, and a tap uses it")]
    public void A_bad_line_is_named_with_its_problem(string text, string expected)
    {
        var e = Assert.Throws<InvalidDataException>(() => InputScript.Parse(text, "demo"));
        // Only the start is compared, so a message may go on to say more.
        Assert.StartsWith(expected, e.Message);
    }

    [Fact]
    public void A_script_drives_the_touch_list_in_screen_points_at_its_times()
    {
        // Lines starting with # are skipped, and two actions may share a time, as at 0.30; only a
        // time that goes back is refused.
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
            // GetKeyDown holds for the frame of the press alone, so it is gathered over the run;
            // by the end the key must be up again.
            escapeSeen |= input.GetKeyDown(KeyCode.Escape);
        }

        Assert.Equal(TouchPhase.Began, phases[0].Phase);
        // Window y 600 of 720 is screen y 120.
        Assert.Equal(new Vector2(100, 120), phases[0].Position);
        // Window y 500 becomes 720 - 500 = 220.
        Assert.Contains(phases, p => p.Phase == TouchPhase.Moved && p.Position == new Vector2(200, 220));
        // A touch leaves the list after the frame in which it ends, so the last one gathered is
        // the ending.
        Assert.Equal(TouchPhase.Ended, phases[^1].Phase);
        Assert.True(escapeSeen);
        Assert.False(host.World.Input.GetKey(KeyCode.Escape));
        Assert.True(player.Finished);
    }

    [Fact]
    public void The_script_s_fingers_never_lift_a_finger_another_player_of_the_same_input_holds()
    {
        // The autoplay bot presses its fingers 0 to 2 into the same input the script plays into.
        var script = InputScript.Parse("0.1 press 10 10\n0.1 press 20 20 1\n0.2 release\n0.3 release 1", "demo");
        using var host = new HeadlessHost();
        var player = new InputScriptPlayer(script);
        // These share the numbers 0 and 1 with the script's own fingers, and are down before the
        // script starts.
        host.Input.Press(0, new Vector2(500, 500));
        host.Input.Press(1, new Vector2(600, 500));

        for (int frame = 0; frame < 30; frame++)
        {
            player.Apply(host.Input, host.Clock.Seconds + host.FrameSeconds, host.World.Screen.Height);
            host.Step();
        }
        // The script has released its fingers 0 and 1 by now. Had that lifted these two, there
        // would be no touch left to move here or to end.
        host.Input.Move(0, new Vector2(510, 500));
        host.Input.Release(1);
        host.Step();

        Assert.True(player.Finished);
        Assert.Equal(TouchPhase.Moved, host.World.Input.GetTouch(0).Phase);
        Assert.Equal(TouchPhase.Ended, host.World.Input.GetTouch(1).Phase);
    }

    [Fact]
    public void A_tap_presses_the_named_button_and_lifts_a_frame_later_so_it_clicks_once()
    {
        using var ui = new UiFixture();
        var panel = ui.Box(null, Vector2.Zero, new Vector2(1280, 720), "MainPanel");
        var go = ui.Button(panel.Transform, new Vector2(400, 300), new Vector2(200, 100), "ModeCampain");
        var other = ui.Button(panel.Transform, new Vector2(700, 300), new Vector2(200, 100), "Mode2Player");
        int clicks = 0, otherClicks = 0;
        go.OnClick += () => clicks++;
        other.OnClick += () => otherClicks++;
        // The world is handed over so that the player can look up the button behind the path.
        var player = new InputScriptPlayer(InputScript.Parse("0.5 tap MainPanel/ModeCampain", "demo"), ui.World);
        var touches = new List<(TouchPhase Phase, Vector2 Position)>();

        for (int frame = 0; frame < 60; frame++)
        {
            Play(player, ui);
            var input = ui.World.Input;
            if (input.TouchCount > 0) touches.Add((input.GetTouch(0).Phase, input.GetTouch(0).Position));
        }

        Assert.Equal((1, 0), (clicks, otherClicks));
        // The button's centre, window (500, 370), is screen (500, 350).
        Assert.Equal([(TouchPhase.Began, new Vector2(500, 350)), (TouchPhase.Ended, new Vector2(500, 350))], touches);
        Assert.True(player.Finished);
    }

    /// <summary>
    /// Public because a public test method takes it as a parameter. Only ButtonHidden alters the
    /// setup; the other two cases differ by their path alone.
    /// </summary>
    public enum Miss
    {
        NoSuchButton,
        TwoButtons,
        ButtonHidden,
    }

    /// <summary>
    /// A path matches by its end: Close fits both Menu/Close and Settings/Close, so it is
    /// ambiguous, while Shop/Close fits neither. Settings/Close would name a single button if its
    /// panel were not switched off.
    /// </summary>
    [Theory]
    [InlineData(Miss.NoSuchButton, "Shop/Close", "no visible button's path ends with it")]
    [InlineData(Miss.TwoButtons, "Close", "2 visible buttons' paths end with it")]
    [InlineData(Miss.ButtonHidden, "Settings/Close", "no visible button's path ends with it")]
    public void A_tap_that_names_no_single_visible_button_stops_the_script_naming_the_path_and_the_visible_buttons(Miss miss, string path, string problem)
    {
        using var ui = new UiFixture();
        var menu = ui.Box(null, Vector2.Zero, new Vector2(1280, 720), "Menu");
        ui.Button(menu.Transform, new Vector2(400, 300), new Vector2(200, 100), "Play");
        ui.Button(menu.Transform, new Vector2(1200, 640), new Vector2(60, 60), "Close");
        var settings = ui.Box(null, new Vector2(100, 100), new Vector2(300, 300), "Settings");
        ui.Button(settings.Transform, new Vector2(220, 220), new Vector2(60, 60), "Close");
        if (miss == Miss.ButtonHidden) settings.SetActive(false);
        var player = new InputScriptPlayer(InputScript.Parse($"# {miss}\n0.2 tap {path}", "demo"), ui.World);

        // Parsing and making the player stay outside, so the failure has to come while the script
        // plays, when the tap falls due.
        var e = Assert.Throws<InputScriptException>(() =>
        {
            for (int frame = 0; frame < 30; frame++) Play(player, ui);
        });

        // Hiding the Settings box also takes the button inside it off the list.
        string visible = miss == Miss.ButtonHidden ? "Menu/Play, Menu/Close" : "Menu/Play, Menu/Close, Settings/Close";
        Assert.Equal($"demo:2: tap {path}: {problem}; the visible buttons are {visible}", e.Message);
    }

    /// <summary>
    /// Plays one frame, with the script first and at the time this step will reach.
    /// </summary>
    private static void Play(InputScriptPlayer player, UiFixture ui)
    {
        player.Apply(ui.Host.Input, ui.Host.Clock.Seconds + ui.Host.FrameSeconds, ui.World.Screen.Height);
        ui.Host.Step();
    }
}
