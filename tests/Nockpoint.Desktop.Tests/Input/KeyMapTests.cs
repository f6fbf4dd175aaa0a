/*
 * Checks that KeyMap translates the engine's key codes to raylib keys without gaps or clashes.
 */
using Nockpoint.Desktop.Input;
using Nockpoint.Engine.Input;
using Raylib_cs;

namespace Nockpoint.Desktop.Tests.Input;

public class KeyMapTests
{
    [Fact]
    public void Every_engine_key_has_its_own_raylib_key()
    {
        var seen = new HashSet<KeyboardKey>();
        // Goes through the enum itself, so a KeyCode added without a mapping fails here.
        foreach (var code in Enum.GetValues<KeyCode>())
        {
            if (code == KeyCode.None) continue;
            var key = KeyMap.ToRaylib(code);
            Assert.NotEqual(KeyboardKey.Null, key);
            // Add returns false for a raylib key already in the set, that is, when two engine
            // codes share it.
            Assert.True(seen.Add(key), $"{code} shares {key} with another key");
        }
    }

    [Fact]
    public void Escape_is_the_back_key_and_none_maps_to_no_key()
    {
        Assert.Equal(KeyboardKey.Escape, KeyMap.ToRaylib(KeyCode.Escape));
        Assert.Equal(KeyboardKey.Null, KeyMap.ToRaylib(KeyCode.None));
    }
}
