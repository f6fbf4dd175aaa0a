/*
 * Paints a jointed figure and then lays an outfit's pieces over it, back to front, since what is
 * painted later covers what came before. Draw fixes the joints as fractions of a square box,
 * paints the cape cloth, the limbs and the head, and stops there when no outfit is set. Otherwise
 * it walks the piece list in order, placing body pieces by the same joints through Band and
 * sending the rest to DrawHeadwear. Nothing is kept between calls except the outfit itself.
 */
using System.Numerics;
using Nockpoint.Engine.Rendering;
using Nockpoint.Game.Combat;
using Nockpoint.Game.Content;
using static Nockpoint.Game.Frontend.Pictures.IconGeometry;

namespace Nockpoint.Game.Frontend.Pictures;

/// <summary>
/// A stick man standing front on, wearing an outfit's pieces, for the outfit store's items, its preview and the
/// new-outfit panel. Without an outfit (<see cref="Outfit"/> null) he is the plain fighter.
/// </summary>
internal sealed class OutfitFigureSprite(OutfitData? outfit) : Sprite("outfit figure " + (outfit?.Id ?? -1))
{
    /// <summary>
    /// Body colour used when no outfit supplies a skin.
    /// </summary>
    private static readonly Color PlainBody = Color.FromHex("#1E2230");

    /// <summary>
    /// Set once at construction; Draw and Find both read it and both accept null.
    /// </summary>
    public OutfitData? Outfit { get; } = outfit;

    public override void Draw(IRenderer renderer, RectF rect, Color tint)
    {
        var box = Square(rect);
        float w = box.Width;
        // Base limb thickness; the torso and the bands on arms and legs are multiples of it, so
        // changing it rescales them together.
        float line = w * 0.045f;
        var body = (Outfit?.skin ?? PlainBody) * tint;
        // A light disc behind the dark figure, so it reads on any slot colour.
        renderer.Circle(At(box, 0.5f, 0.52f), w * 0.44f, Color.FromHex("#FFFFFF1F") * tint);

        // Y grows downwards, from the head at 0.22 to the feet at 0.91. He faces the viewer, so
        // the R joints lie on the left of the picture (x below 0.5) and the L joints mirror them
        // about 0.5.
        var head = At(box, 0.5f, 0.22f);
        float headRadius = w * 0.095f;
        var neck = At(box, 0.5f, 0.33f);
        var hip = At(box, 0.5f, 0.62f);
        var elbowR = At(box, 0.33f, 0.46f);
        var handR = At(box, 0.28f, 0.60f);
        var elbowL = At(box, 0.67f, 0.46f);
        var handL = At(box, 0.72f, 0.60f);
        var kneeR = At(box, 0.42f, 0.76f);
        var footR = At(box, 0.38f, 0.91f);
        var kneeL = At(box, 0.58f, 0.76f);
        var footL = At(box, 0.62f, 0.91f);

        // A cape hangs behind everything else.
        if (Find(OutfitPieceKind.Cape) is { } cape)
        {
            // The cloth hangs from neck height and widens from 0.20 of the box at the top to 0.40
            // at the hem. Only the first cape in the list gets cloth, because Find stops at its
            // first match.
            Span<Vector2> cloth = [At(box, 0.40f, 0.33f), At(box, 0.60f, 0.33f), At(box, 0.70f, 0.80f), At(box, 0.30f, 0.80f)];
            renderer.ConvexPolygon(cloth, cape.Color * tint);
        }

        Stroke(renderer, neck, hip, line * 1.3f, body);
        Stroke(renderer, neck, elbowR, line, body);
        Stroke(renderer, elbowR, handR, line, body);
        Stroke(renderer, neck, elbowL, line, body);
        Stroke(renderer, elbowL, handL, line, body);
        Stroke(renderer, hip, kneeR, line, body);
        Stroke(renderer, kneeR, footR, line, body);
        Stroke(renderer, hip, kneeL, line, body);
        Stroke(renderer, kneeL, footL, line, body);
        renderer.Circle(head, headRadius, body);
        // The plain figure is complete here, and the code below reads Outfit without a null check.
        if (Outfit is null) return;

        var pieces = Outfit.Pieces;
        // List order is paint order: where two pieces overlap, the later one shows.
        for (int p = 0; p < pieces.Count; p++)
        {
            var piece = pieces[p];
            var c = piece.Color * tint;
            var trim = piece.Trim * tint;
            switch (piece.Kind)
            {
                case OutfitPieceKind.Chestplate:
                    renderer.RoundedRect(Part(box, 0.40f, 0.34f, 0.20f, 0.20f), w * 0.04f, c);
                    renderer.Line(At(box, 0.5f, 0.36f), At(box, 0.5f, 0.52f), w * 0.012f, trim);
                    break;
                case OutfitPieceKind.Sash:
                    Stroke(renderer, At(box, 0.42f, 0.35f), At(box, 0.58f, 0.55f), w * 0.05f, c);
                    renderer.RoundedRect(Part(box, 0.42f, 0.56f, 0.16f, 0.04f), w * 0.01f, trim);
                    break;
                case OutfitPieceKind.ShoulderPad:
                    // Any body part other than R_ArmUpper takes the shoulder on the right of the
                    // picture; the bracer, greave and boot cases choose their side the same way.
                    var shoulder = piece.BodyPart == BodyPartKind.R_ArmUpper ? At(box, 0.41f, 0.36f) : At(box, 0.59f, 0.36f);
                    renderer.Circle(shoulder, w * 0.05f, c);
                    renderer.Circle(shoulder, w * 0.022f, trim);
                    break;
                case OutfitPieceKind.Bracer:
                    Band(renderer, piece.BodyPart == BodyPartKind.R_ArmLower ? elbowR : elbowL, piece.BodyPart == BodyPartKind.R_ArmLower ? handR : handL, line * 1.8f, c, trim);
                    break;
                case OutfitPieceKind.Greave:
                    Band(renderer, piece.BodyPart == BodyPartKind.R_LegLower ? kneeR : kneeL, piece.BodyPart == BodyPartKind.R_LegLower ? footR : footL, line * 1.8f, c, trim);
                    break;
                case OutfitPieceKind.Boot:
                    var foot = piece.BodyPart == BodyPartKind.R_Foot ? footR : footL;
                    // Pushes the boot outwards from the ankle. With w = 100 the R boot spans x
                    // 32.5 to 40.5 and the other 59.5 to 67.5, mirrored about 50.
                    float side = piece.BodyPart == BodyPartKind.R_Foot ? -1f : 1f;
                    renderer.RoundedRect(new RectF(foot.X - w * 0.04f + side * w * 0.015f, foot.Y - w * 0.035f, w * 0.08f, w * 0.05f), w * 0.015f, c);
                    break;
                case OutfitPieceKind.Cape:
                    // Only the collar is painted here, over the body; the cloth had to go down
                    // before the limbs.
                    renderer.RoundedRect(Part(box, 0.41f, 0.32f, 0.18f, 0.03f), w * 0.01f, trim);
                    break;
                default:
                    // Every kind without a case above is treated as headwear, so a new body piece
                    // needs its own case or it will appear on the head.
                    DrawHeadwear(renderer, piece.Kind, head, headRadius, c, trim);
                    break;
            }
        }
    }

