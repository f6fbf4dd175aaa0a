using System.Numerics;
using Nockpoint.Desktop.Input;
using Nockpoint.Engine.Input;

namespace Nockpoint.Desktop.Tests.Input;

public class RaylibGamepadsTests
{
    [Theory]
    [InlineData(-1f, 0f)] // raylib's trigger at rest
    [InlineData(0f, 0.5f)]
    [InlineData(1f, 1f)]
    public void The_trigger_axis_becomes_a_pull_from_0_to_1(float axis, float pull)
    {
        Assert.Equal(pull, RaylibGamepads.Sample(false, axis, 0f, 0f).Trigger);
    }

    [Fact]
    public void Stick_up_is_up_on_the_screen()
    {
        // Raylib's stick y grows downwards, as window pixels do; the engine's screen points grow upwards.
        var sample = RaylibGamepads.Sample(true, -1f, 0.3f, -1f);

        Assert.Equal(new GamepadSample(true, true, 0f, new Vector2(0.3f, 1f)), sample);
    }
}
