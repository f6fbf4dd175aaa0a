using System.Numerics;
using Nockpoint.Engine.Scene;
using Nockpoint.Engine.UI;

namespace Nockpoint.Engine.Input;

/// <summary>
/// Plays an <see cref="InputScript"/> into a <see cref="ScriptedInput"/>: before each frame, every event whose time
/// has come is applied. Window positions are turned into screen points (origin bottom left) with the screen height.
/// A tap looks its button up in what the world's interface drew last frame, which is what the frame's touches are
/// tested against, so it presses what a player tapping there would. The script's fingers 0 to 9 are put down as
/// <see cref="FingerBase"/> up, clear of the ids the autoplay bot presses into the same input, so a script and the
/// bot can play at once without lifting each other's fingers.
/// </summary>
public sealed class InputScriptPlayer
{
    /// <summary>The scripted input's id of the script's finger 0; the bot's fingers stay below it.</summary>
    public const int FingerBase = 10;

    /// <summary>The finger a tap puts down: the script's finger 0.</summary>
    public const int TapFinger = FingerBase;

    private readonly InputScript _script;
    private readonly World? _world;
    private readonly List<KeyCode> _tapped = new();
    private readonly List<VisibleButton> _buttons = new();
    private int _next;
    private bool _tapping;

    /// <param name="script">The events to play.</param>
    /// <param name="world">The world whose buttons taps name; needed only when the script taps.</param>
    public InputScriptPlayer(InputScript script, World? world = null)
    {
        _script = script;
        _world = world;
        if (world is null)
        {
            foreach (var e in script.Events)
            {
                if (e.Action == InputScriptAction.Tap) throw new ArgumentException($"{script.SourceName}:{e.Line}: a tap needs the world whose buttons it names", nameof(world));
            }
        }
    }

    public bool Finished => _next >= _script.Events.Count && _tapped.Count == 0 && !_tapping;

    /// <summary>Applies the events due by <paramref name="seconds"/> (real time since the run started).</summary>
    /// <exception cref="InputScriptException">A tap names no button a touch can reach, or several.</exception>
    public void Apply(ScriptedInput input, double seconds, int screenHeight)
    {
        // A tapped key was down for the previous frame; it goes up now.
        foreach (var key in _tapped) input.KeyUp(key);
        _tapped.Clear();
        if (_tapping)
        {
            // The tap's finger lifts; like any release it is seen for a frame before the next event comes.
            input.Release(TapFinger);
            _tapping = false;
            return;
        }

        var events = _script.Events;
        while (_next < events.Count && events[_next].Seconds <= seconds)
        {
            var e = events[_next++];
            var screen = new Vector2(e.WindowPosition.X, screenHeight - e.WindowPosition.Y);
            switch (e.Action)
            {
                case InputScriptAction.Press:
                    input.Press(FingerBase + e.Finger, screen);
                    break;
                case InputScriptAction.Move:
                    input.Move(FingerBase + e.Finger, screen);
                    break;
                case InputScriptAction.Release:
                    input.Release(FingerBase + e.Finger);
                    break;
                case InputScriptAction.KeyDown:
                    input.KeyDown(e.Key);
                    break;
                case InputScriptAction.KeyUp:
                    input.KeyUp(e.Key);
                    break;
                case InputScriptAction.Key:
                    input.KeyDown(e.Key);
                    _tapped.Add(e.Key);
                    break;
                case InputScriptAction.Tap:
                    var centre = ButtonFor(e).Rect.Center;
                    input.Press(TapFinger, new Vector2(centre.X, screenHeight - centre.Y));
                    _tapping = true;
                    break;
            }
            // A release must be seen for a frame before the same finger can press again.
            if (e.Action is InputScriptAction.Release or InputScriptAction.Tap) break;
        }
    }

    private VisibleButton ButtonFor(InputScriptEvent e)
    {
        string path = e.Path!;
        if (UiQuery.TryFindButton(_world!, path, _buttons, out var button, out int matches)) return button;
        string problem = matches == 0 ? "no visible button's path ends with it" : $"{matches} visible buttons' paths end with it";
        throw new InputScriptException($"{_script.SourceName}:{e.Line}: tap {path}: {problem}; the visible buttons are {UiQuery.ReachablePaths(_buttons)}");
    }
}
