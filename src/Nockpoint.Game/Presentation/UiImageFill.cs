using Nockpoint.Engine.UI;

namespace Nockpoint.Game.Presentation;

/// <summary>Lets an interface image (the HUD's boss bar) serve as a fighter's health bar.</summary>
public sealed class UiImageFill(UiImage image) : IFillAmount
{
    public UiImage Image { get; } = image;

    public float FillAmount
    {
        get => Image.FillAmount;
        set => Image.FillAmount = value;
    }
}
