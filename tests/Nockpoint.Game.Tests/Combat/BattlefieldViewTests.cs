using System.Numerics;
using Nockpoint.Engine.Physics;
using Nockpoint.Engine.Rendering;
using Nockpoint.Game.Combat;

namespace Nockpoint.Game.Tests.Combat;

public sealed class BattlefieldViewTests
{
    // How far a fighter's picture reaches behind its position: the boss's cape, which trails furthest.
    private const float ReachBehind = 1.5f;

    // The furthest from the middle any fighter stands, picture and all, on either side (the control setting swaps them).
    private static float FarthestReach(BattlefieldFixture field)
    {
        float farthest = 0f;
        foreach (var fighter in new[] { field.Data.Fighters.Player, field.Data.Fighters.Enemy, field.Data.Fighters.Boss })
            farthest = MathF.Max(farthest, MathF.Max(MathF.Abs(fighter.minXAndMinY.X), MathF.Abs(fighter.maxXAndMaxY.X)));
        return farthest + ReachBehind;
    }

    [Theory]
    [InlineData(1280, 720, false)]
    [InlineData(800, 600, false)]
    [InlineData(1024, 768, false)]
    [InlineData(960, 720, false)]
    [InlineData(800, 450, false)]
    [InlineData(800, 1400, false)]
    [InlineData(1600, 600, true)]
    [InlineData(2560, 720, true)]
    public void EveryFighterIsInViewAndInsideTheWallsAtAnyWindowShape(int width, int height, bool wideEnough)
    {
        using var field = new BattlefieldFixture(width: width, height: height);
        var camera = field.Field.Camera;
        var lowerLeft = camera.ScreenToWorldPoint(Vector2.Zero);
        var upperRight = camera.ScreenToWorldPoint(new Vector2(width, height));
        float reach = FarthestReach(field);

        Assert.InRange(-reach, lowerLeft.X, upperRight.X);
        Assert.InRange(reach, lowerLeft.X, upperRight.X);
        // Never less height than the fighters are made for; a wide window shows just that, a narrow one more.
        if (wideEnough) Assert.Equal(Battlefield.CameraHalfHeight, upperRight.Y, 3);
        else Assert.True(upperRight.Y >= Battlefield.CameraHalfHeight, $"top of the view at {upperRight.Y}");

        var walls = new List<BoxCollider2D>();
        field.World.Find("ScreenEdges")!.GetComponents(walls);
        Assert.Equal(3, walls.Count);
        foreach (var wall in walls)
        {
            var min = wall.Offset - wall.Size / 2f;
            var max = wall.Offset + wall.Size / 2f;
            bool beside = max.X <= -reach || min.X >= reach;
            bool below = max.Y <= Battlefield.GroundTop;
            Assert.True(beside || below, $"a wall from {min} to {max} stands in the fighters' ground (within {reach} of the middle)");
        }
    }

    [Theory]
    [InlineData(2560, 720)]
    [InlineData(800, 600)]
    [InlineData(800, 1400)]
    public void TheWallsAndTheVisibleEdgesFollowTheViewAfterAResize(int width, int height)
    {
        using var field = new BattlefieldFixture();
        field.Host.Renderer.Width = field.World.Screen.Width = width;
        field.Host.Renderer.Height = field.World.Screen.Height = height;
        field.Host.Step(2);

        var camera = field.Field.Camera;
        var lowerLeft = camera.ScreenToWorldPoint(Vector2.Zero);
        var upperRight = camera.ScreenToWorldPoint(new Vector2(width, height));
        float midY = (lowerLeft.Y + upperRight.Y) / 2f;
        var physics = PhysicsWorld2D.For(field.World);
        const int edges = 1 << CombatLayers.Edges;
        // Half a unit inside each edge of the view is free; half a unit outside is wall.
        foreach (var (inside, outside) in new[]
        {
            (new Vector2(lowerLeft.X + 0.5f, midY), new Vector2(lowerLeft.X - 0.5f, midY)),
            (new Vector2(upperRight.X - 0.5f, midY), new Vector2(upperRight.X + 0.5f, midY)),
            (new Vector2(0f, lowerLeft.Y + 0.5f), new Vector2(0f, lowerLeft.Y - 0.5f)),
        })
        {
            Assert.True(physics.OverlapCircle(inside, 0.1f, edges) is null, $"a wall stands at {inside}, inside the {width}x{height} view");
            Assert.True(physics.OverlapCircle(outside, 0.1f, edges) is not null, $"no wall at {outside}, just outside the {width}x{height} view");
        }
        // The ground still reaches past both walls, and arrows and clouds measure the screen's edge anew.
        var ground = field.Field.Ground.GetComponent<BoxCollider2D>()!;
        Assert.True(ground.Size.X / 2f > upperRight.X + Battlefield.EdgeWallDepth, $"the ground ends at {ground.Size.X / 2f}, inside the walls");
        Assert.Equal(upperRight.X, field.Profile.width, 3);
        Assert.Equal(upperRight.Y, field.Profile.height, 3);
    }

    [Theory]
    [InlineData(800, 600)]
    [InlineData(960, 720)]
    [InlineData(800, 1400)]
    [InlineData(1600, 600)]
    public void SkyFieldAndForegroundCoverTheWindowAfterAResize(int width, int height)
    {
        using var field = new BattlefieldFixture();
        var renderer = field.Host.Renderer;
        renderer.Width = field.World.Screen.Width = width;
        renderer.Height = field.World.Screen.Height = height;
        field.Host.Step();

        // The kept backdrop (sky, hills and field) is drawn again for the new window, ending in the layer's mark.
        var commands = renderer.Commands.ToList();
        int end = commands.FindIndex(c => c.Kind == DrawKind.CachedLayer && c.Value == 1);
        Assert.True(end > 0, "the kept backdrop is not drawn again for the new window");
        var sky = Assert.Single(commands, c => c.Kind == DrawKind.Gradient);
        Assert.True(Covers(sky, 0f, height), $"the sky from {sky.A} size {sky.B} leaves part of {width}x{height} bare");
        var bands = commands.Take(end).Where(c => c.Kind == DrawKind.Rect).ToList();
        Assert.NotEmpty(bands);
        Assert.All(bands, band => Assert.True(Covers(band, band.A.Y, band.A.Y + band.B.Y), $"a field band from {band.A} size {band.B} is narrower than {width}"));
        var soil = Assert.Single(commands, c => c.Kind == DrawKind.Rect && c.Color == field.Data.Backgrounds[0].Soil);
        Assert.True(Covers(soil, soil.A.Y, height), $"the soil from {soil.A} size {soil.B} leaves part of {width}x{height} bare");

        // Whether a drawn rect spans the window's width and the rows from top to bottom (window pixels).
        bool Covers(DrawCommand rect, float top, float bottom) =>
            rect.A.X <= 0f && rect.A.X + rect.B.X >= width && rect.A.Y <= top && rect.A.Y + rect.B.Y >= bottom;
    }
}
