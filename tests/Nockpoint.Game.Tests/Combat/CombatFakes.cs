/*
 * Recorders for the fight's sound, camera shake and shot count, which add each call's arguments to
 * a list in call order. Nothing empties the lists, so a test that checks for exact contents needs
 * a new instance.
 */
using Nockpoint.Engine.Scene;
using Nockpoint.Game.Combat;

namespace Nockpoint.Game.Tests.Combat;

/// <summary>Records every clip played, as "object:clip".</summary>
internal sealed class RecordingSound : ICombatSound
{
    public List<string> Played { get; } = new();

    public void SetAudioHuman(GameObject audioSource, string clip) => Played.Add($"{audioSource.Name}:{clip}");
}

internal sealed class RecordingShake : ICameraShake
{
    public List<(float Power, float Duration, float Angle)> Shakes { get; } = new();

    public void Shake(float shakePwr, float shakeDur, float angle) => Shakes.Add((shakePwr, shakeDur, angle));
}

internal sealed class RecordingShots : IShotTracker
{
    public List<int> Counts { get; } = new();

    public void OnFireArrow(int count) => Counts.Add(count);
}
