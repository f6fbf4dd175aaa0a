/*
 * Feeds a scripted device to InputState one BeginFrame at a time and checks the touch list and key
 * states it reports. An edit to the source shows up once the next BeginFrame reads it, so the
 * order of edits, BeginFrame calls and asserts matters. The source keeps its state between frames,
 * so a BeginFrame with no edit before it stands for a finger or key simply held.
 */
using System.Numerics;
using Nockpoint.Engine.Input;

namespace Nockpoint.Engine.Tests.Input;

public class InputStateTests
{
    [Fact]
    public void A_finger_goes_through_began_moved_stationary_ended_then_leaves_the_list()
    {
        var source = new ScriptedInput();
        var input = new InputState();

        source.Press(0, new Vector2(10, 10));
        input.BeginFrame(source);
        Assert.Equal(TouchPhase.Began, input.GetTouch(0).Phase);

        source.Move(0, new Vector2(15, 10));
        input.BeginFrame(source);
        Assert.Equal(TouchPhase.Moved, input.GetTouch(0).Phase);
        // The delta is measured from the previous frame: (15, 10) - (10, 10) = (5, 0).
        Assert.Equal(new Vector2(5, 0), input.GetTouch(0).DeltaPosition);

        input.BeginFrame(source);
        Assert.Equal(TouchPhase.Stationary, input.GetTouch(0).Phase);

        source.Release(0);
        input.BeginFrame(source);
        Assert.Equal(TouchPhase.Ended, input.GetTouch(0).Phase);

        input.BeginFrame(source);
        Assert.Equal(0, input.TouchCount);
    }

    [Fact]
    public void The_newest_finger_is_last_and_lifting_an_earlier_one_shortens_the_list()
    {
        var source = new ScriptedInput();
        var input = new InputState();
        source.Press(3, new Vector2(100, 0));
        input.BeginFrame(source);
        source.Press(8, new Vector2(900, 0));
        input.BeginFrame(source);

        Assert.Equal(2, input.TouchCount);
        Assert.Equal(8, input.GetTouch(1).FingerId);
        Assert.Equal(TouchPhase.Began, input.GetTouch(1).Phase);

        source.Release(3);
        // The first frame still lists finger 3, as Ended; the second drops it, and finger 8 slides
        // from index 1 to index 0.
        input.BeginFrame(source);
        input.BeginFrame(source);
        Assert.Equal(1, input.TouchCount);
        Assert.Equal(8, input.GetTouch(0).FingerId);
    }

    [Fact]
    public void Key_down_is_true_for_one_frame_only()
    {
        var source = new ScriptedInput();
        var input = new InputState();
        source.KeyDown(KeyCode.Escape);
        input.BeginFrame(source);
        Assert.True(input.GetKeyDown(KeyCode.Escape));
        input.BeginFrame(source);
        Assert.False(input.GetKeyDown(KeyCode.Escape));
        Assert.True(input.GetKey(KeyCode.Escape));
        source.KeyUp(KeyCode.Escape);
        input.BeginFrame(source);
        Assert.True(input.GetKeyUp(KeyCode.Escape));
    }
}
