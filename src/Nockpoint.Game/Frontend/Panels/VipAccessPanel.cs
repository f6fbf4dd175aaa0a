using Nockpoint.Engine.Scene;
using Nockpoint.Engine.UI;
using Nockpoint.Game.Presentation;
using Nockpoint.Game.Presentation.Characters;
using Nockpoint.Game.Rewards;

namespace Nockpoint.Game.Frontend.Panels;

/// <summary>
/// The VIP offer: ten rewarded videos grant VIP for good. It shows the videos watched out of ten and its three
/// benefits (the VIP armour, a better daily gift, more gold), lighting one after the other.
/// </summary>
public sealed class VipAccessPanel : Behaviour
{
    private UiLabel _count = null!;
    private GameObject[] _glows = [];
    private TweenUI[] _pulses = [];
    private VipAccessScroll _scroll = null!;

    /// <summary>The counter text ("Num1").</summary>
    public string CountText => _count.Text;

    /// <summary>The benefit lit now: 0 armour, 1 daily gift, 2 money.</summary>
    public int LitBenefit { get; private set; }

    public VipAccessScroll Scroll => _scroll;

    /// <summary>The character in the VIP set on the armour's card.</summary>
    public CharacterDisplay Character { get; private set; } = null!;

    internal void Attach(UiLabel count, GameObject[] glows, TweenUI[] pulses, VipAccessScroll scroll, CharacterDisplay character)
    {
        _pulses = pulses;
        Character = character;
        character.SetSkinAndWeapon(CharacterDressing.VipOutfitId, CharacterDressing.VipBowId);
        _count = count;
        _glows = glows;
        _scroll = scroll;
        _scroll.Moved += benefit => Highlight(benefit % 3);
    }

    public void Open(int videosWatched)
    {
        ShowCount(videosWatched);
        GameObject.SetActive(false);
        GameObject.SetActive(true);
        _scroll.Restart();
    }

    public void ShowCount(int videosWatched) =>
        _count.Text = UIManager.FormatNumber(Math.Min(videosWatched, AdvertOffers.VipVideos)) + "/" + UIManager.FormatNumber(AdvertOffers.VipVideos);

    public void Highlight(int benefit)
    {
        LitBenefit = benefit;
        for (int i = 0; i < _glows.Length; i++) _glows[i].SetActive(i == benefit);
        // The lit benefit's picture pulses strongly; its card stays still, as the three cards sit side by side.
        for (int i = 0; i < _pulses.Length; i++)
        {
            if (i == benefit) _pulses[i].OnStartScaleUpdate();
            else _pulses[i].OnEndScaleUpdate();
        }
    }
}
