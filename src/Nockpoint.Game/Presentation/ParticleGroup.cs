using Nockpoint.Engine.Scene;

namespace Nockpoint.Game.Presentation;

/// <summary>The particle effects of one effect object, started and stopped together.</summary>
public sealed class ParticleGroup : Component
{
    private ParticleEffect[] _effects = [];

    public void Set(params ParticleEffect[] effects) => _effects = effects;

    public bool isPlaying
    {
        get
        {
            foreach (var e in _effects)
            {
                if (e.isPlaying || e.ParticleCount > 0) return true;
            }
            return false;
        }
    }

    public void Play()
    {
        foreach (var e in _effects) e.Play();
    }

    public void Stop()
    {
        foreach (var e in _effects) e.Stop();
    }

    /// <summary>Stops and removes every particle (an effect hidden at once).</summary>
    public void Clear()
    {
        foreach (var e in _effects)
        {
            e.Stop();
            e.Clear();
        }
    }
}
