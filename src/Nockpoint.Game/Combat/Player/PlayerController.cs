using System.Numerics;
using Nockpoint.Engine.Input;
using Nockpoint.Game.Match;
using Nockpoint.Game.State;

namespace Nockpoint.Game.Combat.Player;

/// <summary>
/// The fighter a person drives by touch: player one in the campaign, either player in the two-player match. The
/// touches become the presses, drags, releases and cancels of its <see cref="draw"/>. While the bow is not ready every
/// touch is ignored; touches over the interface never draw.
/// </summary>
public sealed partial class PlayerController : StickMan, IDrawControls
{
    private readonly WorldTouch[] _touches = new WorldTouch[InputState.MaxTouches];
    private MatchContext _match = null!;

    /// <summary>The player's draw.</summary>
    public DrawGesture draw { get; } = new();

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
            TwoPlayerDrawInput.Step(touches, draw, this, Position.X, held);
        else
            CampaignDrawInput.Step(touches, draw, this, _match.Hud?.dragLine1, held);
        isClick = draw.IsDrawing;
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

    bool IDrawControls.drawingBow => bow?.drawingBow ?? false;

    void IDrawControls.StartDraw() => bow?.StartDraw();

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
