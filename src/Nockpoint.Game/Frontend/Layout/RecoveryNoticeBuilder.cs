using System.Numerics;
using Nockpoint.Engine.Scene;
using Nockpoint.Engine.UI;
using Nockpoint.Game.Frontend.Panels;
using Nockpoint.Game.Frontend.Pictures;
using Nockpoint.Game.Content;
using Nockpoint.Game.State;
using Nockpoint.Game.State.Profile;
using static Nockpoint.Game.Frontend.Layout.MenuWidgets;

namespace Nockpoint.Game.Frontend.Layout;

/// <summary>Lays out the notice of a restored profile: its sentences on a card above everything, and a close button.</summary>
internal static class RecoveryNoticeBuilder
{
    public static void Build(World world, GameObject root)
    {
        var panel = Modal(root, "RecoveryNotice", new Vector2(760f, 360f), out var card, popIn: false);
        var notice = panel.AddComponent<RecoveryNoticePanel>();
        var text = Text(card, "Text", "", 30f, MenuPalette.Text, Centre, new Vector2(0f, -10f), new Vector2(640f, 240f));
        text.Wrap = true;
        notice.Attach(text);
        IconButton(card, "Close", TopRight, new Vector2(-16f, -16f), 56f, MenuPalette.Red, MenuPalette.RedLip, new CloseIconSprite(), notice.Close);
        // Optional: stores opened by a test fixture have no report.
        var language = world.Services.Get<GameData>().Languages[LanguageNumber.Normalize(world.Services.Get<GameSettings>().Language.Value)];
        notice.ShowIfAnythingHappened(world.Services.TryGet<ProfileRecoveryReport>(), language);
    }
}
