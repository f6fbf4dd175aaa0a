using System.Globalization;
using System.Numerics;
using Nockpoint.Engine.UI;

namespace Nockpoint.Engine.Input;

/// <summary>
/// A script of timed input, one event a line: <c>SECONDS ACTION ARGS</c>, with <c>#</c> starting a comment.
/// <code>
/// 1.00 press 400 300      # finger 0 goes down at window pixel (400, 300), origin top left
/// 1.20 move 300 360       # it drags
/// 1.60 release            # and lifts
/// 2.00 press 900 300 1    # a second finger (id 1)
/// 3.00 key escape         # a key pressed for one frame; keydown / keyup hold it
/// 4.00 tap MainPanel/ModeCampaign   # finger 0 taps the centre of the button whose object path ends so
/// </code>
/// Times are seconds of real time since the run started and must not go backwards. Which button a tap names is
/// looked up when it is played, among those on screen then.
/// </summary>
public sealed class InputScript
{
    private const string Actions = "press, move, release, tap, key, keydown, keyup";

    private InputScript(IReadOnlyList<InputScriptEvent> events, string sourceName)
    {
        Events = events;
        SourceName = sourceName;
    }

    public IReadOnlyList<InputScriptEvent> Events { get; }

    /// <summary>The file (or name) the script came from, for messages about its lines.</summary>
    public string SourceName { get; }

    public static InputScript Load(string path)
    {
        if (!File.Exists(path)) throw new InvalidDataException($"{path}: the input script does not exist");
        return Parse(File.ReadAllText(path), path);
    }

    /// <exception cref="InvalidDataException">A line does not parse; the message names the source, the line and the problem.</exception>
    public static InputScript Parse(string text, string sourceName = "input script")
    {
        var events = new List<InputScriptEvent>();
        var down = new HashSet<int>();
        double last = 0;
        string[] lines = text.Split('\n');
        for (int n = 0; n < lines.Length; n++)
        {
            string line = lines[n];
            int hash = line.IndexOf('#');
            if (hash >= 0) line = line[..hash];
            var parts = line.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);
            if (parts.Length == 0) continue;
            int lineNo = n + 1;
            string Where() => $"{sourceName}:{lineNo}";

            // NaN compares false both ways, so it must be refused here or the order check below stops working.
            if (!double.TryParse(parts[0], NumberStyles.Float, CultureInfo.InvariantCulture, out double t) || !double.IsFinite(t) || t < 0)
                throw new InvalidDataException($"{Where()}: '{parts[0]}' is not a time in seconds (a finite number, 0 or more)");
            if (t < last) throw new InvalidDataException($"{Where()}: time {parts[0]} goes back before {last.ToString(CultureInfo.InvariantCulture)}");
            last = t;
            if (parts.Length < 2) throw new InvalidDataException($"{Where()}: an action ({Actions}) must follow the time");

            string action = parts[1].ToLowerInvariant();
            switch (action)
            {
                case "press":
                case "move":
                {
                    if (parts.Length is not (4 or 5)) throw new InvalidDataException($"{Where()}: {action} takes X Y [FINGER]");
                    var p = new Vector2(Number(parts[2], "X", Where()), Number(parts[3], "Y", Where()));
                    int finger = parts.Length == 5 ? Finger(parts[4], Where()) : 0;
                    if (action == "press")
                    {
                        if (!down.Add(finger)) throw new InvalidDataException($"{Where()}: finger {finger} is already down");
                        events.Add(new InputScriptEvent(t, InputScriptAction.Press, finger, p, KeyCode.None, lineNo));
                    }
                    else
                    {
                        if (!down.Contains(finger)) throw new InvalidDataException($"{Where()}: finger {finger} is not down");
                        events.Add(new InputScriptEvent(t, InputScriptAction.Move, finger, p, KeyCode.None, lineNo));
                    }
                    break;
                }
                case "release":
                {
                    if (parts.Length > 3) throw new InvalidDataException($"{Where()}: release takes [FINGER]");
                    int finger = parts.Length == 3 ? Finger(parts[2], Where()) : 0;
                    if (!down.Remove(finger)) throw new InvalidDataException($"{Where()}: finger {finger} is not down");
                    events.Add(new InputScriptEvent(t, InputScriptAction.Release, finger, default, KeyCode.None, lineNo));
                    break;
                }
                case "tap":
                {
                    if (parts.Length != 3 || !UiPath.IsWellFormed(parts[2]))
                        throw new InvalidDataException($"{Where()}: tap takes a PATH of object names, such as MainPanel/ModeCampain");
                    if (down.Contains(0)) throw new InvalidDataException($"{Where()}: finger 0 is down, and a tap uses it");
                    events.Add(new InputScriptEvent(t, InputScriptAction.Tap, 0, default, KeyCode.None, lineNo, parts[2]));
                    break;
                }
                case "key":
                case "keydown":
                case "keyup":
                {
                    if (parts.Length != 3) throw new InvalidDataException($"{Where()}: {action} takes a key name");
                    if (KeyNamed(parts[2]) is not { } key)
                        throw new InvalidDataException($"{Where()}: '{parts[2]}' is not a key; give one key a line, by name ({KeyNames()})");
                    var kind = action switch { "key" => InputScriptAction.Key, "keydown" => InputScriptAction.KeyDown, _ => InputScriptAction.KeyUp };
                    events.Add(new InputScriptEvent(t, kind, 0, default, key, lineNo));
                    break;
                }
                default:
                    throw new InvalidDataException($"{Where()}: unknown action '{parts[1]}' ({Actions})");
            }
        }
        return new InputScript(events, sourceName);
    }

    // By name only: Enum.TryParse would also take "3" or "escape,f11" and read them as some other key.
    private static KeyCode? KeyNamed(string name)
    {
        foreach (var key in Enum.GetValues<KeyCode>())
        {
            if (key != KeyCode.None && string.Equals(key.ToString(), name, StringComparison.OrdinalIgnoreCase)) return key;
        }
        return null;
    }

    private static string KeyNames() => string.Join(", ", Enum.GetNames<KeyCode>()[1..]).ToLowerInvariant();

    private static float Number(string s, string what, string where)
    {
        if (!float.TryParse(s, NumberStyles.Float, CultureInfo.InvariantCulture, out float v) || !float.IsFinite(v))
            throw new InvalidDataException($"{where}: {what} '{s}' is not a number of pixels");
        return v;
    }

    private static int Finger(string s, string where)
    {
        if (!int.TryParse(s, NumberStyles.None, CultureInfo.InvariantCulture, out int f) || f > 9)
            throw new InvalidDataException($"{where}: finger '{s}' must be a whole number from 0 to 9");
        return f;
    }
}
