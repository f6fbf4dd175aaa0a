namespace Nockpoint.Engine.Animation;

/// <summary>A key of a timeline: a value at a time in seconds from the animation's start.</summary>
public interface ITimedKey
{
    float Time { get; }
}
