using Nockpoint.Engine.Storage;

namespace Nockpoint.Game.State.Profile;

/// <summary>
/// The player's settings. The stored "Sound" is the music switch and "Audio" the effects switch, 1 on, 0 off.
/// </summary>
public sealed class GameSettings
{
    public GameSettings(Preferences preferences)
    {
        ArgumentNullException.ThrowIfNull(preferences);
        var plain = preferences.Plain;
        Music = new StoredInt(plain, PreferenceKeys.sound);
        Effects = new StoredInt(plain, PreferenceKeys.audio);
        Language = new StoredInt(plain, PreferenceKeys.language);
        ControlSide = new StoredInt(plain, PreferenceKeys.control);
    }

    /// <summary>Background music on (1) or off (0); stored as "Sound".</summary>
    public StoredInt Music { get; }

    /// <summary>Sound effects on (1) or off (0); stored as "Audio".</summary>
    public StoredInt Effects { get; }

    /// <summary>The interface language number ("Language").</summary>
    public StoredInt Language { get; }

    /// <summary>Side of player one ("Control"): 0 left, facing right; 1 right, mirrored.</summary>
    public StoredInt ControlSide { get; }

    public bool IsMusicOn => Music.Value == 1;

    public bool AreEffectsOn => Effects.Value == 1;

    public void Load()
    {
        Music.Load();
        Effects.Load();
        Language.Load();
        ControlSide.Load();
    }
}
