namespace Nockpoint.Game.Content;

/// <summary>
/// How one body part behaves once its fighter goes limp: its mass and how far its hinge may bend from the pose it
/// was built in, degrees, relative to the part it hangs from. The torso hangs from nothing and has no limits.
/// </summary>
public readonly record struct BodyPartTuning(float Mass, float LowerAngle, float UpperAngle);
