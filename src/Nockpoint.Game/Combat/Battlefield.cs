using System.Numerics;
using Nockpoint.Engine.Physics;
using Nockpoint.Engine.Rendering;
using Nockpoint.Engine.Scene;
using Nockpoint.Game.Combat.Props;
using Nockpoint.Game.Content;
using Nockpoint.Game.Presentation;
using Nockpoint.Game.State;
using Nockpoint.Game.State.Profile;

namespace Nockpoint.Game.Combat;

/// <summary>
/// A battlefield to duel on: the camera, sky with drifting clouds, hills and field, the ground arrows stick in, the
/// screen-edge walls, the moving barrier (hidden until a match shows it), and fighters made from the templates with
/// their bows, placed and faced the way the match places them. The demo and the tests build one; the match manager
/// will build its own from the same pieces.
/// </summary>
public sealed class Battlefield
{
    /// <summary>Half the visible height of the battlefield's camera, world units (the fighters are about 5.3 tall).</summary>
    public const float CameraHalfHeight = 9f;

    /// <summary>
    /// The least half-width the battlefield's camera shows: the fighters' areas keep within 16 units of the middle,
    /// and one more shows the boss's cape at the far edge of its area. A window narrower than that shows more sky
    /// and ground instead, so no fighter is ever cut off.
    /// </summary>
    public const float CameraHalfWidth = FieldView.HalfWidth + 1f;

    /// <summary>The ground's surface at the front of the field: arrows stick and bodies land here.</summary>
    public const float GroundTop = -6f;

    /// <summary>How deep the walls just outside the view are, so a fast limb or coin cannot slip through them.</summary>
    public const float EdgeWallDepth = 4f;

    /// <summary>The pull of gravity on bodies, coins and texts; arrows fly by their own.</summary>
    public static readonly Vector2 Gravity = new(0f, -20f);

    private readonly GameData _data;
    private readonly Template[] _bows;
    private readonly Template _player;
    private readonly Template _enemy;
    private readonly Template _boss;

    private Battlefield(World world, GameData data, Camera camera, GameObject ground, GameObject edges, Transform characters, CloudController clouds, BarrierController barrier)
    {
        World = world;
        _data = data;
        Camera = camera;
        Ground = ground;
        Edges = edges;
        characterTF = characters;
        Clouds = clouds;
        Barrier = barrier;
        _bows = BowTemplates.For(data.Bows);
        _player = FighterTemplates.Create<ScriptedFighter>(data.Fighters.Player, FighterKind.Player);
        _enemy = FighterTemplates.Create<ScriptedFighter>(data.Fighters.Enemy, FighterKind.Enemy);
        _boss = FighterTemplates.Create<ScriptedFighter>(data.Fighters.Boss, FighterKind.Boss);
    }

    public World World { get; }

    public Camera Camera { get; }

    public GameObject Ground { get; }

    /// <summary>The walls just outside the camera's view, which keep limbs and coins on screen.</summary>
    public GameObject Edges { get; }

    /// <summary>The background clouds, drifting left.</summary>
    public CloudController Clouds { get; }

    /// <summary>
    /// The moving barrier in the middle of the field, hidden. A match that wants it calls
    /// <see cref="BarrierController.OnStart"/> and then shows its object; hiding it takes it out of play.
    /// </summary>
    public BarrierController Barrier { get; }

    /// <summary>Where the fighters live.</summary>
    public Transform characterTF { get; }

    /// <summary>The stand-in match manager the fighters talk to.</summary>
    public StandaloneCombatHost Host => (StandaloneCombatHost)CombatContext.For(World).Host;

    /// <summary>Builds the field, with a profile if the world has none yet (the demo runs without the loading scene).</summary>
    public static Battlefield Build(World world, GameData data, int backgroundSet = 0)
    {
        var physics = PhysicsWorld2D.For(world);
        physics.Gravity = Gravity;
        CombatLayers.Configure(physics);

        var set = data.Backgrounds[Math.Clamp(backgroundSet, 0, data.Backgrounds.Count - 1)];
        var cameraObject = new GameObject(world, "Main Camera");
        var camera = cameraObject.AddComponent(new Camera { OrthographicSize = CameraHalfHeight, MinimumHalfWidth = CameraHalfWidth, BackgroundColor = set.SkyBottom });
        world.MainCamera = camera;

        // Fighters need the profile's models; a game installed by its host has them already.
        if (world.Services.TryGet<Wallet>() is null) PlayerProfile.Register(world.Services, world.Services.Get<Preferences>(), world.Log);
        GameController? made = null;
        if (world.FindObjectOfType<GameController>() is null)
        {
            made = new GameObject(world, "GameController").AddComponent<GameController>();
            made.bows = [.. data.Bows];
        }

        var clouds = Backdrop(world, set);

        var ground = new GameObject(world, "Ground") { Tag = CombatTags.Ground, Layer = CombatLayers.Ground };
        ground.Transform.Position = new Vector3(0f, GroundTop - 3f, 0f);
        ground.AddComponent(new BoxCollider2D { Size = GroundSize(camera), Friction = 0.9f });
        new GameObject(world, "Foreground").AddComponent(new ForegroundRenderer(set)
        {
            Top = GroundTop,
            SortingLayer = BattlefieldLayers.Foreground,
        });
        var edges = ScreenEdges.Create(world, camera, CombatLayers.Edges, thickness: EdgeWallDepth);

        var barrier = BarrierBuilder.Build(world, data.Barrier);
        var characters = new GameObject(world, "characterTF").Transform;
        var field = new Battlefield(world, data, camera, ground, edges, characters, clouds, barrier);
        edges.AddComponent(new BattlefieldViewFollower { field = field });
        // The profile measured the view when it started; the window may have changed size since.
        field.FitToView();
        return field;
    }

