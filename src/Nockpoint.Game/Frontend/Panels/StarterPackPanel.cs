using Nockpoint.Engine.Scene;
using Nockpoint.Engine.UI;
using Nockpoint.Game.Rewards;

namespace Nockpoint.Game.Frontend.Panels;

/// <summary>The starter pack: five rewarded videos for 10 heals, 10 shields, 1000 gold and, the first time, its bow.</summary>
public sealed class StarterPackPanel : Behaviour
{
    private UiLabel _count = null!;

    /// <summary>The counter text ("Num").</summary>
    public string CountText => _count.Text;

    internal void Attach(UiLabel count) => _count = count;

    public void ShowCount(int videosWatched) =>
        _count.Text = UIManager.FormatNumber(videosWatched) + "/" + UIManager.FormatNumber(AdvertOffers.StarterPackVideos);
}
