/*
 * Checks what the profile sets up in its first frame: a background set picked at random, the
 * visible world's size and the bow templates. One test looks at a single start, the other compares
 * starts under different seeds.
 */
using Nockpoint.Game.State;

namespace Nockpoint.Game.Tests.State;

public sealed class ProfileFirstFrameTests
{
    [Fact]
    public void FirstFrameDrawsTheBackgroundSetAndMeasuresTheVisibleWorld()
    {
        using var folder = new TempFolder();
        using var game = new GameSession(folder.Path);
        game.Host.Step();
        var profile = game.Profile;

        Assert.True(profile.GameObject.DontDestroyOnLoad);
        Assert.InRange(profile.rdBG, 0, profile.bg.Length - 1);
        Assert.Equal(profile.bg.Length, profile.cloud1.Length);
        Assert.Equal(profile.bg.Length, profile.cloud2.Length);
        Assert.Same(profile.bg[profile.rdBG], profile.bgImg!.Sprite);
        // A 1280×720 screen under the game's camera, which shows the whole field 34 units wide.
        Assert.Equal(17f, profile.width, 3);
        // Half the height follows from half the width by the screen's shape: 17 × 720 / 1280 =
        // 9.5625.
        Assert.Equal(17f * 720f / 1280f, profile.height, 3);
        Assert.Equal(35, profile.bows.Length);
    }

    [Fact]
    public void BackgroundSetIsDrawnFromTheWorldsRandomSource()
    {
        var picks = new HashSet<int>();
        for (int seed = 0; seed < 12; seed++)
        {
            using var folder = new TempFolder();
            using var game = new GameSession(folder.Path);
            // Must come before the first step, the frame in which the set is drawn; otherwise the
            // seed would have no say.
            game.World.Random.Reseed(seed);
            game.Host.Step();
            picks.Add(game.Profile.rdBG);
        }

        Assert.True(picks.Count > 1, "every run drew the same background set");
    }
}
