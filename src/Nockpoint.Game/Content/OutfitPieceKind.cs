namespace Nockpoint.Game.Content;

/// <summary>
/// What an outfit piece is and so how it is drawn. Headwear sits on the head; the hard kinds (<see cref="Helmet"/>
/// to <see cref="Crown"/>) may have a rigid body and stop arrows. Capes, chestplates and sashes sit on the torso,
/// shoulder pads on the upper arms, bracers on the forearms, greaves on the shins and boots on the feet.
/// </summary>
public enum OutfitPieceKind
{
    Helmet,
    HornedHelm,
    Kabuto,
    CrestedHelm,
    GreatHelm,
    Crown,
    Hood,
    Hat,
    Bandana,
    Mask,
    Cape,
    Chestplate,
    Sash,
    ShoulderPad,
    Bracer,
    Greave,
    Boot,
}
