using Nockpoint.Engine.Scene;

namespace Nockpoint.Game.Combat;

/// <summary>The sound seam before the sound service exists: every clip is silent.</summary>
public sealed class SilentCombatSound : ICombatSound
{
    public static readonly SilentCombatSound Instance = new();

    public void SetAudioHuman(GameObject audioSource, string clip)
    {
    }
}
