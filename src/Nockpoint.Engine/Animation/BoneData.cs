namespace Nockpoint.Engine.Animation;

/// <summary>A bone of a skeleton's setup pose: its parent (−1 for the root; parents come before children), place and turn relative to it.</summary>
public sealed record BoneData(string Name, int Parent, float X, float Y, float Rotation);
