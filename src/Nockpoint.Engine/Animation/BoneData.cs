namespace Nockpoint.Engine.Animation;

/// <summary>
/// A bone of a skeleton's setup pose: its parent (−1 for the root; parents come before children), place and turn
/// relative to it, and its scale along its own axes, which its children inherit.
/// </summary>
public sealed record BoneData(string Name, int Parent, float X, float Y, float Rotation, float ScaleX = 1f, float ScaleY = 1f);
