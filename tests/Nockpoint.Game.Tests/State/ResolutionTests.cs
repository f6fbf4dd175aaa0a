/*
 * Starts the game on several display sizes and checks the resolution it asks for. Displays wider
 * than 1280 get 720 lines and a width to match, as 2400 × 720 / 1080 = 1600.
 */
namespace Nockpoint.Game.Tests.State;

public sealed class ResolutionTests
{
    [Theory]
    [InlineData(1920, 1080, 1280, 720)]
    [InlineData(2400, 1080, 1600, 720)]
    [InlineData(2560, 1440, 1280, 720)]
    [InlineData(1281, 720, 1281, 720)]
    [InlineData(1280, 720, 0, 0)]
    [InlineData(800, 480, 0, 0)]
    public void WideDisplaysRenderAt720Lines(int displayWidth, int displayHeight, int expectedWidth, int expectedHeight)
    {
        using var folder = new TempFolder();
        // Starting from 30 shows that the game itself sets 60.
        using var game = new GameSession(folder.Path, display: (displayWidth, displayHeight), beforeFirstScene: w => w.Screen.TargetFrameRate = 30);

        var requested = game.World.Screen.RequestedResolution;
        if (expectedWidth == 0) Assert.Null(requested);
        else Assert.Equal((expectedWidth, expectedHeight), requested);
        Assert.Equal(60, game.World.Screen.TargetFrameRate);
    }
}
