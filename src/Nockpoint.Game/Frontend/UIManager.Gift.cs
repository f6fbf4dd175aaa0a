using Nockpoint.Game.Frontend.Panels;

namespace Nockpoint.Game.Frontend;

// The timed gift of the main panel.
public sealed partial class UIManager
{
    /// <summary>The timed gift: its countdown, its box and its button.</summary>
    public TimedGift Gift { get; internal set; } = null!;

    /// <summary>Makes the gift ready or not; the box changes its animation once per change.</summary>
    public void SetGiftBtnMainPanel(bool isReady) => Gift.SetReady(isReady);
}
