/*
 * Starts the whole game at a small window size, opens one screen and reads the text commands the
 * headless renderer recorded. A command's value is its drawn height in pixels, so a word that
 * shrinks with the window is caught whichever component drew it. The limit is taken from
 * MoveMobile.ReadableTextPixels.
 */
using Nockpoint.Engine.Rendering;
using Nockpoint.Game.Frontend;
using Nockpoint.Game.Presentation;

namespace Nockpoint.Game.Tests.Frontend;

/// <summary>In the smallest windows the game opens, every word of the interface is still drawn at a readable size.</summary>
public sealed class ReadableTextTests
{
    [Theory]
    [InlineData(800, 450, "menu")]
    [InlineData(800, 600, "menu")]
    [InlineData(800, 450, "settings")]
    [InlineData(800, 600, "campaign")]
    [InlineData(800, 450, "two-player")]
    public void NoTextIsDrawnBelowTwelvePixels(int width, int height, string screen)
    {
        using var folder = new TempFolder();
        using var game = new GameSession(folder.Path);
        // The screen and the renderer each keep a size, and both must agree before the game scene
        // lays itself out.
        game.World.Screen.Width = width;
        game.World.Screen.Height = height;
        game.Host.Renderer.Width = width;
        game.Host.Renderer.Height = height;
        game.StepUntilGameScene();
        game.Host.Step(2);
        var ui = game.World.Services.Get<UIManager>();
        // "menu" matches no case and stays on the main panel.
        switch (screen)
        {
            case "settings": ui.PressedSettingBtnMainPanel(); break;
            case "campaign": ui.PressedModeCampaignBtnMainPanel(); break;
            case "two-player": ui.PressedMode2PlayerBtnMainPanel(); break;
        }
        game.Host.RunFor(1.0);

        var texts = game.Host.Renderer.Commands.Where(c => c.Kind == DrawKind.Text).ToList();
        // Without this, a screen that drew no text at all would pass.
        Assert.NotEmpty(texts);
        // The hundredth of a pixel allows for rounding in the scaled sizes.
        var small = texts.Where(c => c.Value < MoveMobile.ReadableTextPixels - 0.01f).Select(c => $"\"{c.Text}\" at {c.Value:F1} px").ToList();
        Assert.True(small.Count == 0, string.Join(", ", small));
    }
}
