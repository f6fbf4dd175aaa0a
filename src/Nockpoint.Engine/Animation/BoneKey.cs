namespace Nockpoint.Engine.Animation;

/// <summary>A bone's turn (degrees, added to its setup turn) and offset at one time; between keys the pose is interpolated.</summary>
public readonly record struct BoneKey(float Time, float Rotation, float X = 0f, float Y = 0f) : ITimedKey;
