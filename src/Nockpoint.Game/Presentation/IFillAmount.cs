namespace Nockpoint.Game.Presentation;

/// <summary>Something that shows a fraction 0 to 1 filled: a fighter's health bar in the world, or a bar of the HUD.</summary>
public interface IFillAmount
{
    float FillAmount { get; set; }
}
