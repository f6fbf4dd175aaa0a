using System.Numerics;
using Nockpoint.Engine.Rendering;
using static Nockpoint.Game.Presentation.Chests.ChestColors;

namespace Nockpoint.Game.Presentation.Chests;

/// <summary>The chest's box: planks in an outline, two iron straps and an iron foot band, rivets; its bottom middle on the bone.</summary>
public sealed class ChestBodyAttachment : TintedAttachment
{
    public const float Width = 1f;
    public const float Height = 0.56f;

    /// <summary>Where the straps run, from the box's middle; the lid's straps line up with them.</summary>
    public const float StrapFrom = 0.26f, StrapTo = 0.36f;

    public override void Draw(IRenderer renderer, in Matrix3x2 boneToWindow, float pixelsPerUnit, Color tint)
    {
        const float half = Width / 2f;
        BoneShapes.Box(renderer, boneToWindow, -half - 0.03f, -0.03f, Width + 0.06f, Height + 0.06f, 0.06f, Outline * tint);
        BoneShapes.Box(renderer, boneToWindow, -half + 0.01f, 0.01f, Width - 0.02f, Height - 0.02f, 0.03f, Wood * tint);
        BoneShapes.Box(renderer, boneToWindow, -half + 0.01f, Height - 0.09f, Width - 0.02f, 0.06f, 0f, WoodLight * tint);
        for (int plank = 1; plank <= 2; plank++)
            BoneShapes.Box(renderer, boneToWindow, -half + 0.01f, Height * plank / 3f - 0.012f, Width - 0.02f, 0.024f, 0f, WoodDark * tint);
        BoneShapes.Box(renderer, boneToWindow, -half + 0.01f, 0.01f, Width - 0.02f, 0.07f, 0.02f, IronDark * tint);
        Strap(renderer, boneToWindow, -StrapTo, 0.01f, Height - 0.02f, 3, tint);
        Strap(renderer, boneToWindow, StrapFrom, 0.01f, Height - 0.02f, 3, tint);
    }

    /// <summary>An iron strap from (<paramref name="x"/>, <paramref name="y"/>) up, with a dark edge and rivets down its middle.</summary>
    internal static void Strap(IRenderer renderer, in Matrix3x2 bone, float x, float y, float height, int rivets, Color tint)
    {
        const float width = StrapTo - StrapFrom;
        BoneShapes.Box(renderer, bone, x, y, width, height, 0f, IronDark * tint);
        BoneShapes.Box(renderer, bone, x + 0.015f, y, width - 0.03f, height, 0f, Iron * tint);
        for (int i = 0; i < rivets; i++)
            BoneShapes.Circle(renderer, bone, new Vector2(x + width / 2f, y + 0.09f + i * 0.17f), 0.018f, IronDark * tint);
    }
}
