using Nockpoint.Engine.Physics;
using Nockpoint.Engine.Rendering;
using Nockpoint.Engine.Scene;
using Nockpoint.Engine.UI;
using Nockpoint.Game.Presentation;

namespace Nockpoint.Game.Combat;

/// <summary>
/// On every stick man that can wear an outfit: where the pieces go (<see cref="body"/>, by
/// <see cref="BodyPartKind"/>) and what the outfit's skin colour tints. A battlefield fighter is drawn by
/// renderers (<see cref="spriteBody"/>, <see cref="torsoSprite"/>); a stick man drawn in the interface by images
/// (<see cref="imgBody"/>, <see cref="torsoImg"/>).
/// </summary>
public sealed class AddOutfitStickMan : Component
{
    /// <summary>How much lighter than the body an arm's edge is, so an arm still reads where it crosses the torso.</summary>
    public const float ArmEdgeLightening = 0.25f;

    /// <summary>The pictures of the head, arms and legs.</summary>
    public IHasColor[] spriteBody = [];

    public IHasColor[] torsoSprite = [];

    public UiImage[] imgBody = [];

    public UiImage[] torsoImg = [];

    /// <summary>The body-part objects, indexed by <see cref="BodyPartKind"/>.</summary>
    public Transform[] body = [];

    /// <summary>The outfit being worn, if any.</summary>
    public OutfitController? outfit;

    /// <summary>Gives the body and torso renderers <paramref name="color"/>; arm edges follow, a shade lighter.</summary>
    public void SetSkinStickMan(Color color)
    {
        var edge = Color.Lerp(color, Color.White, ArmEdgeLightening);
        foreach (var sprite in spriteBody)
        {
            sprite.Color = color;
            if (sprite is LimbRenderer { Outline: not null } arm) arm.Outline = edge;
        }
        foreach (var sprite in torsoSprite) sprite.Color = color;
    }

    /// <summary>Gives the body and torso images of a stick man drawn in the interface <paramref name="color"/>.</summary>
    public void SetSkinStickManUI(Color color)
    {
        foreach (var image in imgBody) image.Color = color;
        foreach (var image in torsoImg) image.Color = color;
    }

    /// <summary>
    /// Adds the holder to a fighter built in code whose body parts are <paramref name="bodyParts"/> (by
    /// <see cref="BodyPartKind"/>): their objects take the pieces, their renderers the skin.
    /// </summary>
    public static AddOutfitStickMan Fit(GameObject fighter, IReadOnlyList<Rigidbody2D> bodyParts)
    {
        var transforms = new Transform[bodyParts.Count];
        var limbs = new List<IHasColor>();
        var torso = new List<IHasColor>();
        for (int i = 0; i < bodyParts.Count; i++)
        {
            var part = bodyParts[i].GameObject;
            transforms[i] = part.Transform;
            if (part.GetComponent<IHasColor>() is not { } picture) continue;
            (i == (int)BodyPartKind.Torso ? torso : limbs).Add(picture);
        }
        return fighter.AddComponent(new AddOutfitStickMan { body = transforms, spriteBody = [.. limbs], torsoSprite = [.. torso] });
    }
}
