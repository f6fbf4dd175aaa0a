/*
 * Checks the barrier's data file in two ways: the shipped entry must hold sensible values, and
 * damaged JSON must be refused with an error that names the file, the entry and the field. The
 * damaged texts are made from one small entry by replacing a piece of it, then passed straight to
 * BarrierTable.Parse without touching the disk.
 */
using Nockpoint.Game.Content;

namespace Nockpoint.Game.Tests.Props;

public sealed class BarrierTableTests
{
    /// <summary>
    /// The first string of each row below must occur here character for character; otherwise
    /// Replace changes nothing and the row damages nothing.
    /// </summary>
    private const string Good = """[ { "x": 0, "startY": 1.5, "minAndMaxY": [-2, 3.5], "speedMove": 2, "speedRotate": 90, "size": [0.9, 3.4] } ]""";

    [Fact]
    public void TheShippedBarrierStandsInTheMiddleAndStartsWithinItsRange()
    {
        var barrier = GameDataLoader.Load(GameDataLoader.DefaultDirectory).Barrier;

        Assert.Equal(0f, barrier.X);
        Assert.InRange(barrier.StartY, barrier.minAndMaxY.X, barrier.minAndMaxY.Y);
        // Stricter than the parser's message for speedMove, whose range of 0 to 50 would let a
        // barrier that stands still through.
        Assert.True(barrier.speedMove > 0f && barrier.speedRotate > 0f);
    }

    [Theory]
    [InlineData("\"startY\": 1.5", "\"startY\": 4", "field \"startY\" must lie within -2 to 3.5, not 4")]
    [InlineData("[-2, 3.5]", "[3.5, -2]", "field \"minAndMaxY\" must be [lowest, highest] with lowest below highest")]
    [InlineData("[-2, 3.5]", "[-12, 3.5]", "field \"minAndMaxY\" must lie within -9 to 9")]
    [InlineData("\"speedMove\": 2", "\"speedMove\": -1", "field \"speedMove\" must lie within 0 to 50, not -1")]
    [InlineData("[0.9, 3.4]", "[0, 3.4]", "field \"size\" must be [width, height], the width within 0.1 to 4 and the height within 0.1 to 8, not [0, 3.4]")]
    [InlineData("[0.9, 3.4]", "[1e9, 1e9]", "field \"size\" must be [width, height], the width within 0.1 to 4")]
    [InlineData("\"x\": 0", "\"x\": \"middle\"", "field \"x\" must be a number, not a text")]
    [InlineData("\"speedRotate\": 90", "\"spin\": 90", "field \"speedRotate\" is missing")]
    [InlineData("\"speedRotate\": 90", "\"speedRotate\": 90, \"colour\": 1", "field \"colour\" is not a known field")]
    public void ABrokenBarrierIsRefusedNamingTheFileTheEntryAndTheField(string from, string to, string problem)
    {
        var e = Assert.Throws<GameDataException>(() => BarrierTable.Parse(Good.Replace(from, to)));

        Assert.Equal("barrier.json", e.FileName);
        // Only the beginning is compared, so a row may leave out the tail of a message, as the 1e9
        // row does with the rejected value.
        Assert.StartsWith($"barrier.json: barrier: {problem}", e.Message);
    }

    [Theory]
    [InlineData("[]", "holds 0 barriers")]
    [InlineData("{ }", "must hold a list")]
    public void TheFileHoldsExactlyOneBarrier(string json, string problem)
    {
        var e = Assert.Throws<GameDataException>(() => BarrierTable.Parse(json));

        Assert.Contains(problem, e.Message);
    }
}
