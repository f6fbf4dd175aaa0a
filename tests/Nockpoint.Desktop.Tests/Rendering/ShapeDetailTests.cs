/*
 * Tests how many sides the renderer gives a circle of a given pixel radius.
 */
using Nockpoint.Desktop.Rendering;

namespace Nockpoint.Desktop.Tests.Rendering;

public class ShapeDetailTests
{
    [Theory]
    [InlineData(2f)]
    [InlineData(10f)]
    [InlineData(60f)]
    [InlineData(400f)]
    public void Circles_stay_within_a_fifth_of_a_pixel_of_round(float radius)
    {
        int sides = RaylibRenderer.CircleSegments(radius);

        // A polygon's edge strays furthest from the circle at the middle of a side, by r·(1 −
        // cos(π/n)).
        float error = radius * (1f - MathF.Cos(MathF.PI / sides));
        Assert.True(error <= 0.2f + 1e-4f, $"{sides} sides leave {error:F3} px at radius {radius}");
    }

    [Fact]
    public void Huge_circles_are_capped_so_one_draw_stays_cheap()
    {
        Assert.Equal(360, RaylibRenderer.CircleSegments(1e6f));
    }
}