    /// <summary>
    /// Fits what is sized from the window to the camera's view on the screen's size now: the walls stand just
    /// outside it again, the ground reaches past them, and the profile's visible edges, which tell when an arrow or
    /// a cloud has left the screen, are measured again.
    /// </summary>
    public void FitToView()
    {
        ScreenEdges.Fit(Edges, Camera);
        Ground.GetComponent<BoxCollider2D>()!.Size = GroundSize(Camera);
        World.Services.TryGet<GameController>()?.MeasureVisibleWorld();
    }

    // The ground reaches well past the walls on either side, so a body pushed against one still lands on it.
    private static Vector2 GroundSize(Camera camera) => new(4f * camera.HalfWidth + 20f, 6f);

    /// <summary>
    /// Makes a fighter of <paramref name="kind"/> at (x, y) facing <paramref name="dirFire"/>, with bow
    /// <paramref name="bowId"/> started, its health bar out and its pose idle, as the match manager does at a spawn.
    /// </summary>
    public ScriptedFighter Spawn(FighterKind kind, float x, float y, DirectionFire dirFire, int bowId = 0, float damage = 3f)
    {
        var template = kind switch { FighterKind.Player => _player, FighterKind.Enemy => _enemy, _ => _boss };
        var go = World.Instantiate(template, characterTF);
        var fighter = go.GetComponent<ScriptedFighter>()!;
        fighter.isPlayer = kind == FighterKind.Player;
        if (fighter.isPlayer) fighter.ID = 1;
        fighter.dirFire = dirFire;
        go.Transform.Position = new Vector3(x, y, 0f);
        go.Transform.LocalScale = new Vector2(dirFire == DirectionFire.Right ? 1f : -1f, 1f);

        var bow = World.Instantiate(_bows[bowId], fighter.bowParent).GetComponent<BowScript>()!;
        bow.Transform.LocalPosition = Vector3.Zero;
        bow.stickMan = fighter;
        fighter.bow = bow;
        if (fighter.isPlayer) bow.OnStart();
        else bow.OnStart(damage);
        fighter.SpawnHealthBar();
        fighter.SetIdle();
        if (fighter.isPlayer) Host.player1 = fighter;
        return fighter;
    }

    /// <summary>Swaps a fighter's bow for another (the store's equip), nocked and ready.</summary>
    public BowScript GiveBow(StickMan fighter, int bowId)
    {
        if (fighter.bow is { } old)
        {
            old.OnEndGame();
            World.Destroy(old.GameObject);
        }
        var bow = World.Instantiate(_bows[bowId], fighter.bowParent).GetComponent<BowScript>()!;
        bow.stickMan = fighter;
        fighter.bow = bow;
        if (fighter.isPlayer) bow.OnStart();
        else bow.OnStart(bow.damage);
        return bow;
    }

    /// <summary>The y a fighter's position takes to stand on the front of the field.</summary>
    public static float StandingY => GroundTop + FighterRig.SoleDepth + 0.2f;

    public GameData Data => _data;

    // The sky and the field fill the camera's whole view, whatever the window's shape, as the foreground does.
    private static CloudController Backdrop(World world, BackgroundSet set)
    {
        new GameObject(world, "Sky").AddComponent(new SkyRenderer(set.SkyTop, set.SkyBottom) { SortingLayer = BattlefieldLayers.Sky });

        // Near clouds drift faster than far ones, so the sky has some depth. They float above the hills, so they are
        // drawn after them, which leaves the sky and the hills one still picture behind everything that moves.
        (float X, float Y, float W, bool Near)[] clouds = [(-11f, 6.2f, 6f, false), (2f, 7.3f, 5f, false), (12.5f, 5.6f, 6.5f, false), (-3.5f, 4f, 8f, true), (9f, 3.2f, 7f, true)];
        const float farSpeed = 0.25f;
        const float nearSpeed = 0.55f;
        var far = new CloudSprite("far cloud", set.FarClouds);
        var near = new CloudSprite("near cloud", set.NearClouds);
        var controller = new GameObject(world, "Clouds").AddComponent<CloudController>();
        foreach (var c in clouds)
        {
            var cloud = new GameObject(world, "Cloud", controller.Transform);
            cloud.Transform.Position = new Vector3(c.X, c.Y, 0f);
            cloud.AddComponent(new WorldSpriteRenderer
            {
                Sprite = c.Near ? near : far,
                Size = new Vector2(c.W, c.W * 0.4f),
                SortingLayer = BattlefieldLayers.Clouds,
                SortingOrder = c.Near ? 2 : 1,
            });
            controller.clouds.Add(new Cloud { cloud = cloud.Transform, speed = c.Near ? nearSpeed : farSpeed });
        }

        new GameObject(world, "Field").AddComponent(new FieldRenderer(set)
        {
            FarEdge = -3.7f,
            NearEdge = GroundTop,
            SortingLayer = BattlefieldLayers.Scenery,
        });
        return controller;
    }
}
