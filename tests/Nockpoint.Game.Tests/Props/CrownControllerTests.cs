/*
 * Checks where a crown sits on a head, first with two plain objects and exact numbers, then on a
 * real fighter in a battlefield. The crown's position is the head's, plus a reach along the head's
 * tilt, plus a fixed lift straight up, and the crown itself stays upright. MoveInUpdate moves the
 * head during the frame, so the first test also covers following without a frame's delay.
 */
using System.Numerics;
using Nockpoint.Engine.Hosting;
using Nockpoint.Engine.Scene;
using Nockpoint.Game.Combat;
using Nockpoint.Game.Combat.Props;
using Nockpoint.Game.Presentation;
using Nockpoint.Game.Tests.Combat;

namespace Nockpoint.Game.Tests.Props;

public sealed class CrownControllerTests
{
    /// <summary>
    /// The offset is 0.48 along the head's own up direction: (-0.48 sin tilt, 0.48 cos tilt). A
    /// tilt of -30 degrees gives 0.24 and 0.41569. The lift of 1.5 is added to y whatever the tilt.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 0.48f)]
    [InlineData(90f, -0.48f, 0f)] // tilted a quarter turn to the left: the crown goes left of the head
    [InlineData(-30f, 0.24f, 0.41569f)]
    [InlineData(180f, 0f, -0.48f)]
    public void TheCrownSitsAlongTheHeadsTiltAndLiftedStraightUp(float tilt, float alongX, float alongY)
    {
        using var host = new HeadlessHost();
        var crownObject = new GameObject(host.World, "Crown");
        // Starts askew, so the zero rotation at the end shows that the crown is actively held
        // upright.
        crownObject.Transform.Rotation = 25f;
        var head = new GameObject(host.World, "Head");
        var crown = crownObject.AddComponent(new CrownController { target = head.Transform });
        // The head moves and tilts in the frame's updates; the crown must follow in that same frame.
        head.AddComponent(new MoveInUpdate { to = new Vector3(-3f, 2f, 0f), tilt = tilt });

        host.Step();

        var p = crown.Transform.Position;
        Assert.Equal(-3f + alongX, p.X, 4);
        Assert.Equal(2f + alongY + 1.5f, p.Y, 4);
        Assert.Equal(0f, p.Z);
        Assert.Equal(0f, crown.Transform.Rotation);
    }

    [Fact]
    public void AttachPutsACrownRestingOnTheFightersHeadThatGoesWithTheFighter()
    {
        using var f = new BattlefieldFixture();
        var (_, enemy) = f.Duel();

        var crown = CrownController.Attach(enemy);
        f.Seconds(0.5);

        var head = enemy.bodyPart[(int)BodyPartKind.Head].Transform;
        var picture = crown.GameObject.GetComponent<CrownRenderer>()!;
        var p = crown.Transform.Position;
        // The picture's base offset leads from the crown's position to the point where it touches
        // the head.
        var rest = new Vector2(p.X, p.Y) + picture.BaseOffset;
        var centre = new Vector2(head.Position.X, head.Position.Y);
        Assert.Equal(CrownController.HeadReach, Vector2.Distance(rest, centre), 3);
        // The distance alone would also fit a crown beside or under the head.
        Assert.True(rest.Y > centre.Y + 0.3f, "it rests on top of the head");

        f.World.Destroy(enemy.GameObject);
        f.Host.Step();
        Assert.True(crown.IsDestroyed);
    }

    private sealed class MoveInUpdate : Behaviour
    {
        public Vector3 to;
        public float tilt;

        protected override void Update()
        {
            Transform.Position = to;
            Transform.Rotation = tilt;
        }
    }
}
