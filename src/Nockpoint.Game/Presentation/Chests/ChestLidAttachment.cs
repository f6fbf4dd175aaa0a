using System.Numerics;
using Nockpoint.Engine.Rendering;
using static Nockpoint.Game.Presentation.Chests.ChestColors;

namespace Nockpoint.Game.Presentation.Chests;

/// <summary>The lid: a low arch of planks with an iron rim and straps over the box's; its hinge (the bone) at its lower left corner.</summary>
public sealed class ChestLidAttachment : TintedAttachment
{
    public const float Height = 0.3f;

    public override void Draw(IRenderer renderer, in Matrix3x2 boneToWindow, float pixelsPerUnit, Color tint)
    {
        const float w = ChestBodyAttachment.Width;
        Arch(renderer, boneToWindow, -0.03f, -0.02f, w + 0.06f, Height + 0.05f, 0.13f, Outline * tint);
        Arch(renderer, boneToWindow, 0.01f, 0.02f, w - 0.02f, Height - 0.03f, 0.1f, Wood * tint);
        BoneShapes.Box(renderer, boneToWindow, 0.01f, Height * 0.55f, w - 0.02f, 0.024f, 0f, WoodDark * tint);
        ChestBodyAttachment.Strap(renderer, boneToWindow, w / 2f - ChestBodyAttachment.StrapTo, 0.02f, Height - 0.04f, 1, tint);
        ChestBodyAttachment.Strap(renderer, boneToWindow, w / 2f + ChestBodyAttachment.StrapFrom, 0.02f, Height - 0.04f, 1, tint);
        BoneShapes.Box(renderer, boneToWindow, 0.01f, 0.01f, w - 0.02f, 0.07f, 0.02f, IronDark * tint);
        BoneShapes.Box(renderer, boneToWindow, 0.01f, 0.03f, w - 0.02f, 0.03f, 0f, Iron * tint);
    }

    // A box whose top corners are rounded off by straight cuts of `shoulder`.
    private static void Arch(IRenderer renderer, in Matrix3x2 bone, float x, float y, float width, float height, float shoulder, Color color)
    {
        float right = x + width, top = y + height;
        BoneShapes.Polygon(renderer, bone, color,
            new Vector2(x, y), new Vector2(right, y), new Vector2(right, top - shoulder), new Vector2(right - shoulder * 0.45f, top - shoulder * 0.3f),
            new Vector2(right - shoulder, top), new Vector2(x + shoulder, top), new Vector2(x + shoulder * 0.45f, top - shoulder * 0.3f), new Vector2(x, top - shoulder));
    }
}
