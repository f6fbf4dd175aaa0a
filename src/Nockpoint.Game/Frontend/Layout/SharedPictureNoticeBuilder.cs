/*
 * Builds a hidden, clickable strip under the given root, attaches a PageAddressNotice to it and
 * hands that to the UI manager, while the caption label goes to the language manager.
 */
using System.Numerics;
using Nockpoint.Engine.Scene;
using Nockpoint.Game.Frontend.Panels;
using Nockpoint.Game.Frontend.Pictures;
using static Nockpoint.Game.Frontend.Layout.MenuWidgets;

namespace Nockpoint.Game.Frontend.Layout;

/// <summary>Lays out the shared picture's notice: a strip along the top of the screen with a caption and the file's path.</summary>
internal static class SharedPictureNoticeBuilder
{
    private const float Width = 900f;

    public static void Build(GameObject root, UIManager ui, LanguageManager words)
    {
        // The click action stays empty here because the notice that handles the click is a
        // component of this very button and does not exist yet.
        var strip = Button(root, "SharedPicture", Top, new Vector2(0f, -16f), new Vector2(Width, 120f), MenuPalette.Slate, MenuPalette.SlateLip, () => { });
        words.pictureSaved = Text(strip.GameObject, "Caption", "", 24f, MenuPalette.Text, Top, new Vector2(0f, -12f), new Vector2(Width - 40f, 34f));
        var path = Text(strip.GameObject, "Path", "", 22f, MenuPalette.GoldLight, Bottom, new Vector2(0f, 20f), new Vector2(Width - 40f, 56f));
        path.Wrap = true;
        var notice = strip.GameObject.AddComponent<PageAddressNotice>();
        notice.Attach(path);
        strip.OnClick += notice.Hide;
        // Both labels start empty, so the strip stays inactive until it has something to show.
        strip.GameObject.SetActive(false);
        ui.SharedPicture = notice;
    }
}
