using Nockpoint.Game.Audio;

namespace Nockpoint.Game.Tests.Audio;

/// <summary>The generated bank, made once for all the audio tests (it is plain data and never changed).</summary>
internal static class GeneratedSounds
{
    private static readonly Lazy<SoundBank> Shared = new(SoundBank.Generate);

    public static SoundBank Bank => Shared.Value;
}