    /// <summary>
    /// Returns the first piece of the kind in list order, or null when there is no outfit or no
    /// match.
    /// </summary>
    private OutfitPieceData? Find(OutfitPieceKind kind)
    {
        if (Outfit is null) return null;
        var pieces = Outfit.Pieces;
        for (int i = 0; i < pieces.Count; i++)
        {
            if (pieces[i].Kind == kind) return pieces[i];
        }
        return null;
    }

    // Covers the middle of a limb, with a trim line at its ends.
    private static void Band(IRenderer renderer, Vector2 from, Vector2 to, float thickness, Color color, Color trim)
    {
        // The band runs from 25% to 85% of the way along the limb, leaving both joints bare. For
        // elbowR to handR it ends at about (0.29, 0.58) of the box, where the trim dot goes.
        var a = Vector2.Lerp(from, to, 0.25f);
        var b = Vector2.Lerp(from, to, 0.85f);
        Stroke(renderer, a, b, thickness, color);
        renderer.Circle(b, thickness * 0.35f, trim);
    }

    /// <summary>
    /// Offsets are multiples of the head radius r from the head's centre, with negative y upwards,
    /// so headwear follows the head if it is moved or resized.
    /// </summary>
    private static void DrawHeadwear(IRenderer renderer, OutfitPieceKind kind, Vector2 head, float r, Color c, Color trim)
    {
        switch (kind)
        {
            case OutfitPieceKind.Hood:
                renderer.Circle(head + new Vector2(0, -r * 0.1f), r * 1.25f, c);
                // The smaller trim disc sits slightly lower than the hood, which leaves the hood
                // thicker above the face than below.
                renderer.Circle(head + new Vector2(0, r * 0.15f), r * 0.75f, trim);
                break;
            case OutfitPieceKind.Hat:
                renderer.RoundedRect(new RectF(head.X - r * 1.6f, head.Y - r * 0.75f, r * 3.2f, r * 0.35f), r * 0.15f, c);
                // The crown reaches down to -0.65r and the brim starts at -0.75r, so they overlap
                // and no gap shows. The trim band then covers the foot of the crown.
                renderer.RoundedRect(new RectF(head.X - r * 0.85f, head.Y - r * 1.7f, r * 1.7f, r * 1.05f), r * 0.25f, c);
                renderer.Rect(new RectF(head.X - r * 0.85f, head.Y - r * 0.95f, r * 1.7f, r * 0.22f), trim);
                break;
            case OutfitPieceKind.Bandana:
                renderer.RoundedRect(new RectF(head.X - r * 1.05f, head.Y - r * 0.65f, r * 2.1f, r * 0.45f), r * 0.2f, c);
                Stroke(renderer, new Vector2(head.X + r, head.Y - r * 0.4f), new Vector2(head.X + r * 1.6f, head.Y + r * 0.1f), r * 0.25f, trim);
                break;
            case OutfitPieceKind.Mask:
                renderer.RoundedRect(new RectF(head.X - r * 0.95f, head.Y - r * 0.05f, r * 1.9f, r * 0.7f), r * 0.3f, c);
                break;
            case OutfitPieceKind.Crown:
                Span<Vector2> band = [new(head.X - r, head.Y - r * 0.6f), new(head.X + r, head.Y - r * 0.6f), new(head.X + r, head.Y - r * 1.0f), new(head.X - r, head.Y - r * 1.0f)];
                renderer.ConvexPolygon(band, c);
                for (int i = -1; i <= 1; i++)
                {
                    // Spikes stand at -0.66r, 0 and 0.66r, each 0.6r wide, so neighbours are 0.06r
                    // apart. Their feet at -0.95r dip into the band, whose top is at -1.0r.
                    Span<Vector2> spike = [new(head.X + i * r * 0.66f - r * 0.3f, head.Y - r * 0.95f), new(head.X + i * r * 0.66f + r * 0.3f, head.Y - r * 0.95f), new(head.X + i * r * 0.66f, head.Y - r * 1.6f)];
                    renderer.ConvexPolygon(spike, c);
                }
                renderer.Circle(new Vector2(head.X, head.Y - r * 0.8f), r * 0.16f, trim);
                break;
            // Also catches any kind with no case above, which then shows as a bare dome and rim.
            // The dome covers the whole head: its radius is 0.15r larger and its centre 0.15r
            // higher, so the two circles touch at the chin.
            default:
                // The helmets: a dome over the head with a rim, and each one's mark.
                renderer.Circle(head + new Vector2(0, -r * 0.15f), r * 1.15f, c);
                renderer.Rect(new RectF(head.X - r * 1.2f, head.Y - r * 0.05f, r * 2.4f, r * 0.25f), trim);
                if (kind == OutfitPieceKind.GreatHelm) renderer.Rect(new RectF(head.X - r * 0.7f, head.Y - r * 0.3f, r * 1.4f, r * 0.14f), Color.FromHex("#11151C"));
                if (kind == OutfitPieceKind.HornedHelm)
                {
                    Stroke(renderer, new Vector2(head.X - r, head.Y - r * 0.5f), new Vector2(head.X - r * 1.7f, head.Y - r * 1.5f), r * 0.3f, trim);
                    Stroke(renderer, new Vector2(head.X + r, head.Y - r * 0.5f), new Vector2(head.X + r * 1.7f, head.Y - r * 1.5f), r * 0.3f, trim);
                }
                if (kind == OutfitPieceKind.CrestedHelm) Stroke(renderer, new Vector2(head.X, head.Y - r * 1.3f), new Vector2(head.X + r * 0.9f, head.Y - r * 1.7f), r * 0.35f, trim);
                if (kind == OutfitPieceKind.Kabuto)
                {
                    Stroke(renderer, new Vector2(head.X, head.Y - r * 1.2f), new Vector2(head.X - r * 0.8f, head.Y - r * 1.9f), r * 0.2f, trim);
                    Stroke(renderer, new Vector2(head.X, head.Y - r * 1.2f), new Vector2(head.X + r * 0.8f, head.Y - r * 1.9f), r * 0.2f, trim);
                }
                break;
        }
    }
}
