/*
 * Pins down the bounds and repeatability of GameRandom and the way Rounding treats halves.
 */
using Nockpoint.Engine.Mathematics;

namespace Nockpoint.Engine.Tests.Mathematics;

public class RandomAndRoundingTests
{
    [Fact]
    public void Int_range_excludes_its_upper_bound_and_float_range_reaches_both_ends()
    {
        var random = new GameRandom(42);
        var ints = new HashSet<int>();
        float min = float.MaxValue, max = float.MinValue;
        // The seed is fixed, so the outcome repeats from run to run; 20000 draws are plenty to
        // land within 0.001 of both ends.
        for (int i = 0; i < 20000; i++)
        {
            ints.Add(random.Range(0, 3));
            float f = random.Range(0f, 1f);
            min = MathF.Min(min, f);
            max = MathF.Max(max, f);
        }

        Assert.Equal(new[] { 0, 1, 2 }, ints.Order());
        Assert.InRange(min, 0f, 0.001f);
        Assert.InRange(max, 0.999f, 1f);
        // An empty int range returns its bound instead of throwing.
        Assert.Equal(5, random.Range(5, 5));
    }

    [Fact]
    public void Same_seed_gives_the_same_draws()
    {
        var a = new GameRandom(7);
        var b = new GameRandom(7);
        for (int i = 0; i < 100; i++) Assert.Equal(a.Range(0, 1000), b.Range(0, 1000));
    }

    /// <summary>
    /// A half goes to the even neighbour, so 2.5 gives 2 but 3.5 gives 4; other values go to the
    /// nearest integer.
    /// </summary>
    [Theory]
    [InlineData(2.5f, 2)]
    [InlineData(3.5f, 4)]
    [InlineData(-2.5f, -2)]
    [InlineData(2.4f, 2)]
    [InlineData(2.6f, 3)]
    public void Halves_round_to_even(float value, int expected) => Assert.Equal(expected, Rounding.RoundToInt(value));
}
