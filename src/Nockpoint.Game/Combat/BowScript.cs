using System.Numerics;
using Nockpoint.Engine.Physics;
using Nockpoint.Engine.Scene;
using Nockpoint.Game.Content;
using Nockpoint.Game.Presentation;
using Nockpoint.Game.State;
using Nockpoint.Game.State.Profile;

namespace Nockpoint.Game.Combat;

/// <summary>
/// The bow in a fighter's hands: it keeps the nocked arrow (and the extra arrows of its kind), turns a drag into a
/// drawn pose, launches the volley, shows the trajectory preview, solves the AI's aim and drops when its fighter
/// dies. The bow shaft orbits <see cref="centre"/> on a circle of radius <see cref="radiusBowRotate"/>; angles are
/// radians unless they say degrees.
/// </summary>
public sealed partial class BowScript : Behaviour
{
    private const float Rad2Deg = 57.29578f;
    private const float RestAngle = 55f;

    public float damage;
    public int range;
    public float maxAngle;
    public float ratioPerForce;
    public float maxForce;

    public Transform? centre;
    public Transform? BowShaft;
    public Transform? armFollow;
    public Transform? TopAnchor;
    public Transform? BottomAnchor;
    public Transform? MinDrawAnchor;
    public Transform? MaxDrawAnchor;

    public Template? Arrow;
    public Template? hintFire;
    public LineRenderer2D? bowStringLineRenderer1;
    public Rigidbody2D? rigid;

    public VolleyKind volley;
    public ArrowEffect effect;
    public bool isAddItem;
    public float diffYToTripleArrow;
    public float diffAngleToTripleArrow;
    public float timeFreeze;
    public string idAnim = "";

    /// <summary>Vertical speed the bow's arrows lose per second (the arrow template's gravity).</summary>
    public float arrowGravity = 1f;

    /// <summary>The local scale x of the bow's arrow template.</summary>
    public float arrowScale = 1f;

    public StickMan? stickMan;
    public float radiusBowRotate;
    public bool isInitial;
    public bool drawingBow;
    public Vector3 startPos;
    public Vector3 diffToLineBow;
    public int countKeoCung;
    public Arrow? currentArrow;
    public Arrow? currentArrow1;
    public Arrow? currentArrow2;
    public float angleAutoFire;
    public float forceAutoFire;

    private CombatContext? _contextCache;

    private bool IsTriple => volley is VolleyKind.TripleTogether or VolleyKind.TripleInTurn;

    private bool IsDouble => volley is VolleyKind.DoubleTogether or VolleyKind.DoubleInTurn;

    private CombatContext _context => _contextCache ??= CombatContext.For(World);

    /// <summary>Takes a bow's data: its stats, kind and special arrows.</summary>
    public void Configure(BowData data)
    {
        var s = data.Stats;
        damage = s.damage;
        range = s.range;
        maxAngle = s.maxAngle;
        ratioPerForce = s.ratioPerForce;
        maxForce = s.maxForce;
        arrowGravity = s.gravity;
        diffYToTripleArrow = s.diffYToTripleArrow;
        diffAngleToTripleArrow = s.diffAngleToTripleArrow;
        timeFreeze = s.timeFreeze;
        volley = data.Volley;
        effect = data.Effect;
        isAddItem = data.IsAddItem;
        idAnim = data.Name;
    }

    /// <summary>The player's bow starts: its damage grows by 30 % a level of its upgrade.</summary>
    public void OnStart()
    {
        var inventory = World.Services.Get<Inventory>();
        int level = inventory.BowLevel(inventory.CurrentBow.Value);
        if (level >= 1) damage += level * 0.3f * damage;
        Begin();
    }

    /// <summary>An enemy's or boss's bow starts with the damage of that fighter.</summary>
    public void OnStart(float damage)
    {
        this.damage = damage;
        Begin();
    }

    private void Begin()
    {
        isInitial = true;
        if (centre is not null && BowShaft is not null) radiusBowRotate = BowShaft.LocalPosition.X - centre.LocalPosition.X;
        BeginBowDraw(false);
    }

    /// <summary>Nocks a new arrow from the pool on the string.</summary>
    public void BeginBowDraw(bool isDrawlingBow)
    {
        if (Arrow is null || BowShaft is null || stickMan is null) return;
        // An arrow still on the string (a release too short to shoot) goes back before the next is nocked.
        if (currentArrow is { isFly: false } left && World.Pool.IsOut(left.GameObject)) World.Pool.Return(left.GameObject);
        currentArrow = World.Pool.Spawn(Arrow, BowShaft).GetComponent<Arrow>();
        currentArrow?.OnPreStart(stickMan.ID);
        SetBeginFire(isDrawlingBow, isAddItem);
    }

