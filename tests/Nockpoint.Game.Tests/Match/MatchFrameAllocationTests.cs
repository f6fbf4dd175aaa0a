/*
 * Holds a draw in a running duel and measures the bytes the thread allocates per frame while the
 * finger keeps moving.
 */
using System.Numerics;

namespace Nockpoint.Game.Tests.Match;

public sealed class MatchFrameAllocationTests
{
    [Fact]
    public void AFrameOfAHeldDrawAllocatesNothing()
    {
        using var duel = new CampaignSession(1);
        duel.MatchState.LongPreview = false;
        // A frozen enemy: its shots start routines, which the count would pick up as the frame's.
        duel.Enemy.isFreeze = true;
        var input = duel.Host.Input;
        var press = new Vector2(640, 420);
        input.Press(0, press);
        int frame = 0;
        void Drag() => input.Move(0, press + new Vector2(-150f + 10f * MathF.Sin(frame++ * 0.1f), -60f));
        // These frames are not counted, so that one-time costs of the first draw are paid before
        // the measurement starts.
        for (int i = 0; i < 120; i++)
        {
            Drag();
            duel.Host.Step();
        }

        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 300; i++)
        {
            Drag();
            duel.Host.Step();
        }
        long perFrame = (GC.GetAllocatedBytesForCurrentThread() - before) / 300;

        // Proves the draw was still live, since idle frames would pass the limit without testing
        // anything.
        Assert.True(duel.Player.isClick && duel.Player.bow!.drawingBow);
        Assert.True(duel.Ui.dragLine1!.lineHintFire.GameObject.ActiveInHierarchy);
        // Allows under 4,800 bytes over 300 frames, less than one small object per frame.
        Assert.True(perFrame < 16, $"a frame of the duel allocated {perFrame} bytes");
    }
}
