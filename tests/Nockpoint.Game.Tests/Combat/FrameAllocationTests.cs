/*
 * Holds a frame of idling and drawing to under 16 bytes on the test's own thread. The first 120
 * frames take the one-time costs, such as filling pools, so that only the 300 after them are
 * measured. The 90 dots, three rows of thirty, prove that the preview was really being drawn.
 */
using System.Numerics;
using Nockpoint.Game.Combat;

namespace Nockpoint.Game.Tests.Combat;

public sealed class FrameAllocationTests
{
    [Fact]
    public void IdlingAndDrawingWithThePreviewAllocateNothingAFrame()
    {
        using var f = new BattlefieldFixture();
        f.MatchState.LongPreview = false;
        var (player, _) = f.Duel(7);
        var bow = player.bow!;
        bow.StartDraw();
        int frame = 0;
        // The pull sways from frame to frame, so the dots have to be worked out again each time.
        void Draw() => bow.ContinueBowDraw(new Vector3(-3f, -1.1f + 0.2f * MathF.Sin(frame++ * 0.1f), 0f), false);
        for (int i = 0; i < 120; i++)
        {
            Draw();
            f.Host.Step();
        }

        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 300; i++)
        {
            Draw();
            f.Host.Step();
        }
        long perFrame = (GC.GetAllocatedBytesForCurrentThread() - before) / 300;

        Assert.Equal(90, f.Field.Host.poolTF.ChildCount);
        Assert.True(perFrame < 16, $"a drawing frame allocated {perFrame} bytes");
    }
}
