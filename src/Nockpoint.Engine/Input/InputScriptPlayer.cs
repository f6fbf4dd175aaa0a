using System.Numerics;

namespace Nockpoint.Engine.Input;

/// <summary>
/// Plays an <see cref="InputScript"/> into a <see cref="ScriptedInput"/>: before each frame, every event whose time
/// has come is applied. Window positions are turned into screen points (origin bottom left) with the screen height.
/// </summary>
public sealed class InputScriptPlayer
{
    private readonly InputScript _script;
    private readonly List<KeyCode> _tapped = new();
    private int _next;

    public InputScriptPlayer(InputScript script)
    {
        _script = script;
    }

    public bool Finished => _next >= _script.Events.Count && _tapped.Count == 0;

    /// <summary>Applies the events due by <paramref name="seconds"/> (real time since the run started).</summary>
    public void Apply(ScriptedInput input, double seconds, int screenHeight)
    {
        // A tapped key was down for the previous frame; it goes up now.
        foreach (var key in _tapped) input.KeyUp(key);
        _tapped.Clear();

        var events = _script.Events;
        while (_next < events.Count && events[_next].Seconds <= seconds)
        {
            var e = events[_next++];
            var screen = new Vector2(e.WindowPosition.X, screenHeight - e.WindowPosition.Y);
            switch (e.Action)
            {
                case InputScriptAction.Press:
                    input.Press(e.Finger, screen);
                    break;
                case InputScriptAction.Move:
                    input.Move(e.Finger, screen);
                    break;
                case InputScriptAction.Release:
                    input.Release(e.Finger);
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
            }
            // A release must be seen for a frame before the same finger can press again.
            if (e.Action == InputScriptAction.Release) break;
        }
    }
}
