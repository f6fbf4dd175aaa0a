using Nockpoint.Engine.Rendering;
using Nockpoint.Engine.Scene;
using Nockpoint.Engine.UI;
using Nockpoint.Game.Content;
using Nockpoint.Game.Frontend.Pictures;

namespace Nockpoint.Game.Frontend.Panels;

/// <summary>The login bonus panel: five gift slots, the days already paid ticked, today's lit, and the take button.</summary>
public sealed class DailyBonusPanel : Behaviour
{
    private UiImage[] _slots = [];
    private GameObject[] _checks = [];
    private UiLabel[] _amounts = [];
    private UiImage? _bowPicture;
    private UiLabel? _bowName;
    private GameObject? _take;

    public bool TakeButtonShown => _take is { ActiveSelf: true };

    /// <summary>Slot <paramref name="day"/>'s amount line (0 to 3) as shown.</summary>
    public string AmountText(int day) => _amounts[day].Text;

    public string BowText => _bowName?.Text ?? "";

    public bool IsChecked(int day) => _checks[day].ActiveSelf;

    internal void Attach(UiImage[] slots, GameObject[] checks, UiLabel[] amounts, UiImage bowPicture, UiLabel bowName, GameObject take)
    {
        _slots = slots;
        _checks = checks;
        _amounts = amounts;
        _bowPicture = bowPicture;
        _bowName = bowName;
        _take = take;
    }

    /// <summary>
    /// Opens on gift day <paramref name="giftDay"/> (1 to 5): earlier days and today ticked, today lit, and the
    /// fifth slot showing bow <paramref name="bowId"/>, the one it offers.
    /// </summary>
    public void Show(int giftDay, IReadOnlyList<int> gold, int bowId, string bowName)
    {
        for (int k = 0; k < _slots.Length; k++)
        {
            _checks[k].SetActive(k < giftDay);
            _slots[k].Color = k == giftDay - 1 ? MenuPalette.Orange : MenuPalette.Slate;
        }
        for (int k = 0; k < _amounts.Length && k < gold.Count; k++) _amounts[k].Text = NumberText.Format(gold[k]);
        if (_bowName is not null) _bowName.Text = bowName;
        if (_bowPicture is not null) _bowPicture.Sprite = BowPictureSprite.For(World.Services.Get<GameData>().Bows, bowId);
        GameObject.SetActive(true);
    }

    public void ShowTakeButton(bool shown) => _take?.SetActive(shown);
}
