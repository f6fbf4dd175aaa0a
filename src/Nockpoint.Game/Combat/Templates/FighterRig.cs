using System.Numerics;

namespace Nockpoint.Game.Combat;

/// <summary>
/// The stick man's proportions, in the body root's frame for a fighter facing right: the hips at the origin, y up.
/// The legs are two segments of <see cref="LegSegment"/> each, the arms two of <see cref="ArmSegment"/>.
/// </summary>
public static class FighterRig
{
    /// <summary>Each leg segment; the pose animator's knee solver relies on it.</summary>
    public const float LegSegment = 1.27f;

    public const float ArmSegment = 1f;

    /// <summary>
    /// The torso's pivot, at the height of the head: the AI aims two units below it, and an arrow loosed from the bow
    /// (ahead of the shoulder) then lands low on the belly, or in the front thigh where it juts out at the hip.
    /// </summary>
    public static readonly Vector2 Torso = new(0f, 2.6f);

    /// <summary>From the torso's pivot down to the hips.</summary>
    public const float TorsoBelowPivot = 2.6f;

    /// <summary>The top of the torso (the neck's base) relative to its pivot; below it.</summary>
    public const float TorsoAbovePivot = -0.75f;

    /// <summary>The chest, in the torso's frame: where a fighter burns.</summary>
    public static readonly Vector2 Chest = new(0f, -1.6f);

    /// <summary>The neck joint, in the torso's frame; the head's centre sits <see cref="HeadAboveNeck"/> above it.</summary>
    public static readonly Vector2 Neck = new(0f, -0.65f);

    public const float HeadAboveNeck = 0.5f;

    public const float HeadRadius = 0.45f;

    /// <summary>Both shoulders, where the arms and the bow's orbit centre are, in the root's frame.</summary>
    public static readonly Vector2 Shoulder = new(0f, 1.55f);

    /// <summary>The ankles of the back and front leg.</summary>
    public static readonly Vector2 BackAnkle = new(-0.55f, -2.3f);

    public static readonly Vector2 FrontAnkle = new(0.6f, -2.3f);

    public const float FootLength = 0.42f;

    /// <summary>From the body root down to the soles: a fighter stands on ground this far below its position.</summary>
    public const float SoleDepth = 2.42f;

    public const float LimbThickness = 0.24f;

    public const float TorsoThickness = 0.28f;
}
