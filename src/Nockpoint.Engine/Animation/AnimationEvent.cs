namespace Nockpoint.Engine.Animation;

/// <summary>A named moment of an animation, told to the listeners of the track that plays it.</summary>
public sealed record AnimationEvent(float Time, string Name);
