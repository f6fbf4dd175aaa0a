/*
 * Translates engine key codes to raylib keys through an array built once, when the class is first
 * used, and indexed by the code's numeric value. RaylibInput.IsKeyDown does this lookup for each
 * key it is asked about, so the switch in Build runs only during setup.
 */
using Nockpoint.Engine.Input;
using Raylib_cs;

namespace Nockpoint.Desktop.Input;

/// <summary>The raylib key behind each engine key code.</summary>
public static class KeyMap
{
    private static readonly KeyboardKey[] Keys = Build();

    /// <summary>
    /// The unsigned casts turn a negative code into a huge number, so one comparison rejects values
    /// off both ends, which give Null.
    /// </summary>
    public static KeyboardKey ToRaylib(KeyCode key) => (uint)key < (uint)Keys.Length ? Keys[(int)key] : KeyboardKey.Null;

    private static KeyboardKey[] Build()
    {
        var codes = Enum.GetValues<KeyCode>();
        // Sized by the number of codes but indexed by their values, so those must run from 0
        // without gaps.
        var map = new KeyboardKey[codes.Length];
        foreach (var code in codes)
        {
            // A code with no arm throws while the class initialises, so its first use fails.
            map[(int)code] = code switch
            {
                KeyCode.None => KeyboardKey.Null,
                KeyCode.Escape => KeyboardKey.Escape,
                KeyCode.F11 => KeyboardKey.F11,
                KeyCode.Enter => KeyboardKey.Enter,
                KeyCode.Space => KeyboardKey.Space,
                KeyCode.Left => KeyboardKey.Left,
                KeyCode.Right => KeyboardKey.Right,
                KeyCode.Up => KeyboardKey.Up,
                KeyCode.Down => KeyboardKey.Down,
                KeyCode.W => KeyboardKey.W,
                KeyCode.A => KeyboardKey.A,
                KeyCode.S => KeyboardKey.S,
                KeyCode.D => KeyboardKey.D,
                KeyCode.I => KeyboardKey.I,
                KeyCode.J => KeyboardKey.J,
                KeyCode.K => KeyboardKey.K,
                KeyCode.L => KeyboardKey.L,
                KeyCode.LeftShift => KeyboardKey.LeftShift,
                KeyCode.RightShift => KeyboardKey.RightShift,
                KeyCode.RightControl => KeyboardKey.RightControl,
                _ => throw new InvalidOperationException($"no raylib key for {code}"),
            };
        }
        return map;
    }
}
