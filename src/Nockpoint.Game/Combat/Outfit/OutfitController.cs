using Nockpoint.Engine.Physics;
using Nockpoint.Engine.Rendering;
using Nockpoint.Engine.Scene;
using Nockpoint.Game.Presentation;
using Nockpoint.Game.State;

namespace Nockpoint.Game.Combat;

/// <summary>
/// On each outfit object: its pieces and stats, and the three steps that dress a fighter once the object has been
/// made under it: <see cref="SetOutfit"/> (pieces onto the body, skin colour), <see cref="AddHelmet"/> (a hard
/// head piece with a rigid body becomes the fighter's helmet) and <see cref="AddHp"/> (the player's extra hit
/// points; a boss gets none).
/// </summary>
public sealed class OutfitController : Component
{
    /// <summary>The outfit's skin for skeletal displays.</summary>
    public string idAnim = "";

    public List<OutfitPart> outfitParts = new();

    /// <summary>The colour the wearer's body and torso take.</summary>
    public Color skin = Color.White;

    /// <summary>The fighter wearing it, set when it is put on.</summary>
    public StickMan? stickMan;

    public string nameOutfit = "";

    public int hpAdded;

    /// <summary>Hit points per upgrade level, as the store shows them.</summary>
    public float hpUpgraded;

    /// <summary>Gold for the first upgrade; each level doubles it.</summary>
    public int costUpgrade;

    /// <summary>
    /// Makes the outfit of <paramref name="template"/> under <paramref name="wearer"/>, puts it on and fits its
    /// helmet: what the match does for the player and for a boss. The player's hit points are the caller's
    /// (<see cref="AddHp"/>).
    /// </summary>
    public static OutfitController Dress(StickMan wearer, Template template)
    {
        var outfit = wearer.World.Instantiate(template, wearer.Transform).GetComponent<OutfitController>()
            ?? throw new InvalidOperationException($"the template {template} carries no outfit");
        outfit.SetOutfit(wearer);
        outfit.AddHelmet();
        return outfit;
    }

    /// <summary>
    /// Puts every piece under the wearer's matching body part, in that part's frame and sorted against it, and
    /// tints the wearer's body and torso with <see cref="skin"/>. A fighter without an outfit holder wears nothing.
    /// </summary>
    public void SetOutfit(StickMan wearer)
    {
        stickMan = wearer;
        var holder = wearer.GetComponent<AddOutfitStickMan>();
        if (holder is null) return;
        holder.outfit = this;
        foreach (var part in outfitParts)
        {
            int index = (int)part.bodyPart_StickMan;
            if (part.bodyPart is null || index >= holder.body.Length) continue;
            var target = holder.body[index];
            part.bodyPart.SetParent(target, worldPositionStays: false);
            if (part.sprite is OutfitPieceRenderer piece && target.GameObject.GetComponent<Renderable>() is { } picture)
            {
                piece.SortingLayer = picture.SortingLayer;
                piece.SortingOrder = picture.SortingOrder + piece.OrderFromBodyPart;
            }
        }
        holder.SetSkinStickMan(skin);
    }

    /// <summary>
    /// The first head piece with a rigid body becomes the wearer's helmet: it points back at the wearer, is held still
    /// on the head and takes the arrows aimed at it until an arrow or the wearer's fall sets it loose. Without such a
    /// piece nothing changes.
    /// </summary>
    public void AddHelmet()
    {
        if (stickMan is null) return;
        foreach (var part in outfitParts)
        {
            if (part.bodyPart_StickMan != BodyPartKind.Head || part.bodyPart is null) continue;
            var go = part.bodyPart.GameObject;
            var body = go.GetComponent<Rigidbody2D>();
            if (body is null) continue;
            body.Constraints = RigidbodyConstraints2D.FreezeAll;
            go.Tag = CombatTags.Helmet;
            var helmet = go.GetComponent<Helmet>() ?? go.AddComponent(new Helmet());
            helmet.stickMan = stickMan;
            stickMan.helmet = go;
            return;
        }
    }

    /// <summary>The wearer's maximum hit points grow by <see cref="hpAdded"/>.</summary>
    public void AddHp()
    {
        if (stickMan is not null) stickMan.hp += hpAdded;
    }
}
