using Nockpoint.Engine.Scene;
using Nockpoint.Engine.UI;

namespace Nockpoint.Game.Frontend.Panels;

/// <summary>The widgets of the black-list completion panel, as its builder hands them over.</summary>
internal sealed class BlackListGiftWidgets
{
    public required BlackListEntries Row { get; init; }

    /// <summary>The highlight of each gift slot, the four gold gifts then the bow.</summary>
    public required UiImage[] Highlights { get; init; }

    /// <summary>The won mark of each slot.</summary>
    public required GameObject[] WonMarks { get; init; }

    /// <summary>The amounts of the four gold gifts.</summary>
    public required UiLabel[] Amounts { get; init; }

    /// <summary>The bow gift's slot object: while it is active, the bow slot gives a bow.</summary>
    public required GameObject BowGift { get; init; }

    /// <summary>The bow gift's picture, and the trade's giving side's: both show the gift bow drawn.</summary>
    public required UiImage BowGiftPicture { get; init; }

    public required UiLabel BowGiftName { get; init; }

    public required UiButton Claim { get; init; }

    public required UiButton FreeRefresh { get; init; }

    public required UiButton VideoRefresh { get; init; }

    public required UiButton SpinAgain { get; init; }

    public required UiButton Close { get; init; }

    public required GameObject Trade { get; init; }

    /// <summary>The trade's side the player gives: coins or the gift bow.</summary>
    public required GameObject GiveCoins { get; init; }

    public required GameObject GiveBow { get; init; }

    public required UiImage GiveBowPicture { get; init; }

    /// <summary>The trade's side the player receives: coins or the watch-ads bonus's bow.</summary>
    public required GameObject ReceiveCoins { get; init; }

    public required GameObject ReceiveBow { get; init; }

    /// <summary>The picture on the receiving side, given the bonus's next bow when the offer opens.</summary>
    public required UiImage ReceiveBowPicture { get; init; }

    public required BlackListGiftCaptions Captions { get; init; }
}
