using System.Numerics;
using Nockpoint.Engine.Input;
using Nockpoint.Engine.UI;

namespace Nockpoint.Bench;

/// <summary>
/// One hand of the monkey: it does one thing at a time on its own finger, then rests a few frames. A thing is a tap
/// on a button the interface shows (found through <see cref="UiQuery"/>), a touch held at a random spot, a drag
/// between two random spots, or a key pressed or held (Escape is the back key; W A S D with Left Shift, the arrows
/// with Right Ctrl or Enter drive the keyboard fingers of a match).
/// </summary>
internal sealed class MonkeyHand(int finger, Random random)
{
    private static readonly KeyCode[] Keys = Enum.GetValues<KeyCode>()[1..];

    private int _framesLeft;
    private int _rest;
    private bool _down;
    private Vector2 _from;
    private Vector2 _to;
    private int _dragFrames;
    private int _moved;
    private KeyCode _key;

    public enum Kind
    {
        Tap,
        Touch,
        Drag,
        Key,
    }

    /// <summary>What this hand started, by kind.</summary>
    public static readonly string[] KindNames = Enum.GetNames<Kind>();

    /// <summary>
    /// One frame: goes on with what the hand is doing, or starts something new. Returns the kind it started, or
    /// -1. <paramref name="buttons"/> is what the interface showed last frame; in a <paramref name="match"/> the hand
    /// mostly draws, so matches get played to their end now and then rather than left through the pause button.
    /// </summary>
    public int Step(ScriptedInput input, List<VisibleButton> buttons, int width, int height, bool match)
    {
        if (_framesLeft > 0)
        {
            Continue(input);
            return -1;
        }
        if (_rest > 0)
        {
            _rest--;
            return -1;
        }
        _rest = random.Next(0, 5);
        int roll = random.Next(100);
        // In a match a tap is mostly turned into a touch, a drag or a key: a player there draws rather than taps.
        if (match && roll < 40) roll += random.Next(100) < 98 ? 20 + random.Next(68) : 0;
        if (roll < 40 && Pick(buttons, match) is { } button)
        {
            // Window pixels, origin top left, to screen points, origin bottom left.
            var c = button.Rect.Center;
            Press(input, new Vector2(c.X, height - c.Y), 2);
            return (int)Kind.Tap;
        }
        if (roll < 60)
        {
            Press(input, Anywhere(buttons, width, height, match), random.Next(1, 12));
            return (int)Kind.Touch;
        }
        if (roll < 88)
        {
            _from = Anywhere(buttons, width, height, match);
            _to = Anywhere(buttons, width, height, match);
            _dragFrames = random.Next(3, 25);
            Press(input, _from, _dragFrames + random.Next(1, 6));
            return (int)Kind.Drag;
        }
        _key = Keys[random.Next(Keys.Length)];
        // The back key pauses a match; in one it is pressed only now and then.
        if (match && _key == KeyCode.Escape && random.Next(10) != 0) _key = KeyCode.Space;
        input.KeyDown(_key);
        _framesLeft = random.Next(3) == 0 ? random.Next(2, 40) : 1;
        return (int)Kind.Key;
    }

    /// <summary>Lets go of whatever the hand holds, as a game restarts.</summary>
    public void Lift(ScriptedInput input)
    {
        if (_down) input.Release(finger);
        if (_key != KeyCode.None) input.KeyUp(_key);
        _down = false;
        _key = KeyCode.None;
        _framesLeft = 0;
    }

    private void Continue(ScriptedInput input)
    {
        _framesLeft--;
        if (_down && _dragFrames > 0)
        {
            int done = Math.Min(_dragFrames, ++_moved);
            input.Move(finger, Vector2.Lerp(_from, _to, done / (float)_dragFrames));
        }
        if (_framesLeft > 0) return;
        if (_down)
        {
            input.Release(finger);
            _down = false;
            _dragFrames = 0;
        }
        if (_key != KeyCode.None)
        {
            input.KeyUp(_key);
            _key = KeyCode.None;
        }
    }

    private void Press(ScriptedInput input, Vector2 at, int frames)
    {
        input.Press(finger, at);
        _down = true;
        _moved = 0;
        _framesLeft = frames;
    }

    // Mostly a button a tap would press; now and then one that is covered or dimmed, as a player misses. Leaving
    // (quitting the game, or a match before its end) is taken only now and then, or the run would spend its time
    // on the loading screen and in the first seconds of matches.
    private VisibleButton? Pick(List<VisibleButton> buttons, bool match)
    {
        if (buttons.Count == 0) return null;
        bool anyButton = random.Next(10) == 0;
        int start = random.Next(buttons.Count);
        for (int i = 0; i < buttons.Count; i++)
        {
            var b = buttons[(start + i) % buttons.Count];
            if (!(anyButton ? b.Reachable : b.Enabled)) continue;
            if (Leaves(b, match) && random.Next(LeaveOdds) != 0) continue;
            return b;
        }
        return null;
    }

    private const int LeaveOdds = 40;

    private static bool Leaves(VisibleButton b, bool match)
    {
        string path = b.Path;
        if (path.StartsWith("QuitPanel/", StringComparison.Ordinal) && path.EndsWith("/Yes", StringComparison.Ordinal)) return true;
        return match && (path.EndsWith("/Back", StringComparison.Ordinal) || path.EndsWith("/Menu", StringComparison.Ordinal) || path.EndsWith("/Restart", StringComparison.Ordinal));
    }

    // A random spot; in a match one that lands on a button that leaves it is drawn again, mostly.
    private Vector2 Anywhere(List<VisibleButton> buttons, int width, int height, bool match)
    {
        var p = Anywhere(width, height);
        if (!match || random.Next(LeaveOdds) == 0) return p;
        for (int tries = 0; tries < 4 && OnLeavingButton(buttons, new Vector2(p.X, height - p.Y)); tries++) p = Anywhere(width, height);
        return p;
    }

    private static bool OnLeavingButton(List<VisibleButton> buttons, Vector2 window)
    {
        foreach (var b in buttons)
        {
            if (b.Rect.Contains(window) && Leaves(b, match: true)) return true;
        }
        return false;
    }

    private Vector2 Anywhere(int width, int height) => new(random.NextSingle() * width, random.NextSingle() * height);
}
