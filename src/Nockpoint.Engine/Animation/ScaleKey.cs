namespace Nockpoint.Engine.Animation;

/// <summary>A bone's scale at one time, as factors of its setup scale along its own x and y (1 keeps it).</summary>
public readonly record struct ScaleKey(float Time, float X, float Y) : ITimedKey;
