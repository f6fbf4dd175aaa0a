using Nockpoint.Game.Frontend;

namespace Nockpoint.Game.Tests.Frontend;

/// <summary>A sound service that writes down what the screen controller asked of it, in order.</summary>
internal sealed class FakeScreenSound : IScreenSound
{
    public List<string> Calls { get; } = new();

    public void AdoptScreenAudio(UIManager screen)
    {
    }

    public void SetSound() => Calls.Add(nameof(SetSound));

    public void SetAudioOther(string clip) => Calls.Add(clip);

    public void SetAudioOtherGold(string clip)
    {
    }

    public void RestartMusic() => Calls.Add(nameof(RestartMusic));

    public void StopMusic() => Calls.Add(nameof(StopMusic));
}
