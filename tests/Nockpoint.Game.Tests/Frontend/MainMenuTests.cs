/*
 * Starts the whole game on a prepared profile and judges the main menu by what the renderer was
 * told to draw. One test compares the drawn texts and the menu's sprites with the profile; the
 * other gathers the characters of all drawn text and looks for any that NockpointGame.Texts lacks.
 * The stores are written before the GameSession is created, because it starts from them.
 */
using Nockpoint.Engine.Rendering;
using Nockpoint.Game.Frontend;
using Nockpoint.Game.State;

namespace Nockpoint.Game.Tests.Frontend;

[Collection(GameHostCollection.Name)]
public sealed class MainMenuTests
{
    [Fact]
    public void MenuShowsTheProfilesGoldLevelAndBestScoreOnTheRunsBackground()
    {
        using var folder = new TempFolder();
        GameSession.EditStores(folder.Path, p =>
        {
            p.Plain.SetInt(GamePlayVariable.isFirstPlay, 1);
            p.Plain.SetInt(GamePlayVariable.level, 7);
            p.Plain.SetInt(GamePlayVariable.bestScore, 4321);
            p.Secure.SetInt(GamePlayVariable.isConvertDataGold, 1);
            p.Secure.SetInt(GamePlayVariable.gold, 12345);
        });
        using var game = new GameSession(folder.Path);
        game.StepUntilGameScene();
        game.Host.Step();

        var texts = game.Host.Renderer.Texts().ToList();
        Assert.Contains("NOCKPOINT", texts);
        Assert.Contains("12,345", texts);
        Assert.Contains("7", texts);
        Assert.Contains("4,321", texts);

        var menu = game.World.FindObjectOfType<MainMenu>()!;
        var profile = game.Profile;
        // One index, rdBG, selects the background and both cloud layers, so the three must come
        // from the same set.
        Assert.Same(profile.bg[profile.rdBG], menu.bgMainPanel!.Sprite);
        Assert.All(menu.cloudImg1, i => Assert.Same(profile.cloud1[profile.rdBG], i.Sprite));
        Assert.All(menu.cloudImg2, i => Assert.Same(profile.cloud2[profile.rdBG], i.Sprite));
        Assert.NotNull(menu.groundMainPanel!.Sprite);
    }

    [Fact]
    public void EveryCharacterDrawnFromStartToMenuIsAmongTheGamesTexts()
    {
        var known = new HashSet<char>(string.Concat(NockpointGame.Texts()));
        using var folder = new TempFolder();
        GameSession.EditStores(folder.Path, p =>
        {
            p.Plain.SetInt(GamePlayVariable.isFirstPlay, 1);
            // The two numbers bring different characters onto the screen: the level the digits 1
            // to 7, the gold a minus sign, 9 and 8.
            p.Plain.SetInt(GamePlayVariable.level, 1_234_567);
            p.Secure.SetInt(GamePlayVariable.isConvertDataGold, 1);
            p.Secure.SetInt(GamePlayVariable.gold, -98);
        });
        using var game = new GameSession(folder.Path);

        var drawn = new HashSet<char>();
        // Frames are counted from the very start, without waiting for the menu, so texts drawn on
        // the way there are checked too.
        for (int frame = 0; frame < 240; frame++)
        {
            game.Host.Step();
            foreach (var command in game.Host.Renderer.Commands)
            {
                if (command.Kind == DrawKind.Text) drawn.UnionWith(command.Text!);
            }
        }

        // An empty set would pass the next check, so a letter of the title NOCKPOINT must have
        // been drawn.
        Assert.Contains('K', drawn);
        Assert.Empty(drawn.Except(known));
    }
}
