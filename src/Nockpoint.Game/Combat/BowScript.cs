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

    public bool isTripleArrowTogether;
    public bool isTripleArrowDiscrete;
    public bool isDoubleArrowTogether;
    public bool isDoubleArrowDiscrete;
    public bool isFireArrow;
    public bool isIceArrow;
    public bool isBombArrow;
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

    private bool IsTriple => isTripleArrowTogether || isTripleArrowDiscrete;

    private bool IsDouble => isDoubleArrowTogether || isDoubleArrowDiscrete;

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
        isTripleArrowTogether = data.IsTripleArrowTogether;
        isTripleArrowDiscrete = data.IsTripleArrowDiscrete;
        isDoubleArrowTogether = data.IsDoubleArrowTogether;
        isDoubleArrowDiscrete = data.IsDoubleArrowDiscrete;
        isFireArrow = data.IsFireArrow;
        isIceArrow = data.IsIceArrow;
        isBombArrow = data.IsBombArrow;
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
        if (isDoubleArrowTogether) point = new Vector3(point.X, point.Y + 0.1f, 0f);
        return point;
    }

    /// <summary>The extra arrows of the bow's kind and its special arrows go on the newly nocked arrow.</summary>
    private void AddItemToArrow()
    {
        if (currentArrow is null || Arrow is null || stickMan is null) return;
        var main = currentArrow.Transform;
        if (isTripleArrowTogether)
        {
            currentArrow1 = Extra(main, diffYToTripleArrow);
            currentArrow2 = Extra(main, -diffYToTripleArrow);
        }
        else if (isTripleArrowDiscrete)
        {
            currentArrow1 = Extra(main, 0f);
            currentArrow2 = Extra(main, 0f);
        }
        else if (isDoubleArrowTogether)
        {
            var p = main.LocalPosition;
            main.LocalPosition = new Vector3(p.X, diffYToTripleArrow * 0.5f, 0f);
            currentArrow1 = Extra(main, -diffYToTripleArrow);
        }
        else if (isDoubleArrowDiscrete)
        {
            currentArrow1 = Extra(main, 0f);
        }

        if (isFireArrow) MarkSpecial(a => a.isFireArrow = true);
        else if (isIceArrow) MarkSpecial(a => a.isIceArrow = true);
        else if (isBombArrow) MarkSpecial(a => a.isBombArrow = true);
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

    private void MarkSpecial(Action<Arrow> mark)
    {
        Mark(currentArrow1, mark);
        Mark(currentArrow2, mark);
        Mark(currentArrow, mark);
    }

    private static void Mark(Arrow? arrow, Action<Arrow> mark)
    {
        if (arrow is null) return;
        mark(arrow);
        arrow.OnAddItem();
    }

    private Vector3 PointerWorldPosition()
    {
        var camera = World.MainCamera;
        return camera is null ? Vector3.Zero : camera.ScreenToWorldPoint(Input.MousePosition);
    }
}
