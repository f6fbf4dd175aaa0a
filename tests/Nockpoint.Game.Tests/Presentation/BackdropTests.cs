using Nockpoint.Engine.Rendering;
using Nockpoint.Game.Content;
using Nockpoint.Game.Tests.Frontend;
using Nockpoint.Game.Tests.Match;

namespace Nockpoint.Game.Tests.Presentation;

/// <summary>The sky and hills behind a match and the menu are kept pictures, drawn again when the window or the background set changes.</summary>
public sealed class BackdropTests
{
    [Fact]
    public void The_backdrop_is_drawn_again_on_a_resize_and_on_a_new_background_set()
    {
        using var match = new CampaignSession(level: 3);
        var renderer = match.Host.Renderer;
        var sets = match.World.Services.Get<GameData>().Backgrounds;
        match.Step();
        int redraws = renderer.LayerRedraws;

        match.Step(30);
        Assert.Equal(redraws, renderer.LayerRedraws);
        Assert.DoesNotContain(renderer.Commands, c => c.Kind == DrawKind.Gradient);
        Assert.Contains(renderer.Commands, c => c.Kind == DrawKind.CachedLayer && c.Value == 0);

        renderer.Width = match.World.Screen.Width = 1600;
        match.Step();
        Assert.Equal(redraws + 1, renderer.LayerRedraws);
        // The sky is wider than the view, whatever its aspect.
        Assert.Contains(renderer.Commands, c => c.Kind == DrawKind.Gradient && c.A.X <= 0 && c.A.X + c.B.X >= 1600);
        match.Step();
        Assert.Equal(redraws + 1, renderer.LayerRedraws);

        var profile = match.Profile;
        profile.rdBG = (profile.rdBG + 1) % sets.Count;
        match.Ui.ChangeBGInGame();
        match.Step();
        Assert.Equal(redraws + 2, renderer.LayerRedraws);
        Assert.Contains(renderer.Commands, c => c.Kind == DrawKind.Gradient && c.Color == sets[profile.rdBG].SkyTop);
    }

    [Fact]
    public void The_menu_background_is_drawn_again_on_a_new_background_set()
    {
        using var menu = new MenuSession();
        var renderer = menu.Game.Host.Renderer;
        var sets = menu.Game.World.Services.Get<GameData>().Backgrounds;
        // The menu's layer is the one shown besides the world's backdrop (layer 0); Value 1 means drawn again.
        DrawCommand MenuLayer() => renderer.Commands.Single(c => c.Kind == DrawKind.CachedLayer && c.B.X != 0);
        menu.Step();

        menu.Step(30);
        Assert.Equal(0, MenuLayer().Value);

        var profile = menu.Profile;
        profile.rdBG = (profile.rdBG + 1) % sets.Count;
        menu.Ui.ChangeBGInGame();
        menu.Step();
        Assert.Equal(1, MenuLayer().Value);
        Assert.Contains(renderer.Commands, c => c.Kind == DrawKind.Gradient && c.Color == sets[profile.rdBG].SkyTop);
        menu.Step();
        Assert.Equal(0, MenuLayer().Value);
    }
}
