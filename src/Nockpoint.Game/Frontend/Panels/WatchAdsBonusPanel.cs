using Nockpoint.Engine.Scene;
using Nockpoint.Engine.UI;
using Nockpoint.Game.Content;
using Nockpoint.Game.Frontend.Pictures;
using Nockpoint.Game.Rewards;

namespace Nockpoint.Game.Frontend.Panels;

/// <summary>
/// The watch-ads bonus: five chests a day behind five tabs. The chest to claim now has its tab lit and a claimable
/// mark; claimed chests carry the claimed mark; a tab shown away from the claimable chest covers the watch button
/// and, for a chest still ahead, says which chest it is. The tab shown and a watch button ready to press pulse gently.
/// </summary>
public sealed class WatchAdsBonusPanel : Behaviour
{
    private WatchAdsBonusWidgets _w = null!;
    private LanguageManager _words = null!;
    private int _claimed;

    /// <summary>The tab shown.</summary>
    public int CurrentTab { get; private set; }

    /// <summary>Whether the watch button takes a press now (the tab shown is the chest to claim).</summary>
    public bool CanWatch => CurrentTab == _claimed && _claimed < WatchAdsChests.Count;

    public string SentenceText => _w.Sentence.GameObject.ActiveSelf ? _w.Sentence.Text : "";

    internal void Attach(LanguageManager words, WatchAdsBonusWidgets widgets)
    {
        _words = words;
        _w = widgets;
    }

    /// <summary>Shows the day's chests with <paramref name="claimed"/> already taken and the day's bows.</summary>
    public void Show(int claimed, IReadOnlyList<BowData> bows)
    {
        _claimed = claimed;
        for (int t = 0; t < WatchAdsChests.Count; t++)
        {
            _w.Claimable[t].SetActive(t >= claimed);
            _w.Claimed[t].SetActive(t < claimed);
            var holder = _w.BowHolders[t];
            for (int i = holder.Transform.ChildCount - 1; i >= 0; i--) World.Destroy(holder.Transform.GetChild(i).GameObject);
            if (t < bows.Count)
            {
                var picture = UiNode.Stretched(holder, "Bow");
                picture.GameObject.AddComponent(new UiImage { Sprite = new BowPictureSprite(bows[t]) });
            }
        }
        ViewTab(Math.Min(claimed, WatchAdsChests.Count - 1));
        GameObject.SetActive(true);
    }

    /// <summary>Shows tab <paramref name="tab"/> (0 to 4; anything else is ignored).</summary>
    public void ViewTab(int tab)
    {
        if (tab < 0 || tab >= WatchAdsChests.Count) return;
        CurrentTab = tab;
        for (int t = 0; t < WatchAdsChests.Count; t++)
        {
            _w.Pages[t].SetActive(t == tab);
            _w.Glows[t].SetActive(t == tab);
            if (t == tab) _w.TabPulses[t].OnStartScaleUpdateWatchAds();
            else _w.TabPulses[t].OnEndScaleUpdateWatchAds();
        }
        _w.Left.SetActive(tab > 0);
        _w.Right.SetActive(tab < WatchAdsChests.Count - 1);

        bool ready = CanWatch;
        _w.Watch.Interactable = ready;
        _w.Mask.SetActive(!ready);
        if (ready) _w.WatchPulse.OnStartScaleUpdateWatchAds();
        else _w.WatchPulse.OnEndScaleUpdateWatchAds();
        _w.Sentence.GameObject.SetActive(tab > _claimed);
        if (tab > _claimed) _w.Sentence.Text = Sentence(_words.Current, tab);
    }

    /// <summary>The sentence on a chest still ahead: the iron, bronze, silver or gold chest.</summary>
    public static string Sentence(ContentLanguage words, int chest) => chest switch
    {
        1 => words.IronChest,
        2 => words.BronzeChest,
        3 => words.SilverChest,
        _ => words.GoldChest,
    };
}
