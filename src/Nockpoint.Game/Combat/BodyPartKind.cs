namespace Nockpoint.Game.Combat;

/// <summary>The body parts of a fighter; each body-part object carries its part in <see cref="BodyPart.Kind"/> and is named after it.</summary>
public enum BodyPartKind
{
    Head = 0,
    Torso = 1,
    R_ArmLower = 2,
    R_ArmUpper = 3,
    L_ArmLower = 4,
    L_ArmUpper = 5,
    R_LegUpper = 6,
    R_LegLower = 7,
    R_Foot = 8,
    L_LegUpper = 9,
    L_LegLower = 10,
    L_Foot = 11,
}
