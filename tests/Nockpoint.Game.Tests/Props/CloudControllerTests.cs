/*
 * Checks the battlefield's clouds: when one is moved from the left side to the right, and how fast
 * they drift. The wrap test places a single cloud by hand and steps one frame, while the drift
 * test lets the whole field run for two seconds.
 */
using System.Numerics;
using Nockpoint.Game.Tests.Combat;

namespace Nockpoint.Game.Tests.Props;

public sealed class CloudControllerTests : IDisposable
{
    private readonly BattlefieldFixture _f = new();

    public void Dispose() => _f.Dispose();

    [Theory]
    [InlineData(0f, 0f, false)] // exactly width + 5 behind the camera: not yet
    [InlineData(0f, 0.01f, true)] // beyond it: mirrored to the right
    [InlineData(3f, 0f, false)] // the camera's x counts, not the origin's
    [InlineData(3f, 0.01f, true)]
    public void ACloudWrapsOnlyOnceItIsMoreThanTheScreensHalfWidthAndFiveBehindTheCamera(float cameraX, float beyond, bool wraps)
    {
        var cloud = _f.Field.Clouds.clouds[0];
        // With no drift, any change of position comes from the wrap alone.
        cloud.speed = 0f;
        _f.World.MainCamera!.Transform.Position = new Vector3(cameraX, 0f, -10f);
        float x = cameraX - (_f.Profile.width + 5f) - beyond;
        cloud.cloud!.Position = new Vector3(x, 6f, 0f);

        _f.Host.Step();

        // The wrap flips the sign of x, mirroring about the world's origin even when the camera is
        // at 3: a cloud at -(width + 2.01) lands at width + 2.01.
        Assert.Equal(wraps ? -x : x, cloud.cloud.Position.X);
        Assert.Equal(6f, cloud.cloud.Position.Y);
    }

    [Fact]
    public void TheBattlefieldsCloudsDriftLeftEachAtItsOwnSpeed()
    {
        var clouds = _f.Field.Clouds.clouds;
        var before = new float[clouds.Count];
        for (int i = 0; i < clouds.Count; i++) before[i] = clouds[i].cloud!.Position.X;

        _f.Seconds(2.0);

        Assert.Contains(clouds, c => c.speed != clouds[0].speed);
        for (int i = 0; i < clouds.Count; i++)
        {
            Assert.True(clouds[i].speed > 0f);
            // Holds only while no cloud wraps during the two seconds, since a wrap would break the
            // straight line.
            Assert.Equal(before[i] - 2f * clouds[i].speed, clouds[i].cloud!.Position.X, 1);
        }
    }
}
