using Nockpoint.Engine.Scene;

namespace Nockpoint.Game.Combat;

/// <summary>
/// The sound service as combat uses it: play a clip on a fighter's or an arrow's own source (the object it
/// sounds from). Until the sound service exists, <see cref="CombatContext.Sound"/> stays silent.
/// </summary>
public interface ICombatSound
{
    /// <summary>Sets the clip on the source and plays it, whatever the settings (the source's own switch decides).</summary>
    void SetAudioHuman(GameObject audioSource, string clip);

    /// <summary>Switches a fighter's own source on or off by the effects setting; the match manager calls it at each spawn.</summary>
    void SetAudio(GameObject audioSource)
    {
    }
}
