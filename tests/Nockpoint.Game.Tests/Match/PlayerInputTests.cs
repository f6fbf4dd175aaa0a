/*
 * Drives the bow through window touches and checks when a touch draws, shoots or is ignored. Each
 * test presses, drags and releases through the session, then reads the stored arrow count to see
 * whether a shot left. Pausing, a bow that is not ready, and drags too short or off the window are
 * the cases that could lose a shot or fire a stray one.
 */
using System.Numerics;
using Nockpoint.Game.State;

namespace Nockpoint.Game.Tests.Match;

public sealed class PlayerInputTests
{
    // Window pixels: a spot in the open sky, and the pause button at the top right.
    private static readonly Vector2 Sky = new(640, 300);
    private static readonly Vector2 PauseButton = new(54, 50);
    /// <summary>
    /// Measured in world units, unlike the two pixel positions above: the first test finds the
    /// line's ends this far apart in the scene.
    /// </summary>
    private static readonly Vector3 Drag = new(-2f, -1f, 0f);

    [Fact]
    public void TheDragLineShowsFromThePressToTheFingerAndHidesOnRelease()
    {
        using var duel = new CampaignSession(1);
        var line = duel.Ui.dragLine1!;
        duel.Hold(Sky, Drag);
        Assert.True(line.lineHintFire.GameObject.ActiveInHierarchy);
        Assert.True(line.startHintFire.ActiveInHierarchy && line.endHintFire.ActiveInHierarchy);
        var start = line.startHintFire.Transform.Position;
        var end = line.endHintFire.Transform.Position;
        Assert.Equal(Drag.X, end.X - start.X, 0.01f);
        Assert.Equal(Drag.Y, end.Y - start.Y, 0.01f);
        Assert.Equal(start, line.lineHintFire.GetPosition(0));
        Assert.Equal(end, line.lineHintFire.GetPosition(1));

        duel.Release();
        Assert.False(line.lineHintFire.GameObject.ActiveInHierarchy);
        Assert.False(line.startHintFire.ActiveInHierarchy || line.endHintFire.ActiveInHierarchy);
        Assert.Equal(1, Shots(duel));
    }

    [Fact]
    public void APressWhileTheBowIsNotReadyIsIgnoredAndTheNextDrawShoots()
    {
        using var duel = new CampaignSession(1);
        duel.Gesture(Sky, Drag);
        Assert.False(duel.Player.canFire);
        // This touch begins before a new arrow is ready, so it must neither shoot now nor be
        // remembered for later. The count stays at 1 until a fresh draw.
        duel.Gesture(Sky, Drag, moves: 1);
        Assert.Equal(1, Shots(duel));

        Assert.True(duel.StepUntil(() => duel.Player.canFire, 1));
        duel.Gesture(Sky, Drag);
        Assert.Equal(2, Shots(duel));
    }

    [Fact]
    public void ATouchThatBeginsOnTheButtonNeverDrawsAndNothingShootsWhilePaused()
    {
        using var duel = new CampaignSession(1);
        // From the pause button into the field: no draw, and no pause either (the finger left the button).
        duel.Gesture(PauseButton, new Vector3(-8f, -6f, 0f));
        Assert.Equal(0, Shots(duel));
        Assert.Equal(1f, duel.World.Time.TimeScale);
        Assert.False(duel.Ui.dragLine1!.startHintFire.ActiveInHierarchy);

        // A press and release on the button without a drag is a click, so this one does pause,
        // unlike the drag above that left the button.
        duel.Gesture(PauseButton, Vector3.Zero, moves: 1);
        Assert.Equal(0f, duel.World.Time.TimeScale);
        duel.Gesture(Sky, Drag);
        Assert.Equal(0, Shots(duel));
        // The touch made during the pause did not use up the arrow.
        Assert.True(duel.Player.canFire);

        // The overlay's resume goes on; the next draw shoots as usual.
        duel.MatchManager.OnResumeGame();
        Assert.Equal(1f, duel.World.Time.TimeScale);
        duel.Step();
        duel.Gesture(Sky, Drag);
        Assert.Equal(1, Shots(duel));
    }

    [Fact]
    public void ADrawHeldWhenThePauseComesEndsWithoutAShotIfReleasedDuringIt()
    {
        using var duel = new CampaignSession(1);
        duel.Hold(Sky, Drag);
        duel.MatchManager.OnPauseGame();
        // The release arrives while time stands still. It must still end the draw and hide the
        // line, or the bow would stay drawn after the resume.
        duel.Release();
        Assert.Equal(0, Shots(duel));
        Assert.False(duel.Ui.dragLine1!.lineHintFire.GameObject.ActiveInHierarchy);
        Assert.False(duel.Player.bow!.drawingBow);

        duel.MatchManager.OnResumeGame();
        duel.Gesture(Sky, Drag);
        Assert.Equal(1, Shots(duel));
    }

    /// <summary>
    /// The first drag is about 0.18 long, too short to launch an arrow. The second runs far past
    /// the window's left edge and still counts as one shot.
    /// </summary>
    [Theory]
    [InlineData(0.1f, 0.15f, 0)]
    [InlineData(-30f, -20f, 1)]
    public void AReleaseTooShortShootsNothingAndADragOffTheWindowShootsAtFullForce(float dx, float dy, int shots)
    {
        using var duel = new CampaignSession(1);
        duel.Gesture(new Vector2(300, 450), new Vector3(dx, dy, 0f));
        Assert.Equal(shots, Shots(duel));
        Assert.False(duel.Player.isClick);
        // Both rows must end with a bow ready for a new touch, whether it had to reload after a
        // shot or never launched an arrow.
        Assert.True(duel.StepUntil(() => duel.Player.canFire, 1));
        Assert.True(duel.Player.bow!.isInitial);

        duel.Gesture(Sky, Drag);
        Assert.Equal(shots + 1, Shots(duel));
    }

    /// <summary>
    /// Returns the stored total, not a difference, so the tests rely on a session that starts with
    /// no shots counted.
    /// </summary>
    private static int Shots(CampaignSession duel) => duel.Preferences.Plain.GetInt(PreferenceKeys.arrowShootedCount);
}
