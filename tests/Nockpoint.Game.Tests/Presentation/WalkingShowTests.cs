/*
 * Plays the walking character display frame by frame at 60 frames a second and checks its cycle of
 * arriving, attacking, walking out and returning. The long test turns changes between neighbouring
 * frames into timed event strings, then compares them with the expected ones, names first and
 * times after. The shorter test looks at the walk itself and at the show's clock, which must stand
 * still until the character has arrived. Both get their character from the same helper and must
 * call RestartWalk to begin.
 */
using System.Globalization;
using System.Numerics;
using Nockpoint.Engine.Animation;
using Nockpoint.Engine.Hosting;
using Nockpoint.Engine.Scene;
using Nockpoint.Engine.UI;
using Nockpoint.Game.Content;
using Nockpoint.Game.Presentation.Characters;

namespace Nockpoint.Game.Tests.Presentation;

public sealed class WalkingShowTests
{
    /// <summary>
    /// The walk starts this far left of the middle, and the middle is x = 0.
    /// </summary>
    private const float StartX = -CharacterDisplay.WalkDistance;
    /// <summary>
    /// Built on first use and shared by the tests, since loading the game data and building the
    /// skeleton need doing just once.
    /// </summary>
    private static readonly Lazy<SkeletonData> Data = new(() => StickManSkeleton.Build(GameDataLoader.Load(GameDataLoader.DefaultDirectory)));

    // Walk in 1 s, idle 2 s, attack, wait 2 s, walk out 1 s, back to the start and in again. An upgrade mid-walk
    // puts the character in the middle at once; 2 s of celebration and 2 s of wait later it walks out.
    [Theory]
    [InlineData(-1.0, "1.0 arrive", "3.0 attack", "5.0 out", "6.0 back", "7.0 arrive", "9.0 attack")]
    [InlineData(0.5, "0.5 upgrade", "4.5 out", "5.5 back", "6.5 arrive", "8.5 attack")]
    [InlineData(2.0, "1.0 arrive", "2.0 upgrade", "6.0 out", "7.0 back", "8.0 arrive")]
    public void TheWalkingShowCyclesThroughItsMoments(double upgradeAt, params string[] expected)
    {
        using var host = new HeadlessHost();
        var character = Character(host);
        character.RestartWalk();
        Assert.Equal(StartX, character.X);

        var events = new List<string>();
        float lastX = character.X;
        bool wasRunning = false;
        string lastAnimation = character.AnimationName;
        // Seconds become a frame number, 0.5 s giving frame 30. With no upgrade it is -1, which
        // the loop, counting from 1, never meets.
        int upgradeFrame = upgradeAt < 0 ? -1 : (int)Math.Round(upgradeAt * 60);
        // 550 frames: ten more than 9 s, so an attack due at 9.0 s is still seen if it comes a few
        // frames late.
        for (int frame = 1; frame <= 9 * 60 + 10; frame++)
        {
            if (frame == upgradeFrame)
            {
                character.OnUpgradeAnim();
                Assert.Equal(0f, character.X);
                Assert.Equal(StickManSkeleton.Upgrade, character.AnimationName);
                events.Add(At(frame, "upgrade"));
                // Take over the state the upgrade left, so that the comparisons below see only
                // what the coming step changes.
                lastX = 0f;
                lastAnimation = character.AnimationName;
            }
            host.Step();
            float x = character.X;
            // Arrival is read from the show's clock starting to run. The rows list no arrival
            // straight after an upgrade, so an upgrade must not start that clock.
            if (!wasRunning && character.Show.IsRunning) events.Add(At(frame, "arrive"));
            if (character.AnimationName != lastAnimation && character.AnimationName == StickManSkeleton.Attack) events.Add(At(frame, "attack"));
            if (lastX == 0f && x > 0f) events.Add(At(frame, "out"));
            // Moving left is allowed only as the jump back to the start; any other backward
            // movement fails here.
            if (x < lastX)
            {
                Assert.Equal(StartX, x);
                events.Add(At(frame, "back"));
            }
            wasRunning = character.Show.IsRunning;
            lastAnimation = character.AnimationName;
            lastX = x;
        }

        // Comparing the names first makes a missing or extra event fail here, and guarantees that
        // events[i] exists in the loop below.
        Assert.Equal(Array.ConvertAll(expected, e => Parse(e).What), events.ConvertAll(e => Parse(e).What));
        for (int i = 0; i < expected.Length; i++)
        {
            var (time, what) = Parse(expected[i]);
            var (seen, seenWhat) = Parse(events[i]);
            Assert.Equal(what, seenWhat);
            // 0.05 s is three frames of slack.
            Assert.True(Math.Abs(seen - time) <= 0.05, $"{what} expected at {time} s, seen at {seen} s ({string.Join(", ", events)})");
        }
    }

    [Fact]
    public void TheCharacterIdlesWhileItWalksAndOnlyArrivedStartsTheIdleClock()
    {
        using var host = new HeadlessHost();
        var character = Character(host);
        character.RestartWalk();
        host.RunFor(0.5);

        Assert.InRange(character.X, StartX + 1f, -1f);
        Assert.Equal(StickManSkeleton.Idle, character.AnimationName);
        Assert.False(character.Show.IsRunning);
        Assert.Equal(0f, character.Show.CurrentTime);

        // Restarting mid-walk goes back to the start and walks the whole way again.
        character.RestartWalk();
        Assert.Equal(StartX, character.X);
        host.RunFor(0.9);
        // By now 1.4 s have passed since the first walk began, so a walk that had merely carried
        // on would have arrived. The restarted one needs 1 s and gets there within the next 0.15
        // s.
        Assert.False(character.Show.IsRunning);
        host.RunFor(0.15);
        Assert.Equal(0f, character.X);
        Assert.True(character.Show.IsRunning);
    }

    private static string At(int frame, string what) => (frame / 60.0).ToString("0.00", CultureInfo.InvariantCulture) + " " + what;

    /// <summary>
    /// Splits at the first space, so "5.0 out" becomes 5.0 and "out". The invariant culture here
    /// and in At keeps the decimal point a dot on every machine.
    /// </summary>
    private static (double Time, string What) Parse(string moment)
    {
        int space = moment.IndexOf(' ', StringComparison.Ordinal);
        return (double.Parse(moment[..space], CultureInfo.InvariantCulture), moment[(space + 1)..]);
    }

    private static CharacterDisplay Character(HeadlessHost host)
    {
        var stage = new GameObject(host.World, "Stage");
        stage.AddComponent<RectTransform>();
        var figure = UiNode.Anchored(stage, "Figure", new Vector2(0.5f, 0f), new Vector2(StartX, 0f), new Vector2(146f, 146f));
        return CharacterDisplay.AddTo(figure.GameObject.AddComponent<UiImage>(), Data.Value, walking: true);
    }
}
