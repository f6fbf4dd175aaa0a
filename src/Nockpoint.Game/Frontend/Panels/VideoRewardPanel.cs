/*
 * Presents a chest's bow and two rewards. Attach must come first, since Present and Close both
 * clear the bow holder, which is null until then. Present builds a fresh bow picture and activates
 * the panel; Close removes the picture and hides it.
 */
using Nockpoint.Engine.Scene;
using Nockpoint.Engine.UI;
using Nockpoint.Game.Content;
using Nockpoint.Game.Frontend.Layout;
using Nockpoint.Game.Frontend.Pictures;
using Nockpoint.Game.Rewards;

namespace Nockpoint.Game.Frontend.Panels;

/// <summary>What a watch-ads chest just gave: its bow in the middle and its two other rewards, with equip or no thanks.</summary>
public sealed class VideoRewardPanel : Behaviour
{
    private GameObject _bowHolder = null!;
    private UiImage[] _slots = [];
    private UiLabel[] _amounts = [];

    /// <summary>The bow presented, or -1.</summary>
    public int BowId { get; private set; } = -1;

    public string SlotTexts => _amounts.Length == 2 ? _amounts[0].Text + " " + _amounts[1].Text : "";

    /// <summary>
    /// Slots and amounts pair by index, and Present writes 0 and 1, so each needs two elements.
    /// </summary>
    internal void Attach(GameObject bowHolder, UiImage[] slots, UiLabel[] amounts)
    {
        _bowHolder = bowHolder;
        _slots = slots;
        _amounts = amounts;
    }

    public void Present(WatchAdsChest chest, BowData bow)
    {
        ArgumentNullException.ThrowIfNull(chest);
        ArgumentNullException.ThrowIfNull(bow);
        // Must precede setting BowId, because RemoveBow resets it to -1.
        RemoveBow();
        BowId = bow.Id;
        var picture = UiNode.Stretched(_bowHolder, "Bow");
        picture.GameObject.AddComponent(new UiImage { Sprite = new BowPictureSprite(bow) });
        Show(0, chest, chest.FirstSlot);
        Show(1, chest, chest.SecondSlot);
        GameObject.SetActive(true);
    }

    public void Close()
    {
        RemoveBow();
        GameObject.SetActive(false);
    }

    private void Show(int slot, WatchAdsChest chest, RewardItem item)
    {
        _slots[slot].Sprite = RewardSlotWidgets.PictureOf(item);
        _amounts[slot].Text = chest.SlotText(item);
    }

    private void RemoveBow()
    {
        // Counts down so the indices still to visit stay valid even if a destroyed child leaves
        // the list at once.
        for (int i = _bowHolder.Transform.ChildCount - 1; i >= 0; i--) World.Destroy(_bowHolder.Transform.GetChild(i).GameObject);
        BowId = -1;
    }
}