    /// <summary>The rest pose: bow at 55 degrees, head straight, arrow on the string at rest.</summary>
    public void SetBeginFire(bool isDrawlingBow, bool addItem)
    {
        if (stickMan is null || currentArrow is null || BowShaft is null || centre is null) return;
        diffToLineBow = Vector3.Zero;
        currentArrow.ownArrow = stickMan.isPlayer ? OwnArrow.Player : OwnArrow.Enemy;
        if (isDrawlingBow)
        {
            currentArrow.GameObject.SetActive(false);
        }
        else
        {
            currentArrow.GameObject.SetActive(true);
            BowShaft.LocalRotation = RestAngle;
            var c = centre.LocalPosition;
            BowShaft.LocalPosition = new Vector3(c.X + radiusBowRotate * 0.57357645f, c.Y + radiusBowRotate * 0.81915206f, 0f);
            if (stickMan.headParent is not null) stickMan.headParent.LocalRotation = 0f;
            if (stickMan.armToBowParent is not null) stickMan.armToBowParent.Rotation = stickMan.dirFire == DirectionFire.Right ? -RestAngle : RestAngle;
            currentArrow.Transform.LocalRotation = 0f;
            CalculateArmToLineBow();
        }
        currentArrow.Transform.Position = GetArrowPositionForDraw(Vector3.Zero);
        startPos = isInitial ? Vector3.Zero : PointerWorldPosition();
        if (addItem) AddItemToArrow();
        drawingBow = isDrawlingBow;
        RenderBowString();
    }

    /// <summary>The nock point for a pull: full draw from a pull of 5, the rest point at 0.</summary>
    public Vector3 GetArrowPositionForDraw(Vector3 v)
    {
        if (MinDrawAnchor is null || MaxDrawAnchor is null) return Vector3.Zero;
        var min = MinDrawAnchor.Position;
        var max = MaxDrawAnchor.Position;
        float pull = v.Length();
        var point = pull >= 5f ? max : min + (max - min) * (pull / 5f);
        if (volley == VolleyKind.DoubleTogether) point = new Vector3(point.X, point.Y + 0.1f, 0f);
        return point;
    }

    /// <summary>The extra arrows of the bow's kind and its special arrows go on the newly nocked arrow.</summary>
    private void AddItemToArrow()
    {
        if (currentArrow is null || Arrow is null || stickMan is null) return;
        var main = currentArrow.Transform;
        switch (volley)
        {
            case VolleyKind.TripleTogether:
                currentArrow1 = Extra(main, diffYToTripleArrow);
                currentArrow2 = Extra(main, -diffYToTripleArrow);
                break;
            case VolleyKind.TripleInTurn:
                currentArrow1 = Extra(main, 0f);
                currentArrow2 = Extra(main, 0f);
                break;
            case VolleyKind.DoubleTogether:
                var p = main.LocalPosition;
                main.LocalPosition = new Vector3(p.X, diffYToTripleArrow * 0.5f, 0f);
                currentArrow1 = Extra(main, -diffYToTripleArrow);
                break;
            case VolleyKind.DoubleInTurn:
                currentArrow1 = Extra(main, 0f);
                break;
        }

        if (effect == ArrowEffect.None) return;
        Mark(currentArrow1, effect);
        Mark(currentArrow2, effect);
        Mark(currentArrow, effect);
    }

    private Arrow? Extra(Transform main, float y)
    {
        var arrow = World.Pool.Spawn(Arrow!, main).GetComponent<Arrow>();
        if (arrow is null) return null;
        arrow.OnPreStart(stickMan!.ID);
        arrow.Transform.LocalPosition = new Vector3(0f, y, 0f);
        arrow.Transform.LocalRotation = 0f;
        arrow.Transform.LocalScale = Vector2.One;
        arrow.ownArrow = stickMan.isPlayer ? OwnArrow.Player : OwnArrow.Enemy;
        return arrow;
    }

    private static void Mark(Arrow? arrow, ArrowEffect effect)
    {
        if (arrow is null) return;
        arrow.effect = effect;
        arrow.OnAddItem();
    }

    private Vector3 PointerWorldPosition()
    {
        var camera = World.MainCamera;
        return camera is null ? Vector3.Zero : camera.ScreenToWorldPoint(Input.MousePosition);
    }
}
