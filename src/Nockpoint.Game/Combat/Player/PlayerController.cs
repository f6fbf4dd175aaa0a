using System.Numerics;
using Nockpoint.Engine.Input;
using Nockpoint.Game.Match;
using Nockpoint.Game.State;

namespace Nockpoint.Game.Combat.Player;

/// <summary>
/// The fighter a person drives by touch: player one in the campaign, either player in the two-player match. A press
/// and drag pulls the bow (the drag is the finger's world point minus the point where the draw began), a release
/// shoots. While the bow is not ready every touch is ignored; touches over the interface never draw.
/// </summary>
public sealed partial class PlayerController : StickMan, IDrawControls
{
    /// <summary>Two-player match: the index, in this frame's touch list, of the finger driving this fighter.</summary>
    public int indexTouch;

    private readonly WorldTouch[] _touches = new WorldTouch[InputState.MaxTouches];
    private int _fingerId = -1;
    private MatchContext _match = null!;

    protected override void Awake()
    {
        base.Awake();
        _match = MatchContext.For(World);
    }

    protected override void Start()
    {
        base.Start();
        isClick = false;
    }

    protected override void Update()
    {
        if (!MatchState.IsRunning) return;
        var touches = ReadTouches();
        // Frozen or paused, the fighter neither aims nor shoots, but a finger lifted meanwhile still ends its draw.
        bool held = isFreeze || Time.TimeScale == 0f;
        if (!isFreeze) base.Update();
        if (isDie || !canFire) return;

        if (MatchState.Mode.Value == Mode.PvP)
            TwoPlayerDrawInput.Step(touches, this, Position.X, held, ref indexTouch, ref _fingerId);
        else
            CampaignDrawInput.Step(touches, this, _match.Hud?.dragLine1, held);
    }

    // The touch list in world units, as the camera shows it this frame.
    private ReadOnlySpan<WorldTouch> ReadTouches()
    {
        var input = Input;
        var camera = World.MainCamera;
        int count = camera is null ? 0 : input.TouchCount;
        for (int i = 0; i < count; i++)
        {
            var t = input.GetTouch(i);
            _touches[i] = new WorldTouch(t.FingerId, camera!.ScreenToWorldPoint(t.Position), t.Phase, input.IsPointerOverInterface(i));
        }
        return _touches.AsSpan(0, count);
    }

    bool IDrawControls.isClick
    {
        get => isClick;
        set => isClick = value;
    }

    bool IDrawControls.isInitial
    {
        get => bow?.isInitial ?? false;
        set
        {
            if (bow is not null) bow.isInitial = value;
        }
    }

    bool IDrawControls.drawingBow
    {
        get => bow?.drawingBow ?? false;
        set
        {
            if (bow is not null) bow.drawingBow = value;
        }
    }

    Vector3 IDrawControls.startPos
    {
        get => bow?.startPos ?? Vector3.Zero;
        set
        {
            if (bow is not null) bow.startPos = value;
        }
    }

    bool IDrawControls.canFire => canFire;

    void IDrawControls.ContinueBowDraw(Vector3 diff, bool isAuto) => bow?.ContinueBowDraw(diff, isAuto);

    void IDrawControls.FireArrow(Vector3 diff, bool isAuto) => bow?.FireArrow(diff, isAuto);

    void IDrawControls.OnShooting()
    {
        if (stickManAnimation is null) return;
        stickManAnimation.stateStickMan = StateStickMan.Shooting;
        stickManAnimation.OnShooting();
    }

    void IDrawControls.ReturnToRest()
    {
        bow?.ClearHintFire();
        bow?.SetBeginFire(false, false);
        SetIdle();
    }
}
