/*
 * Builds the login bonus panel under the canvas root and hands its parts to the objects that run
 * it. A hidden modal supplies the card; a loop then adds one slot per gift day and collects slots,
 * ticks and labels in arrays indexed from zero, so day 1 is index 0. Captions start empty and are
 * stored on the language manager. The panel receives the arrays once they are filled, and the
 * bonus then receives the panel.
 */
using System.Numerics;
using Nockpoint.Engine.Rendering;
using Nockpoint.Engine.Scene;
using Nockpoint.Engine.UI;
using Nockpoint.Game.Frontend.Panels;
using Nockpoint.Game.Frontend.Pictures;
using Nockpoint.Game.Presentation;
using Nockpoint.Game.Rewards;
using static Nockpoint.Game.Frontend.Layout.MenuWidgets;

namespace Nockpoint.Game.Frontend.Layout;

/// <summary>Lays out the login bonus panel: its title, five gift slots in a row (gold, then the bow), and the take button.</summary>
internal static class DailyBonusBuilder
{
    private static readonly Vector2 CardSize = new(1000f, 500f);
    private static readonly Vector2 SlotSize = new(168f, 220f);
    private const float SlotStep = 184f;

    public static void Build(GameObject root, LoginBonus bonus, LanguageManager words)
    {
        var panelObject = Modal(root, "DailyBonusPanel", CardSize, out var card);
        var panel = panelObject.AddComponent<DailyBonusPanel>();
        words.dailyReward = Text(card, "Title", "", 40f, MenuPalette.Text, Top, new Vector2(0f, -20f), new Vector2(700f, 60f));
        words.comeBackDailyToGiftBetterReward = Text(card, "Subtitle", "", 24f, MenuPalette.Caption, Top, new Vector2(0f, -78f), new Vector2(860f, 34f));

        var slots = new UiImage[LoginBonusRules.GiftDays];
        var checks = new GameObject[LoginBonusRules.GiftDays];
        // One shorter than the slots, because the bow's day shows a name instead of an amount. It
        // is indexed by slot, so the bow must fall on the last day: with an earlier bow, the last
        // gold day would index past the end.
        var amounts = new UiLabel[LoginBonusRules.GiftDays - 1];
        UiLabel bowName = null!;
        UiImage bowPicture = null!;
        for (int k = 0; k < slots.Length; k++)
        {
            // Centres the row on the card: with five slots the middle one sits at 0 and the outer
            // ones at -368 and 368. A step of 184 against a width of 168 leaves 16 between
            // neighbours.
            float x = (k - (slots.Length - 1) / 2f) * SlotStep;
            var slot = Node(card, $"Gift{k + 1}", Centre, new Vector2(x, 10f), SlotSize);
            slots[k] = UiBuilder.Image(slot, MenuPalette.Slate, cornerRadius: 18f);
            words.days[k] = Text(slot.GameObject, "Day", "", 24f, MenuPalette.Text, Top, new Vector2(0f, -10f), new Vector2(150f, 34f));
            bool bowDay = k == LoginBonusRules.BowDay - 1;
            var picture = Picture(slot.GameObject, "Picture", bowDay ? new BowIconSprite() : new CoinIconSprite(), Centre, new Vector2(0f, 4f), new Vector2(96f, 96f));
            var amount = Text(slot.GameObject, "Amount", "", bowDay ? 22f : 28f, MenuPalette.GoldLight, Bottom, new Vector2(0f, 14f), new Vector2(156f, 36f));
            if (bowDay)
            {
                bowName = amount;
                bowPicture = picture;
            }
            else
            {
                amounts[k] = amount;
            }
            checks[k] = Picture(slot.GameObject, "Check", new TickIconSprite(), TopRight, new Vector2(10f, 10f), new Vector2(44f, 44f)).GameObject;
            checks[k].SetActive(false);
        }

        var take = Button(card, "Ok", Bottom, new Vector2(0f, 26f), new Vector2(240f, 72f), MenuPalette.Green, MenuPalette.GreenLip, bonus.GetGiftDaily);
        words.ok = Text(take.GameObject, "Caption", "", 34f, MenuPalette.Text, Centre, new Vector2(0f, 3f), new Vector2(220f, 56f));
        panel.Attach(slots, checks, amounts, bowPicture, bowName, take.GameObject);
        bonus.Attach(panel);
    }
}
