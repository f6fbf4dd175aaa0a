using Nockpoint.Engine.Rendering;

namespace Nockpoint.Engine.UI;

/// <summary>
/// An interface image: a sprite, or a flat (optionally rounded) rectangle when there is none, tinted by
/// <see cref="Color"/> and cut to <see cref="FillAmount"/> along <see cref="FillMethod"/>.
/// </summary>
public sealed class UiImage : UiElement, IHasColor, IHasSprite
{
    private float _fillAmount = 1f;

    public Color Color { get; set; } = Color.White;

    public Sprite? Sprite { get; set; }

    /// <summary>Corner radius in canvas units for the flat rectangle.</summary>
    public float CornerRadius { get; set; }

    public FillMethod FillMethod { get; set; }

    /// <summary>Fraction shown, held within 0 to 1.</summary>
    public float FillAmount
    {
        get => _fillAmount;
        set => _fillAmount = float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f);
    }

    public override void Draw(DrawContext context, RectF rect, UiSpace space)
    {
        if (Color.A <= 0f) return;
        var r = context.Renderer;
        bool clipped = FillMethod != FillMethod.None && _fillAmount < 1f;
        if (clipped)
        {
            if (_fillAmount <= 0f) return;
            var clip = FillMethod == FillMethod.Horizontal
                ? rect with { Width = rect.Width * _fillAmount }
                : new RectF(rect.X, rect.Bottom - rect.Height * _fillAmount, rect.Width, rect.Height * _fillAmount);
            r.PushClip(clip);
        }

        if (Sprite is not null) Sprite.Draw(r, rect, Color);
        else if (CornerRadius > 0) r.RoundedRect(rect, CornerRadius * space.PixelsPerUnit, Color);
        else r.Rect(rect, Color);

        if (clipped) r.PopClip();
    }
}
