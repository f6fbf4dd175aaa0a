using Nockpoint.Engine.Rendering;
using Nockpoint.Game.Content;
using Nockpoint.Game.Tests.Match;

namespace Nockpoint.Game.Tests.Presentation;

/// <summary>The sky and hills behind a match are one kept picture, drawn again when the window or the background set changes.</summary>
[Collection(GameHostCollection.Name)]
public sealed class BattleBackdropTests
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
}
