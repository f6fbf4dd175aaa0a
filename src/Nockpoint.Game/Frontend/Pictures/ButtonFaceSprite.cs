using Nockpoint.Engine.Rendering;

namespace Nockpoint.Game.Frontend.Pictures;

/// <summary>
/// The face of a button: a rounded block in one colour standing on a darker lip, with a faint sheen along its
/// top, so buttons read as pressable while staying flat.
/// </summary>
internal sealed class ButtonFaceSprite(Color face, Color lip) : Sprite("button face")
{
    public Color Face { get; } = face;

    public Color Lip { get; } = lip;

    public override void Draw(IRenderer renderer, RectF rect, Color tint)
    {
        if (rect.Width <= 0 || rect.Height <= 0) return;
        float lipHeight = MathF.Max(3f, rect.Height * 0.08f);
        float radius = MathF.Min(rect.Height * 0.32f, rect.Width / 2f);
        renderer.RoundedRect(rect, radius, Lip * tint);
        var top = rect with { Height = rect.Height - lipHeight };
        renderer.RoundedRect(top, radius, Face * tint);
        var sheen = new RectF(top.X + radius * 0.7f, top.Y + top.Height * 0.09f, top.Width - radius * 1.4f, top.Height * 0.10f);
        if (sheen.Width > 0) renderer.RoundedRect(sheen, sheen.Height / 2f, Color.White.WithAlpha(0.10f) * tint);
    }
}
